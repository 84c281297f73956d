using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Numerics;

namespace TrigLoom.Desktop;

/// <summary>
/// Reads the values of the options that take numbers, and says in plain words what an option takes when its value cannot be
/// read, where the parser would name a .NET type.
/// </summary>
public static class OptionValues
{
    private const string WholeNumber = "a whole number";
    private const string Number = "a number";

    /// <summary>Gives every numeric option of the command and its subcommands that has no parser of its own a plain one.</summary>
    public static void ReadPlainly(Command command)
    {
        foreach (var option in command.Options) ReadPlainly(option);
        foreach (var subcommand in command.Subcommands) ReadPlainly(subcommand);
    }

    /// <summary>Lets the option take only one of the choices, and says which they are in one line.</summary>
    public static void TakesOneOf(this Option<string?> option, params string[] choices) => option.Validators.Add(given =>
    {
        if (given.Tokens is [.., var last] && !choices.Contains(last.Value))
            given.AddError(Takes(option, $"{string.Join(", ", choices[..^1])} or {choices[^1]}"));
    });

    private static void ReadPlainly(Option option)
    {
        switch (option)
        {
            case Option<int> { CustomParser: null } whole: whole.CustomParser = given => Whole(given, whole) ?? 0; break;
            case Option<int?> { CustomParser: null } whole: whole.CustomParser = given => Whole(given, whole); break;
            case Option<double> { CustomParser: null } real: real.CustomParser = given => Real(given, real) ?? 0; break;
        }
    }

    private static int? Whole(ArgumentResult given, Option option)
    {
        var text = given.Tokens[^1].Value;
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)) return value;

        var isTooLarge = BigInteger.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out _);
        given.AddError(Takes(option, isTooLarge ? $"{WholeNumber} from {int.MinValue} to {int.MaxValue}" : WholeNumber));
        return null;
    }

    private static double? Real(ArgumentResult given, Option option)
    {
        var text = given.Tokens[^1].Value;
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value))
            return value;

        given.AddError(Takes(option, Number));
        return null;
    }

    private static string Takes(Option option, string what) => $"{option.Name} takes {what}.";
}
