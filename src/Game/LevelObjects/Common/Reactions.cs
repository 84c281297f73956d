namespace TrigLoom.Game;

/// <summary>The small motions and texts with which many objects answer a hit.</summary>
internal static class Reactions
{
    public const float SinkDepth = 3;
    public const float SinkSeconds = 0.2f;

    /// <summary>How far before a surface an effect shows.</summary>
    public const float Standoff = 0.1f;

    private const float DullSeconds = 0.1f;
    private static readonly Color Dull = new(0.29f, 0.3f, 0.29f);

    public static Tween Sink(this Node node, float depth = SinkDepth, float seconds = SinkSeconds) =>
        node.TweenMoveY(node.Position.Y - depth, seconds).Eased(Ease.InBack);

    /// <summary>Swells and comes back, taking <paramref name="seconds"/> each way.</summary>
    public static void Pulse(this Node node, float peak, float seconds, float rest = 1, Ease ease = Ease.OutQuad) =>
        node.TweenScale(peak, seconds).Eased(ease).OnComplete(() => node.TweenScale(rest, seconds).Eased(ease));

    /// <summary>The small jump of a gate's number.</summary>
    public static void Bump(this WorldText text) => text.Node.Pulse(1.15f, 0.075f);

    /// <summary>Fades to the grey of a used object.</summary>
    public static void FadeToDull(this MeshRenderer renderer)
    {
        foreach (var material in renderer.OwnMaterials)
            renderer.TweenColor(material, Dull.WithAlpha(material.Color.A), DullSeconds);
    }

    public static void TweenColor(this MeshRenderer renderer, Material material, Color to, float seconds) =>
        Tweens.Value(renderer, () => material.Color, color => material.Color = color, to, seconds);

    /// <summary>Writes the hits that a lock still takes.</summary>
    public static void WriteLock(this WorldText text, float hitsLeft) => text.Text = "-" + NumberText.Fixed(hitsLeft);

    public static void ShowLock(this WorldText text, float hitsLeft)
    {
        text.WriteLock(hitsLeft);
        text.Node.Active = true;
    }

    public static void Hide(this WorldText text) => text.Node.Active = false;

    /// <summary>Undoes the roll of a drum that the text turns with.</summary>
    public static void KeepUpright(this WorldText text) => text.Node.Euler = new Vector3(text.Node.Euler.X, 0, 0);
}
