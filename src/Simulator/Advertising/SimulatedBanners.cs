/*
 * Keeps one record for each banner unit and makes the screen follow it. Create registers the unit
 * and starts a load, Keep stores an ad in the record, and Show, Hide and SetPlacement edit it.
 * These edits go through Change, which opens or closes the view and schedules the payment, and
 * which ignores a unit that has not been created.
 */
using TrigLoom.Engine.UI;
using TrigLoom.Platform;

namespace TrigLoom.Simulator;

/// <summary>Simulated banners. Each ad pays once, when it is first seen.</summary>
public sealed class SimulatedBanners() : SimulatedAdUnits("banner", Ecpm), IBannerAds
{
    internal const float HeightDp = 50;

    private const double Ecpm = 0.4;

    private readonly Dictionary<string, Banner> _banners = [];

    public event Action<string, Ad>? Expanded;

    public event Action<string, Ad>? Collapsed;

    public bool IsShowing => _banners.Values.Any(banner => banner.IsVisible);

    public Dictionary<string, Color> Backgrounds { get; } = [];

    public void Create(string unitId)
    {
        _banners.TryAdd(unitId, new Banner());
        BeginLoad(unitId);
    }

    public void Show(string unitId) => Change(unitId, banner => banner.IsWanted = true);

    public void Hide(string unitId) => Change(unitId, banner => banner.IsWanted = false);

    public void Destroy(string unitId)
    {
        // Hiding comes first, while Change can still find the record: once it is removed, nothing
        // here could close the view.
        Hide(unitId);
        CancelLoad(unitId);
        _banners.Remove(unitId);
    }

    public void SetPlacement(string unitId, string placement) => Change(unitId, banner => banner.Placement = placement);

    public void SetBackground(string unitId, Color color) => Backgrounds[unitId] = color;

    public float AdaptiveHeight(float width) => HeightDp;

    private protected override Ad Keep(Ad ad)
    {
        // A new ad clears HasPaid, so a banner that stays visible pays again for each ad it is
        // given. The open view is kept, and its tap handler reads the record's current ad.
        Change(ad.UnitId, banner => (banner.Ad, banner.HasPaid) = (ad with { Placement = banner.Placement }, false));
        return _banners[ad.UnitId].Ad!;
    }

    /// <summary>A tap would open the ad's page over the game; here the player is back at once.</summary>
    private void Tap(Ad ad)
    {
        Click(ad);
        Expanded?.Invoke(ad.UnitId, ad);
        Later.Call(() => Collapsed?.Invoke(ad.UnitId, ad));
    }

    private void Change(string unitId, Action<Banner> change)
    {
        if (!_banners.TryGetValue(unitId, out var banner)) return;

        change(banner);
        if (banner.IsVisible)
        {
            banner.View ??= BannerView.Open(Backgrounds.GetValueOrDefault(unitId, Color.Clear), () => Tap(banner.Ad!));
        }
        else
        {
            banner.View?.Close();
            banner.View = null;
        }

        // Showing before an ad is there changes only IsWanted; the ad's arrival then opens the
        // view and pays. Hiding and showing the same ad again pays nothing.
        if (banner is not { IsVisible: true, HasPaid: false, Ad: { } ad }) return;

        banner.HasPaid = true;
        Later.Call(() => Pay(ad));
    }

    private sealed class Banner
    {
        public Ad? Ad { get; set; }

        public Canvas? View { get; set; }

        public string Placement { get; set; } = "";

        public bool IsWanted { get; set; }

        public bool HasPaid { get; set; }

        public bool IsVisible => IsWanted && Ad is not null;
    }
}
