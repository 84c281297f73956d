using TrigLoom.Engine.UI;

namespace TrigLoom.Content;

/// <summary>The two ways to pay for a reward, alike wherever one is offered.</summary>
internal static class ClaimButtons
{
    public static Button AddVideoButton(this Widget parent, float width, float height) =>
        parent.AddButton("Claim", "CLAIM", Tone.Gold, Icons.Video, width, height);

    /// <summary>The price is its <c>Caption</c>.</summary>
    public static Button AddTokenButton(this Widget parent, float width, float height) =>
        parent.AddButton("Pay tokens", "", Tone.Purple, Icons.Token, width, height);
}
