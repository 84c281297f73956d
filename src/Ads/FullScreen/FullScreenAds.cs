using TrigLoom.Platform;
using TrigLoom.Sdk;

namespace TrigLoom.Ads;

/// <summary>
/// What interstitials and rewarded ads share: request, load, retry, show, refill, and a report of each step. A format runs on its
/// post-bid chain when it has one, else on three price tiers when they are switched on, else on its one plain unit.
/// </summary>
internal abstract partial class FullScreenAds(AdSystem ads, IFullScreenAds units, FullScreenIds ids, FullScreenWords words)
{
    private const int BidWidth = 320;
    private const int BidHeight = 480;

    private readonly RetryBackOff _backOff = new(ads);
    private readonly HashSet<string> _loaded = [];
    private readonly Dictionary<string, double> _loadedEcpms = [];
    private bool _hasAskedForBid;

    public AdTiers Tiers { get; private set; } = new();

    public PostBidFlow? PostBid { get; private set; }

    /// <summary>Grows whenever loading starts again from the top of the chain or of the tiers.</summary>
    public int CycleId { get; private set; }

    public abstract PlacementRecord Placement { get; }

    protected AdSystem Ads => ads;

    protected AdEvents Events => ads.Events;

    protected FullScreenWords Words => words;

    protected string PlainUnit { get; private set; } = "";

    protected bool UsesTiers { get; private set; }

    public void Configure(string plainUnit, AdTiers tiers, bool usesTiers, PostbidAdunitsConfig? section)
    {
        (PlainUnit, Tiers, UsesTiers) = (plainUnit, tiers, usesTiers);
        if (PostBidConfig.TryFromAdChain(section, ids, "postbid_" + words.LowerName) is not { } config) return;

        var chain = new PostBidAdUnitManager(config, ApplyFloor);
        (PostBid ??= new PostBidFlow(this, chain, words)).Chain = chain;
    }

    /// <summary>
    /// Chains and tiers decide for themselves what follows a failed load, so mediation must not retry their units.
    /// </summary>
    public void TakeOverRetries()
    {
        var managed = PostBid?.Chain.Units.Select(unit => unit.Id) ?? (ads.IsBidFloorEnabled && Tiers.HasAny ? Tiers.All : []);
        HashSet<string> seen = [];
        foreach (var unitId in managed)
        {
            units.SetOption(unitId, "disable_auto_retries", "true");
            if (seen.Add(unitId)) continue;

            var tag = PostBid is null ? AdLog.EventsTag : AdLog.PostBidTag;
            OmbrixLog.LogError(tag, $"Error adding {words.LowerName} ad unit IDs: \"{unitId}\" is listed twice.");
        }
    }

    public bool IsReady(string unitId) => units.IsReady(unitId);

    /// <summary>What the unit's latest load was worth; 0 when it has had none.</summary>
    public double LoadedEcpm(string unitId) => _loadedEcpms.GetValueOrDefault(unitId);

    /// <summary>The best unit that mediation reports ready.</summary>
    public string? SelectUnitToShow()
    {
        if (PostBid is not null) return PostBid.ReadyUnit?.Id;

        var unitId = UsesTiers ? BestTier(IsTierFit) : PlainUnit;
        return IsReady(unitId) ? unitId : null;
    }

    public void RequestFirst()
    {
        if (PostBid is null && ads.IsBidFloorEnabled) AdLog.Tier("First Request - high");
        Request(PostBid?.Chain.GetFirstUnit().Id ?? (UsesTiers ? Tiers.High : PlainUnit));
    }

    public void Request(string unitId)
    {
        AdLog.Event($"{words.RequestCall}: {unitId}");
        if (PostBid is null ? unitId == Tiers.High : unitId == PostBid.Chain.Units[0].Id) CycleId++;
        unitId = UnitToLoadFor(unitId);

        var record = Ilrd.CreateIlrd(unitId, words.Format, CycleId);
        PostBid?.Chain.DescribeLoad(record, unitId);
        Report(words.RequestedEvent, record);
        AdSystem.Publishing?.LogAdLoadEvent(unitId);
        RefreshPlacement();

        if (_hasAskedForBid || ids.BiddingSlot.Length == 0)
        {
            Load(unitId);
            return;
        }

        _hasAskedForBid = true;
        var bid = new BidRequest(ids.BiddingSlot, BidWidth, BidHeight, IsVideo: true);
        units.BidThen(unitId, bid, words.Bidder, () => Load(unitId));
    }

    public void RetryLater(string unitId) => ads.Facade.StartRoutine(_backOff.WaitThen(() => Retry(unitId)));

    public void ShowUnit(string unitId)
    {
        ads.Revenue.Expect(unitId, words.Format);
        units.Show(unitId);
    }

    public abstract void RefreshPlacement();

    /// <summary>Whether the unit has loaded, and not been shown or failed since, as far as its events have told.</summary>
    protected bool HasLoaded(string unitId) => _loaded.Contains(unitId);

    /// <summary>The highest tier that is fit; the normal one is the last resort, fit or not.</summary>
    protected string BestTier(Func<string, bool> isFit) =>
        isFit(Tiers.High) ? Tiers.High : isFit(Tiers.Mid) ? Tiers.Mid : Tiers.Normal;

    /// <summary>Shows the chain's best unit, the best tier that is fit, or the plain unit if there is one to show.</summary>
    protected void ShowBest(Func<string, bool> isTierFit, string? plainUnit)
    {
        if (PostBid is not null)
        {
            if (PostBid.ReadyUnit is not { } unit) return;

            AdLog.PostBid($"{words.ShowCall}, unit[{unit.Index}]");
            ShowUnit(unit.Id);
        }
        else if (UsesTiers)
        {
            var tier = BestTier(isTierFit);
            AdLog.Tier($"{words.ShowCall}, {Tiers.NameOf(tier)}");
            ShowUnit(tier);
        }
        else if (plainUnit is not null)
        {
            ShowUnit(plainUnit);
        }
    }

    protected abstract bool IsTierFit(string unitId);

    protected virtual string UnitToLoadFor(string requestedUnitId) => requestedUnitId;

    /// <summary>What follows the wait after a failed load of a unit that the chain does not know.</summary>
    protected virtual void RetryOutsideChain(PostBidAdUnitState cycleStart) => Request(cycleStart.Id);

    private void Load(string unitId)
    {
        if (PostBid is null) units.Load(unitId);
        else PostBid.Chain.LoadWithEcpmFloor(unitId, units.Load);
    }

    private void Retry(string unitId)
    {
        if (PostBid is null) Request(unitId == PlainUnit ? PlainUnit : TierBelow(unitId) ?? Tiers.High);
        else if (PostBid.Chain.GetUnit(unitId) is { } unit) PostBid.Retry(unit);
        else RetryOutsideChain(PostBid.Chain.GetFirstUnit());
    }

    private string? TierBelow(string unitId) => unitId == Tiers.High ? Tiers.Mid : unitId == Tiers.Mid ? Tiers.Normal : null;

    private void ApplyFloor(string unitId, string key, string price)
    {
        units.SetOption(unitId, key, price);
        AdLog.PostBid($"Applied {words.LowerName} eCPM floor: unit {unitId} : {price}$");
    }
}
