namespace TrigLoom.Sdk;

/// <summary>The screen of a live-ops offer.</summary>
public sealed class OfferUIManager : Component
{
    protected override void OnEnable() => OmbrixCore.onOfferUIFetched += Dismiss;

    protected override void OnDisable() => OmbrixCore.onOfferUIFetched -= Dismiss;

    // The game waits for a dismissal before its run may start.
    private static void Dismiss() => Ombrix.TriggerOfferDismissed([]);
}
