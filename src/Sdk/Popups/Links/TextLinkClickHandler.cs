using TrigLoom.Engine.UI;

namespace TrigLoom.Sdk;

/// <summary>Tells one listener of the links that are tapped in a label.</summary>
public sealed class TextLinkClickHandler : Component
{
    private LinkTaps? _taps;
    private Action<string>? _onLinkClicked;

    public void Initialize(Label targetText, Action<string> onLinkClicked)
    {
        _taps?.Followed -= Follow;
        (_taps, _onLinkClicked) = (targetText.Node.Ensure<LinkTaps>(), onLinkClicked);
        _taps.Followed += Follow;
    }

    private void Follow(string address)
    {
        if (address.Length > 0) _onLinkClicked?.Invoke(address);
    }
}
