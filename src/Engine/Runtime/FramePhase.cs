namespace TrigLoom.Engine;

/// <summary>The stages of one step, in the order they run.</summary>
public enum FramePhase
{
    Network,
    Tasks,
    Start,
    Pointer,
    Physics,
    Update,
    Routines,
    Tweens,
    LateUpdate,

    /// <summary>End-of-frame waits resume, destruction takes effect, then scenes change.</summary>
    FrameEnd,

    /// <summary>From here on nothing but what is drawn changes.</summary>
    Cameras,
    Layout,
}
