using TrigLoom.Engine.UI;

namespace TrigLoom.Game;

/// <summary>A bundle in the shop, which hides itself once it is no longer sold.</summary>
public abstract class PackCard : Component
{
    internal Label _priceText = null!;

    protected static PersistData Save => PersistData.Instance;

    protected static RemoteController Tuning => RemoteController.Instance;

    protected abstract bool IsSold { get; }

    public void CheckUi()
    {
        if (IsSold) Fill();
        else Node.Active = false;
    }

    /// <summary>Writes what the card sells now, and for how much.</summary>
    protected abstract void Fill();

    protected override void OnEnable()
    {
        EventManager.OnIapPurchased += CheckUi;
        CheckUi();
    }

    protected override void OnDisable() => EventManager.OnIapPurchased -= CheckUi;
}
