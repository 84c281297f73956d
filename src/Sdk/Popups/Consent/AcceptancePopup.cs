using TrigLoom.Engine.UI;

namespace TrigLoom.Sdk;

/// <summary>A notice that the player must accept before the game goes on.</summary>
public abstract class AcceptancePopup(string logTag) : MessagePopup(logTag, "Closing")
{
    internal Button? acceptButton;

    protected void OfferAcceptance(string label, Action onAccept) => Expected(acceptButton)?.Labelled(label).Running(() =>
    {
        Note("Accept clicked");

        // First, or it would close the next notice, which the action shows.
        Close();
        onAccept();
    });
}
