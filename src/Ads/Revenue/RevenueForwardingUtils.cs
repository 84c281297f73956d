/*
 * Adds up ad revenue and passes it to the social network as a purchase once enough is pending.
 * UpdateRevenue adds to both totals, stores them, sets the lock by the current threshold and calls
 * ForwardRevenue, which sends only when unlocked and then starts the next chunk from zero. The
 * totals and flags live in the key-value store, so they carry over between launches.
 */
using System.Globalization;
using TrigLoom.Platform;
using TrigLoom.Sdk;

namespace TrigLoom.Ads;

/// <summary>
/// Reports ad revenue to the social network as purchases: first when a new player reaches the threshold within a day, and from
/// then on in smaller chunks.
/// </summary>
public sealed class RevenueForwardingUtils
{
    private const string Tag = nameof(RevenueForwardingUtils);
    private const string KeyLtv = "ltv_storage_key";
    private const string KeyRevenueForwardingLock = "revenue_forwarding_lock_key";
    private const string KeyFirstForward = "first_forward_key";
    private const string KeyRevenueToSend = "revenue_to_send_key";

    private static readonly AppLocal<RevenueForwardingUtils?> Instance = new();

    private readonly double _firstThreshold;
    private readonly double _frequency;
    /// <summary>
    /// Both totals are summed as doubles but stored as floats, so a new launch goes on from the
    /// rounded values.
    /// </summary>
    private double _lifeTimeRevenue = KeyValues.GetFloat(KeyLtv);
    private double _revenueToSend = KeyValues.GetFloat(KeyRevenueToSend);
    private bool _isRevenueForwardingUnlocked = ReadFlag(KeyRevenueForwardingLock);
    private bool _firstForwarding = ReadFlag(KeyFirstForward);

    /// <summary>
    /// The later chunk size is a percentage of the first threshold: 1000 and 10 give 1000 * 10 /
    /// 100 = 100.
    /// </summary>
    private RevenueForwardingUtils(double threshold, int frequencyPercentage)
    {
        (_firstThreshold, _frequency) = (threshold, threshold * frequencyPercentage / 100);
        OmbrixLog.Log(Tag, "_isRevenueForwardingUnlocked value = " + _isRevenueForwardingUnlocked);
    }

    private double Threshold => _firstForwarding ? _frequency : _firstThreshold;

    /// <summary>The arguments of the first call stand for the whole run.</summary>
    public static RevenueForwardingUtils GetInstance(double threshold, int frequencyPercentage) =>
        Instance.Value ??= new RevenueForwardingUtils(threshold, frequencyPercentage);

    /// <summary>
    /// Both times must be in milliseconds. A stored text that is not a number counts as outside the
    /// first day.
    /// </summary>
    public static bool IsInFirst24Hours() =>
        long.TryParse(Utils.ReadFromFile(OmbrixConstants.FIRST_OPEN_TS), CultureInfo.InvariantCulture, out var firstOpen)
        && Utils.Timestamp() - firstOpen < TimeSpan.MillisecondsPerDay;

    public void UpdateRevenue(Ad ad) => UpdateRevenue(ad.Revenue);

    public void UpdateRevenue(double revenue)
    {
        _revenueToSend += revenue;
        _lifeTimeRevenue += revenue;
        KeyValues.SetFloat(KeyLtv, (float)_lifeTimeRevenue);
        KeyValues.SetFloat(KeyRevenueToSend, (float)_revenueToSend);
        // With thresholds of 1000 and 100, the first purchase needs 1000 pending within the first
        // day, and later ones need 100 at any time. If the day passes first, revenue still adds up
        // but this condition stays false.
        SetLock(isUnlocked: _revenueToSend >= Threshold && (_firstForwarding || IsInFirst24Hours()));
        ForwardRevenue(_revenueToSend);
    }

    public void ForwardRevenue(double revenueToSend)
    {
        if (!_isRevenueForwardingUnlocked) return;

        OmbrixCore.Instance?.SocialNetworkOmbrixAdapter?.LogPurchase((float)revenueToSend, ImpressionRevenue.Currency);
        // Sent before the first-forward flag changes, so the event carries the threshold that
        // applied to this purchase.
        Ombrix.Event("social_revenue_forwarding", AdSystem.CurrentLevel.level, Params.New()
            .Set("lifetime_revenue", _lifeTimeRevenue)
            .Set("revenue_to_send", revenueToSend)
            .Set("frequency", _frequency)
            .Set("threshold", Threshold));

        (_revenueToSend, _firstForwarding) = (0, true);
        KeyValues.SetFloat(KeyRevenueToSend, 0);
        KeyValues.SetString(KeyFirstForward, bool.TrueString);
        // Locks again until the next chunk is full, and flushes the values set just above.
        SetLock(isUnlocked: false);
    }

    /// <summary>Ends every change, and so also writes the store.</summary>
    public void SetLock(bool isUnlocked)
    {
        _isRevenueForwardingUnlocked = isUnlocked;
        KeyValues.SetString(KeyRevenueForwardingLock, isUnlocked.ToString());
        KeyValues.Flush();
    }

    /// <summary>
    /// A missing or unreadable flag counts as false.
    /// </summary>
    private static bool ReadFlag(string key) => bool.TryParse(KeyValues.GetString(key), out var isSet) && isSet;
}
