using System.Diagnostics.CodeAnalysis;

namespace TrigLoom.Engine;

/// <summary>
/// One behaviour of a <see cref="Engine.Node"/>. Once the node is active in the scene the component is created and enabled,
/// then started before its first update.
/// </summary>
public abstract class Component : IMortal
{
    private bool _isCreated;

    public Node Node { get; internal set; } = null!;

    /// <summary>False from the end of the frame in which it, or its node, was destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The component's own switch. Switching it off does not end its routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null) Reconcile();
        }
    } = true;

    /// <summary>Whether it is enabled and its node is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Routines run for as long as this stays what it was when they began.</summary>
    internal int RoutineEpoch { get; private set; }

    internal bool IsAwaitingStart { get; set; }

    internal bool IsListedForSteps { get; set; }

    /// <inheritdoc cref="NodeSearch.Get"/>
    public T Get<T>() where T : class => Node.Get<T>();

    /// <inheritdoc cref="NodeSearch.TryGet"/>
    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => Node.TryGet(out component);

    /// <inheritdoc cref="NodeSearch.InChildren"/>
    public T? InChildren<T>(bool includeInactive = false) where T : class => Node.InChildren<T>(includeInactive);

    /// <inheritdoc cref="NodeSearch.AllInChildren"/>
    public List<T> AllInChildren<T>(bool includeInactive = false) where T : class => Node.AllInChildren<T>(includeInactive);

    /// <inheritdoc cref="NodeSearch.InParents"/>
    public T? InParents<T>() where T : class => Node.InParents<T>();

    /// <summary>
    /// Runs <paramref name="steps"/> up to their first wait, and on in later frames until they end, are stopped, or this
    /// component is destroyed or its node deactivated. On an inactive node they do not run at all.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Node.App.Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Takes this component alone off its node, at the end of the frame.</summary>
    public void Remove() => Node.App.Lifecycle.Doom(this);

    /// <summary>Calls whichever of create, enable and disable is due. Callbacks may change the state again meanwhile.</summary>
    internal void Reconcile()
    {
        if (!_isCreated && IsAlive && Node.IsActiveInScene)
        {
            _isCreated = true;
            Faults.Guard(static self => self.OnCreate(), this);
        }

        var shouldRun = IsAlive && Enabled && Node.IsActiveInScene;
        if (shouldRun == IsRunning) return;

        IsRunning = shouldRun;
        if (shouldRun) Node.App.Lifecycle.Enlist(this);
        Faults.Guard(shouldRun ? static self => self.OnEnable() : static self => self.OnDisable(), this);
    }

    internal void Start()
    {
        HasStarted = true;
        Faults.Guard(static self => self.OnStart(), this);
    }

    internal void Update() => Faults.Guard(static self => self.OnUpdate(), this);

    internal void LateUpdate() => Faults.Guard(static self => self.OnLateUpdate(), this);

    internal void NotifyFocus(bool hasFocus)
    {
        if (_isCreated) Faults.Guard(OnFocusChanged, hasFocus);
    }

    internal void NotifyQuit()
    {
        if (_isCreated) Faults.Guard(OnQuit);
    }

    internal void NotifyContact(Collider other, bool isEntry) => Faults.Guard(
        isEntry ? static call => call.Self.OnTriggerEnter(call.Other) : static call => call.Self.OnTriggerExit(call.Other),
        (Self: this, Other: other));

    internal void Die()
    {
        if (!IsAlive) return;

        Enabled = false;
        if (_isCreated) Faults.Guard(static self => self.OnDestroy(), this);
        IsAlive = false;
        StopAllRoutines();
    }

    /// <summary>Once, when the node is first active in the scene, even if this component is switched off.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first update and after everything that came with it has been created.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    /// <summary>A collider of this node, or below this node's <see cref="Body"/>, has begun to touch another.</summary>
    protected virtual void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>
    /// Also when the pair stops interacting: by a change of layer, or because one is switched off or destroyed.
    /// </summary>
    protected virtual void OnTriggerExit(Collider other)
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>On a change only, never at launch.</summary>
    protected virtual void OnFocusChanged(bool hasFocus)
    {
    }

    protected virtual void OnQuit()
    {
    }
}
