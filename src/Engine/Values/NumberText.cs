using System.Globalization;

namespace TrigLoom.Engine;

/// <summary>Numbers as the player reads them: invariant culture, halves away from zero, and never "-0".</summary>
public static class NumberText
{
    private const double DecimalRange = 1e27;

    /// <summary>Rounds the float as it would be written, so 0.15 gives "0.2" although its binary value is a hair off.</summary>
    public static string Fixed(float value, int decimals = 0) => Fixed(AsWritten(value), decimals);

    public static string Fixed(double value, int decimals = 0)
    {
        var format = "F" + decimals.ToString(CultureInfo.InvariantCulture);
        if (!(Math.Abs(value) < DecimalRange)) return value.ToString(format, CultureInfo.InvariantCulture);

        var rounded = Math.Round((decimal)value, decimals, MidpointRounding.AwayFromZero);
        return (rounded == 0 ? decimal.Zero : rounded).ToString(format, CultureInfo.InvariantCulture);
    }

    /// <summary>Up to seven significant digits and no trailing zeros: "13.1", "5".</summary>
    public static string Plain(float value) => value == 0 ? "0" : value.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>Up to fifteen significant digits and no trailing zeros.</summary>
    public static string Plain(double value) => value == 0 ? "0" : value.ToString("G15", CultureInfo.InvariantCulture);

    private static double AsWritten(float value) =>
        double.Parse(value.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
}
