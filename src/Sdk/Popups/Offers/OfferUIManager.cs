namespace TrigLoom.Sdk;

/// <summary>Shows the live-ops offer that has been fetched, and tells the game and the service what becomes of it.</summary>
public sealed class OfferUIManager : Component
{
    private const string LogTag = "OFFERUI";

    private OfferScreen? _screen;

    private static OfferAssetManager Assets => OfferAssetManager.GetInstance();

    private static string? TriggerPoint => Assets.offerMetaData?.triggerPoint;

    /// <summary>A screen also ends with the scene that it was shown in.</summary>
    private OfferScreen? Shown => _screen is { Canvas.IsAlive: true } ? _screen : null;

    /// <summary>Where a box of the original size lies when it is centred in the bounding box.</summary>
    public static Vector2 GetOriginalTopLeft(Vector2 boundingBoxPosition, Vector2 boundingBoxSize, Vector2 originalSize) =>
        boundingBoxPosition + boundingBoxSize / 2 - originalSize / 2;

    public void DisplayOfferUI()
    {
        if (Shown is not null)
        {
            OmbrixLog.Log(LogTag, "There is already a shown offer!");
            return;
        }

        var fields = new OfferFields(Assets);
        _screen = new OfferScreen(fields, PurchaseAction, CloseAction);
        try
        {
            _screen.Build(Assets.currentOffer?.OfferUIData);
            Ombrix.TriggerOfferShown(fields.PricedOptions);
            Assets.iapNames = fields.IapNames;
            Ombrix.OfferShownEvent(Assets.currentOffer?.Segment, fields.IapNames, Assets.currentOffer?.OfferName, TriggerPoint);
        }
        catch (Exception exception)
        {
            Abandon(_screen, exception.Message);
        }
    }

    public void DismissOfferUI()
    {
        if (Shown is not { } screen)
        {
            OmbrixLog.LogError(LogTag, "No canvas to destroy.");
            return;
        }

        Ombrix.OfferClosedEvent(
            Assets.currentOffer?.Segment, screen.Fields.IapNames, Assets.currentOffer?.OfferName, TriggerPoint);
        screen.Canvas.Node.Destroy();
    }

    public void EnablePurchaseButtons() => Shown?.AllowPurchases(true);

    /// <summary>No further purchase can be asked for until the game reports this one as cancelled.</summary>
    public void PurchaseAction(string? componentName)
    {
        if (Shown is not { } screen || screen.Fields.OptionOf(componentName) is not { } option) return;

        screen.AllowPurchases(false);
        Ombrix.TriggerOfferPurchaseRequested(option);
    }

    public void CloseAction()
    {
        Ombrix.TriggerOfferDismissed(Shown?.Fields.PricedOptions ?? []);
        DismissOfferUI();
    }

    protected override void OnEnable()
    {
        OmbrixCore.onOfferUIFetched += DisplayOfferUI;
        Ombrix.OnDismissOfferUI += DismissOfferUI;
        Ombrix.OnOfferClosed += EnablePurchaseButtons;
    }

    protected override void OnDisable()
    {
        OmbrixCore.onOfferUIFetched -= DisplayOfferUI;
        Ombrix.OnDismissOfferUI -= DismissOfferUI;
        Ombrix.OnOfferClosed -= EnablePurchaseButtons;
    }

    private static void Abandon(OfferScreen screen, string reason)
    {
        OmbrixLog.Log(LogTag, $"UI Couldn't be shown in trigger point: {TriggerPoint} Reason: {reason}");
        Ombrix.Event("offerui_not_shown", OmbrixLevel.None, Params.New().Set("error", reason).Set("trigger_point", TriggerPoint));
        screen.Canvas.Node.Destroy();

        // The game has been told that an offer is coming, and lets no run start until it is gone.
        Ombrix.TriggerOfferDismissed(screen.Fields.PricedOptions);
    }
}
