using System.CommandLine;

namespace TrigLoom.Desktop;

/// <summary>Runs a command line so that bad input ends in one clear line and a non-zero exit.</summary>
public static class CommandLines
{
    private const int CannotStart = 1;
    private const int BadUsage = 2;

    public static int Run(this RootCommand command, string[] arguments)
    {
        var parsed = command.ParsePlainly(arguments);
        if (parsed.Errors is [.., var error]) return Refuse($"{error.Message} See --help.", BadUsage);

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException exception)
        {
            return Refuse(exception.Message, CannotStart);
        }
    }

    /// <summary>Parses as the library does, but says what a numeric option takes in plain words when its value is wrong.</summary>
    public static ParseResult ParsePlainly(this RootCommand command, string[] arguments)
    {
        OptionValues.ReadPlainly(command);
        return command.Parse(arguments);
    }

    private static int Refuse(string line, int exitCode)
    {
        Console.Error.WriteLine(line);
        return exitCode;
    }
}
