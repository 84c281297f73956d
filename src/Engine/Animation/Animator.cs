namespace TrigLoom.Engine;

/// <summary>
/// Plays one named state at a time. A state is a clip of tweens and timed calls, built afresh each time it is entered, so it
/// takes over from whatever pose the last one left.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Action<Sequence>> _clips = [];
    private readonly Dictionary<string, string> _stateByTrigger = [];
    private readonly List<(string Flag, string State)> _stateByFlag = [];
    private readonly HashSet<string> _raisedFlags = [];
    private readonly List<(int Layer, Action<float> Pose)> _layers = [];
    private readonly Dictionary<int, float> _weights = [];
    private Sequence? _clip;

    /// <summary>Entered on every enabling, unless a raised flag names another.</summary>
    public string? DefaultState { get; set; }

    /// <summary>Whether its clips run whatever the game's time scale is.</summary>
    public bool IsUnscaled { get; set; }

    public string? State { get; private set; }

    /// <summary>The seconds that one pass of the present clip takes.</summary>
    public float ClipLength => _clip?.Duration ?? 0;

    public bool IsPlaying => _clip is { IsRunning: true };

    private string? RestingState => _stateByFlag.Find(rule => _raisedFlags.Contains(rule.Flag)).State ?? DefaultState;

    /// <summary>
    /// Adds a state. <paramref name="clip"/> fills a timeline, and may make it loop; without it the state is still.
    /// </summary>
    public Animator Define(string state, Action<Sequence>? clip = null)
    {
        _clips[state] = clip ?? (static _ => { });
        return this;
    }

    /// <summary>Only needed where the trigger is not named as its state.</summary>
    public Animator OnTrigger(string trigger, string state)
    {
        _stateByTrigger[trigger] = state;
        return this;
    }

    /// <summary>Puts a state in the default one's place while a flag is raised. Of several, the one named first holds.</summary>
    public Animator While(string flag, string state)
    {
        _stateByFlag.Add((flag, state));
        return this;
    }

    /// <summary>Adds a pose that is laid over the clip after every step, given its weight. A weight of 0 is given once.</summary>
    public Animator DefineLayer(int layer, Action<float> pose)
    {
        _layers.Add((layer, pose));
        return this;
    }

    /// <summary>Starts a state from its beginning; if the animator is switched off, as soon as it is on.</summary>
    public void Play(string state)
    {
        if (!_clips.TryGetValue(state, out var fill))
        {
            Log.Warning($"The animator of \"{Node}\" has no state \"{state}\".");
            return;
        }

        _clip?.Stop();
        State = state;
        if (!IsRunning) return;

        _clip = Tweens.Sequence(this);
        if (IsUnscaled) _clip.Unscaled();
        fill(_clip);
    }

    public void SetTrigger(string trigger) => Play(_stateByTrigger.GetValueOrDefault(trigger, trigger));

    public bool GetBool(string flag) => _raisedFlags.Contains(flag);

    /// <summary>A flag changes the state only at rest: it does not cut into one that was played or triggered.</summary>
    public void SetBool(string flag, bool isRaised)
    {
        var before = RestingState;
        if (isRaised) _raisedFlags.Add(flag);
        else _raisedFlags.Remove(flag);
        if (State == before && RestingState is { } state && state != before) Play(state);
    }

    public float GetLayerWeight(int layer) => _weights.GetValueOrDefault(layer);

    public void SetLayerWeight(int layer, float weight)
    {
        _weights[layer] = weight;
        ApplyLayers(changed: layer);
    }

    protected override void OnEnable()
    {
        if ((State ?? RestingState) is { } state) Play(state);
    }

    protected override void OnLateUpdate() => ApplyLayers();

    protected override void OnDisable()
    {
        _clip?.Stop();
        State = null;
    }

    private void ApplyLayers(int? changed = null)
    {
        foreach (var (layer, pose) in _layers)
            if (GetLayerWeight(layer) is var weight && (weight > 0 || layer == changed)) pose(weight);
    }
}
