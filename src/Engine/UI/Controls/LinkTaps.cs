namespace TrigLoom.Engine.UI;

/// <summary>Makes the links in its node's <see cref="Label"/> answer to taps.</summary>
public sealed class LinkTaps : Control
{
    /// <summary>Raised with the link's address.</summary>
    public event Action<string>? Followed;

    protected internal override void OnClick(Vector2 point)
    {
        if (Get<Label>().LinkAt(point) is { } link) Raise(Followed, link);
    }
}
