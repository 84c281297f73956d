namespace TrigLoom.Engine;

/// <summary>One running copy of the program. It holds all state, so that several can live in one process.</summary>
public sealed class App : IDisposable
{
    private static readonly AsyncLocal<App?> Ambient = new();

    private readonly Action?[] _phases = new Action?[Enum.GetValues<FramePhase>().Length];
    private readonly Dictionary<Type, object> _services = [];
    private readonly List<IDisposable> _owned = [];
    private readonly List<Action> _loadHooks = [];
    private readonly MainThreadContext _mainThread;

    /// <summary>Creates the App and makes it the current one.</summary>
    public App(AppOptions options)
    {
        Options = options;
        Clock = new Clock(options);
        Log = Own(new LogBook(options));
        Lifecycle = new Lifecycle();
        Routines = new RoutineScheduler(Clock);
        Stage = new Stage(this);
        _mainThread = new MainThreadContext();

        OnPhase(FramePhase.Tasks, _mainThread.Pump);
        OnPhase(FramePhase.Start, Lifecycle.RunStarts);
        OnPhase(FramePhase.Update, Lifecycle.RunUpdates);
        OnPhase(FramePhase.Routines, Routines.Step);
        OnPhase(FramePhase.LateUpdate, Lifecycle.RunLateUpdates);
        OnPhase(FramePhase.FrameEnd, EndFrame);
        MakeCurrent();
    }

    /// <summary>Raised after the components have heard of a focus change.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>Raised last at a focus loss and at quit: the process may end at any moment after it.</summary>
    public event Action? Suspending;

    /// <summary>The App that static members act on. It flows into tasks, timers and threads started from it.</summary>
    public static App Current => Ambient.Value ?? throw new InvalidOperationException("No App is current.");

    public AppOptions Options { get; }

    public Clock Clock { get; }

    public LogBook Log { get; }

    public Stage Stage { get; }

    public InputDevice Input { get; } = new();

    public ResourceCatalog Resources { get; } = new();

    public bool HasFocus { get; private set; } = true;

    /// <summary>Set by <see cref="RequestQuit"/>; whoever runs the frames then ends the program.</summary>
    public bool IsQuitRequested { get; private set; }

    internal Lifecycle Lifecycle { get; }

    internal RoutineScheduler Routines { get; }

    internal AppSlots Slots { get; } = new();

    /// <summary>The current App's one <typeparamref name="T"/>, made at first use: the home of a static class's state.</summary>
    public static T State<T>() where T : class, new() => Current.Get<T>();

    /// <summary>The current App's implementation of a contract, as given to <see cref="Provide"/>.</summary>
    public static T Service<T>() where T : class =>
        Current.FindService<T>() ?? throw new InvalidOperationException($"Nothing provides {typeof(T).Name}.");

    /// <summary>This App's one <typeparamref name="T"/>, made at first use and disposed of with the App.</summary>
    public T Get<T>() where T : class, new() => Singleton<T>.Local.In(this);

    public void Provide<T>(T service) where T : class => _services[typeof(T)] = service;

    public T? FindService<T>() where T : class => (T?)_services.GetValueOrDefault(typeof(T));

    /// <summary>Disposes of <paramref name="resource"/> with the App, the latest first.</summary>
    public T Own<T>(T resource) where T : IDisposable
    {
        lock (_owned) _owned.Add(resource);
        return resource;
    }

    /// <summary>Runs <paramref name="step"/> in every frame from now on.</summary>
    public void OnPhase(FramePhase phase, Action step) => _phases[(int)phase] += step;

    /// <summary>Runs <paramref name="hook"/> after the first scene's components are created and before they start.</summary>
    public void AddLoadHook(Action hook) => _loadHooks.Add(hook);

    /// <summary>Runs <paramref name="action"/> on the main thread in a coming frame. Any thread may call this.</summary>
    public void Post(Action action) => _mainThread.Post(static state => ((Action)state!)(), action);

    /// <summary>Points static members, and the continuations of awaited tasks, at this App.</summary>
    public void MakeCurrent()
    {
        if (Ambient.Value != this) Ambient.Value = this;
        _mainThread.Install();
    }

    public void Start(int sceneIndex = 0)
    {
        MakeCurrent();
        Stage.Replace(sceneIndex);
        foreach (var hook in _loadHooks) Faults.Guard(hook);
    }

    /// <summary>Runs one frame of <see cref="Clock.StepSeconds"/>. Nothing runs while the focus is lost.</summary>
    public void Step()
    {
        MakeCurrent();
        if (!HasFocus) return;

        Clock.Tick();
        Input.Latch();
        for (var phase = 0; phase < _phases.Length; phase++) Run((FramePhase)phase);
    }

    /// <summary>Runs one phase out of turn, such as the network while the program waits to quit.</summary>
    public void Run(FramePhase phase)
    {
        foreach (var step in Delegate.EnumerateInvocationList(_phases[(int)phase])) Faults.Guard(step);
    }

    public void LoseFocus()
    {
        if (!HasFocus) return;

        Input.Release();
        ChangeFocus(false);
        Faults.Guard(Suspending);
    }

    public void GainFocus(TimeSpan timeAway)
    {
        if (HasFocus) return;

        Clock.ReturnAfter(timeAway);
        ChangeFocus(true);
    }

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Tells the components that the program ends. None is disabled or destroyed.</summary>
    public void Quit()
    {
        MakeCurrent();
        foreach (var component in Stage.FindAll<Component>()) component.NotifyQuit();
        Faults.Guard(Suspending);
    }

    /// <summary>Releases what the App holds and tells no component: without <see cref="Quit"/> first, this is a kill.</summary>
    public void Dispose()
    {
        MakeCurrent();
        for (var i = _owned.Count - 1; i >= 0; i--) _owned[i].Dispose();
        _owned.Clear();
        _mainThread.Uninstall();
    }

    private void ChangeFocus(bool hasFocus)
    {
        MakeCurrent();
        HasFocus = hasFocus;
        foreach (var component in Stage.FindAll<Component>()) component.NotifyFocus(hasFocus);
        Faults.Guard(FocusChanged, hasFocus);
    }

    private void EndFrame()
    {
        Routines.EndFrame();
        Lifecycle.FinishDestruction();
        if (!Stage.ApplyLoads()) return;

        // The new scene is drawn next, and must not be seen half set up.
        Lifecycle.RunStarts();
        Lifecycle.FinishDestruction();
    }

    private static class Singleton<T> where T : class, new()
    {
        public static readonly AppLocal<T> Local = new(() =>
        {
            var state = new T();
            if (state is IDisposable resource) Current.Own(resource);
            return state;
        });
    }
}
