namespace TrigLoom.Engine;

/// <summary>A scene that loads in the background and replaces the present one when it is allowed to.</summary>
public sealed class SceneLoad(int index)
{
    /// <summary>Where the progress stops while only the activation is outstanding.</summary>
    public const float HeldProgress = 0.9f;

    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>Takes one frame's step, and gives the scene's index once it is to be activated.</summary>
    internal int? Advance()
    {
        IsDone = Progress >= HeldProgress && AllowActivation;
        Progress = IsDone ? 1 : HeldProgress;
        return IsDone ? index : null;
    }
}
