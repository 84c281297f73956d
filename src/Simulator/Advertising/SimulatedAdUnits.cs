/*
 * Simulates how an ad format loads, following an AdScript that is either the unit's own or shared.
 * BeginLoad logs the request and schedules EndLoad after the script's latency; EndLoad then raises
 * LoadFailed, or hands the new ad to the subclass's Keep and raises Loaded. Subclasses start and
 * cancel loads and report payment through Pay. Options outlast a load, so a floor stays in force
 * until it is set again.
 */
using System.Globalization;
using TrigLoom.Platform;

namespace TrigLoom.Simulator;

/// <summary>The loading side of one simulated ad format.</summary>
public abstract class SimulatedAdUnits(string format, double ecpm) : IAdUnits
{
    private const string FloorOption = "price_floor";
    private const string Network = "Paper Kite";
    private const int NetworkNoFillCode = 204;

    private readonly Dictionary<string, AdScript> _scripts = [];
    /// <summary>
    /// Holds the loads under way; a unit's presence here is what marks it as loading.
    /// </summary>
    private readonly Dictionary<string, Routine> _loads = [];
    /// <summary>
    /// Shared by all units of the format and raised only by a fill.
    /// </summary>
    private int _creatives;

    public event Action<string, Ad>? Loaded;

    public event Action<string, AdError>? LoadFailed;

    public event Action<string, Ad>? Clicked;

    public event Action<string, Ad>? Paid;

    /// <summary>The script of every unit that has none of its own.</summary>
    public AdScript Script { get; } = new() { Ecpm = ecpm };

    public Dictionary<(string UnitId, string Key), string> Options { get; } = [];

    public Dictionary<(string UnitId, string Key), object> Attachments { get; } = [];

    /// <summary>Every load that was asked for, with its real time and the unit's floor.</summary>
    public CallLog<(string UnitId, double At, string? Floor)> Loads { get; } = new();

    /// <summary>Gives one unit a script of its own.</summary>
    public AdScript ScriptOf(string unitId) =>
        _scripts.GetValueOrDefault(unitId) ?? (_scripts[unitId] = new() { Ecpm = Script.Ecpm });

    public void SetOption(string unitId, string key, string value) => Options[(unitId, key)] = value;

    public void Attach(string unitId, string key, object value) => Attachments[(unitId, key)] = value;

    internal void Click(Ad ad) => Faults.Guard(() => Clicked?.Invoke(ad.UnitId, ad));

    /// <summary>
    /// Unlike ScriptOf, this never creates a script. Once ScriptOf has made one, later changes to
    /// the shared Script no longer reach that unit.
    /// </summary>
    private protected AdScript ScriptFor(string unitId) => _scripts.GetValueOrDefault(unitId, Script);

    private protected void Pay(Ad ad)
    {
        if (!ScriptFor(ad.UnitId).PaysOnAnotherThread)
        {
            Report();
            return;
        }

        // Joined at once, so that a run repeats.
        var thread = new Thread(Report);
        thread.Start();
        // The caller waits here until the handlers of Paid are done, so a handler that waits for
        // the calling thread would hang both.
        thread.Join();

        void Report() => Faults.Guard(() => Paid?.Invoke(ad.UnitId, ad));
    }

    /// <summary>A unit that is loading already answers once for both requests.</summary>
    private protected void BeginLoad(string unitId)
    {
        // The floor is fixed when the load starts. A second request during that load is logged
        // with its own floor but judged by the first one's.
        var floor = Options.GetValueOrDefault((unitId, FloorOption));
        Loads.Add((unitId, Time.Real, floor));
        if (!_loads.ContainsKey(unitId))
            _loads[unitId] = Later.Call(() => EndLoad(unitId, floor), ScriptFor(unitId).LatencySeconds);
    }

    private protected void CancelLoad(string unitId)
    {
        // A load stopped here raises neither Loaded nor LoadFailed. With none under way, nothing
        // happens.
        if (_loads.Remove(unitId, out var load)) load.Stop();
    }

    /// <summary>Stores a fill, and returns the ad that the unit now holds.</summary>
    private protected abstract Ad Keep(Ad ad);

    private protected Ad EmptyAd(string unitId) => new(unitId, format);

    private void EndLoad(string unitId, string? floor)
    {
        // Removed before any event is raised, so that a handler can ask for the next load at once
        // and not be taken for one still waiting.
        _loads.Remove(unitId);
        var script = ScriptFor(unitId);
        var latencyMs = (long)(script.LatencySeconds * 1000);
        // Tested first, so an offline load reports NoNetwork even for a unit that would not fill.
        if (!App.Service<IReachability>().IsReachable)
        {
            LoadFailed?.Invoke(unitId, new AdError(AdErrorCode.NoNetwork, "No internet connection.") { LatencyMs = latencyMs });
            return;
        }

        // A missing or unreadable floor sets no limit. With an Ecpm of 5, a floor of "5" still
        // fills and "5.01" does not.
        var isTooCheap = double.TryParse(floor, CultureInfo.InvariantCulture, out var least) && script.Ecpm < least;
        if (!script.Fills || isTooCheap || unitId.Length == 0)
        {
            LoadFailed?.Invoke(unitId, new AdError(AdErrorCode.NoFill, "No fill.")
            {
                NetworkCode = NetworkNoFillCode,
                LoadDetails = $"{Network}: no ad to offer",
                LatencyMs = latencyMs,
            });
            return;
        }

        // Ecpm is the price of a thousand views, so 12 gives a revenue of 0.012 for this one. Keep
        // stores the ad before Loaded is raised, so the unit already holds it when handlers run.
        var ad = Keep(EmptyAd(unitId) with
        {
            Network = Network,
            NetworkPlacement = $"simulated_{format}",
            CreativeId = $"creative-{++_creatives}",
            Revenue = script.Ecpm / 1000,
            RevenuePrecision = "exact",
            LatencyMs = latencyMs,
        });
        Loaded?.Invoke(unitId, ad);
    }
}
