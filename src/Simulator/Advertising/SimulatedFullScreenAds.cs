/*
 * Plays full-screen ads of one format, holding at most one loaded ad for each unit. Show takes the
 * ad out of the store, then either reports a display error or starts Play, a routine that opens
 * the view, pays, waits for the end and raises the closing events. Both formats share the
 * mediation's Playing slot, so only one ad can have the screen.
 */
using TrigLoom.Platform;

namespace TrigLoom.Simulator;

/// <summary>One simulated full-screen format: interstitials, or rewarded videos.</summary>
public sealed class SimulatedFullScreenAds : SimulatedAdUnits, IRewardedAds
{
    private const double InterstitialEcpm = 12;
    private const double RewardedEcpm = 20;

    private readonly Dictionary<string, Ad> _ready = [];
    private readonly SimulatedMediation _mediation;
    private readonly bool _isRewarded;

    internal SimulatedFullScreenAds(SimulatedMediation mediation, bool isRewarded)
        : base(isRewarded ? "rewarded" : "interstitial", isRewarded ? RewardedEcpm : InterstitialEcpm) =>
        (_mediation, _isRewarded) = (mediation, isRewarded);

    public event Action<string, Ad>? Displayed;

    public event Action<string, AdError, Ad>? DisplayFailed;

    public event Action<string, Ad>? RewardEarned;

    public event Action<string, Ad>? Hidden;

    /// <summary>The unit of every show that was asked for.</summary>
    public CallLog<string> Shows { get; } = new();

    public void Load(string unitId) => BeginLoad(unitId);

    public bool IsReady(string unitId) => _ready.ContainsKey(unitId);

    public void Show(string unitId)
    {
        Shows.Add(unitId);
        var script = ScriptFor(unitId);
        // The ad is used up even when the show then fails, so the unit needs another load before
        // it is ready again. With nothing loaded, an empty ad goes with the error.
        var ad = _ready.Remove(unitId, out var loaded) ? loaded : EmptyAd(unitId);
        // The first case that holds wins: with another ad on the screen, a unit without an ad
        // still reports AlreadyShowing, not NotReady.
        var error =
            _mediation.Playing is not null ? new AdError(AdErrorCode.AlreadyShowing, "Another ad is on the screen.")
            : loaded is null ? new AdError(AdErrorCode.NotReady, "The unit has no ad.")
            : script.FailsToDisplay ? new AdError(AdErrorCode.PlaybackFailed, "The ad could not be played.")
            : null;
        if (error is not null)
        {
            Later.Call(() => DisplayFailed?.Invoke(unitId, error, ad));
            return;
        }

        // Claimed here and not in the routine, so that a second Show in the same frame already
        // finds the screen taken.
        _mediation.Playing = new AdPlayback(_isRewarded, () => Click(ad));
        Routine.StartDetached(Play(ad, _mediation.Playing, script.Viewer));
    }

    private protected override Ad Keep(Ad ad)
    {
        // A loaded ad may be shown at any moment, and its view is built only then: its first frame would draw its pictures.
        FullScreenAdView.DrawAhead();
        // An ad that is already waiting is kept, and the newcomer is dropped in its favour.
        return _ready.TryAdd(ad.UnitId, ad) ? ad : _ready[ad.UnitId];
    }

    private IEnumerator<Wait> Play(Ad ad, AdPlayback playback, AdViewer viewer)
    {
        yield return Wait.NextFrame;
        playback.Begin();
        FullScreenAdView.Open(playback);
        Raise(Displayed, ad);
        Pay(ad);

        while (!playback.IsClosed && !playback.IsFinished)
        {
            yield return Wait.NextFrame;
            // An impatient viewer closes after one frame, and an ad closed before it has finished
            // earns no reward.
            if (viewer == AdViewer.Impatient) playback.Close();
        }

        if (_isRewarded && playback.IsFinished) Raise(RewardEarned, ad);
        // Only for AdViewer.Player does the routine leave the closing to someone else; the wait
        // below lasts until that happens.
        if (viewer != AdViewer.Player) playback.Close();
        yield return Wait.Until(() => playback.IsClosed);

        // Freed before Hidden is raised, so that a listener can show the next ad straight away.
        _mediation.Playing = null;
        Raise(Hidden, ad);
    }

    // A listener that throws must not leave the ad on the screen for ever.
    private static void Raise(Action<string, Ad>? listeners, Ad ad) => Faults.Guard(() => listeners?.Invoke(ad.UnitId, ad));
}
