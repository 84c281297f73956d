using TrigLoom.Sdk;

namespace TrigLoom.Game;

/// <summary>Reports videos, offer popups and currency changes, so that every caller sends the same names and keys.</summary>
public sealed class EventLogManager : MonoSingleton<EventLogManager>
{
    private string _currentOfferNameNLevel = "";

    /// <summary>Sent by name.</summary>
    public enum RewardedTypes
    {
        Upgrade,
        Offer,
        Popup,
    }

    /// <summary>Sent by name.</summary>
    public enum PopupStatusTypes
    {
        shown,
        accepted,
        rejected,
        token_used,
    }

    private static PersistData Save => PersistData.Instance;

    public static void LogRewardedAdEvent(string logId, bool completed, bool granted, RewardedTypes rewardedType)
    {
        var stage = !completed ? "tapped" : granted ? "successful" : "failed";
        Ombrix.Event("rw_" + stage, Save.CurrentLevel, Params.New().Set("eventName", logId).Set("type", $"{rewardedType}"));
    }

    /// <summary>Call it after changing the balance.</summary>
    public static void LogSecondCurrencyEvent(long addAmount, string upgradeType)
    {
        Ombrix.Transaction("token", Save.CurrentLevel, addAmount, Save.SecondCurrencyAmount, upgradeType);
        Ombrix.Event(addAmount > 0 ? "token_earn" : "token_spend", Save.CurrentLevel, Params.New().Set("source", upgradeType));
    }

    public static void LogTransactionEvent(float currentCost, string upgradeType) =>
        Ombrix.Transaction("money", Save.CurrentLevel, -(long)currentCost, (long)Save.Money, upgradeType);

    /// <param name="offerNameNLevel">Read when the popup is shown; its later events repeat that one.</param>
    public void LogPopUpEvent(string logId, PopupStatusTypes popupStatus, string offerNameNLevel)
    {
        if (popupStatus == PopupStatusTypes.shown) _currentOfferNameNLevel = offerNameNLevel;
        Ombrix.Event("popup_shown", Save.CurrentLevel,
            Params.New().Set("eventname", logId).Set("offerLevel", _currentOfferNameNLevel).Set("status", $"{popupStatus}"));
    }
}
