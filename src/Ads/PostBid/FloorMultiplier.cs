/*
 * Supplies the factor that PostBidAdUnitManager applies to the previous unit's eCPM to get a load
 * floor. The constructor settles whether it can move and where it starts. After that, a load with
 * a usable price calls StepUp, and HasRetryAttemptsLeft calls StepDown while CanStepDown allows
 * it.
 */
using System.Globalization;
using TrigLoom.Sdk;
using static TrigLoom.Engine.NumberText;

namespace TrigLoom.Ads;

/// <summary>
/// How many times the previous unit's eCPM a unit asks for. A dynamic one rises after a fill and falls after a failure, within
/// its bounds, and may be kept across launches.
/// </summary>
internal sealed class FloorMultiplier
{
    private const int FloorMultiplierDecimalPlaces = 4;
    private const string DynamicFloorMultiplierFilePrefix = "postbid_dynamic_multiplier_";

    private readonly PostbidAdunitConfig _config;
    private readonly string? _fileName;

    public FloorMultiplier(string unitName, PostbidAdunitConfig config, bool mayMove, bool persists)
    {
        _config = config;
        // Failing any of these tests makes the multiplier fixed. The strict order of the bounds
        // also matters to Clamp, since Math.Clamp throws when the minimum exceeds the maximum.
        IsDynamic = mayMove
            && config is { min_multiplier: > 0, step_up: > 0, step_down: > 0 }
            && config.min_multiplier < config.max_multiplier;
        if (IsDynamic && persists) _fileName = GetDynamicFloorMultiplierFileName(unitName);
        Value = IsDynamic ? Clamp(TryLoadPersisted() ?? Base) : Round(Base);
    }

    public bool IsDynamic { get; }

    /// <summary>Always to four decimals.</summary>
    public double Value { get; private set; }

    /// <summary>
    /// Value is rounded, so the bound must be too. A minimum of 0.99996 clamps Value to 1, which
    /// against the raw figure would look able to fall for ever and keep the retries going.
    /// </summary>
    public bool CanStepDown => IsDynamic && Value > Round(_config.min_multiplier);

    private double Base => Math.Max(_config.multiplier, 0);

    public void StepUp() => Step(_config.step_up);

    public void StepDown() => Step(-_config.step_down);

    public override string ToString() => IsDynamic
        ? $"dynamic base={Plain(Base)},min={Plain(_config.min_multiplier)},max={Plain(_config.max_multiplier)}," +
            $"stepUp={Plain(_config.step_up)},stepDown={Plain(_config.step_down)}"
        : $"mult={Plain(Base)}";

    /// <summary>
    /// Cuts the first eight characters unchecked, so a shorter name throws: postbid_demo_adunit_b
    /// gives postbid_dynamic_multiplier_demo_b.
    /// </summary>
    private static string GetDynamicFloorMultiplierFileName(string unitName) =>
        DynamicFloorMultiplierFilePrefix + unitName["postbid_".Length..].Replace("_adunit_", "_");

    private static double Round(double value) => Math.Round(value, FloorMultiplierDecimalPlaces, MidpointRounding.AwayFromZero);

    private double Clamp(double value) => Math.Clamp(Round(value), Round(_config.min_multiplier), Round(_config.max_multiplier));

    private void Step(double change)
    {
        if (!IsDynamic) return;

        // A step past a bound stops on it: 1.2 plus 0.05 with a maximum of 1.22 gives 1.22.
        Value = Clamp(Value + change);
        if (_fileName is not null && Value > 0) Utils.SaveToFile(_fileName, Plain(Value));
    }

    /// <summary>A stored value that the present bounds do not allow is thrown away.</summary>
    private double? TryLoadPersisted()
    {
        if (_fileName is null || !Utils.IsFileExists(_fileName)) return null;

        var isNumber =
            double.TryParse(Utils.ReadFromFile(_fileName), NumberStyles.Float, CultureInfo.InvariantCulture, out var stored);
        if (isNumber && stored >= _config.min_multiplier && stored <= _config.max_multiplier) return stored;

        Utils.SaveToFile(_fileName, "");
        return null;
    }
}
