using System.ComponentModel;
using System.Diagnostics;
using TrigLoom.Engine.UI;
using TrigLoom.Platform;

namespace TrigLoom.Simulator;

/// <summary>
/// Opens web and mail addresses on the desktop, and stands in for the store. Any other kind of address is refused.
/// </summary>
public sealed class SimulatedAddressOpener : IAddressOpener
{
    private const string StoreScheme = "market";

    /// <summary>A desktop's opener that is still running by then has started a browser or a mail program that stays.</summary>
    private static readonly TimeSpan OpenerPatience = TimeSpan.FromSeconds(4);

    public CallLog<string> Opened { get; } = new();

    /// <summary>A phone without a store cannot open the store's addresses.</summary>
    public bool HasStore { get; set; } = true;

    /// <summary>
    /// The desktop's program that opens an address it is given. Without one set, a game in a window uses the system's, and a
    /// game without a window has no desktop: it opens nothing there and shows nothing in its place.
    /// </summary>
    public string? DesktopOpener { get; set; }

    public void Open(string address)
    {
        // Addresses come from servers, and a desktop would just as well open a file or start a program.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || !Handles(uri.Scheme))
            throw new InvalidOperationException($"Nothing on the phone opens \"{address}\".");

        Opened.Add(address);
        Later.Call(LeaveAndReturn);

        var opener = DesktopOpener ?? (App.Current.Options.UsesWallClock ? SystemOpener : null);
        if (opener is null) return;

        if (uri.Scheme == StoreScheme) Tell(uri.Scheme, address);
        else OpenOnDesktop(opener, uri, address);
    }

    private static string SystemOpener =>
        OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    /// <summary>On a phone the other application comes to the front, and the player comes back from it.</summary>
    private static void LeaveAndReturn()
    {
        App.Current.LoseFocus();
        App.Current.GainFocus(TimeSpan.Zero);
    }

    /// <summary>Hands the address over, and shows it in place of what did not open: the opener is watched, not waited for.</summary>
    private static void OpenOnDesktop(string opener, Uri uri, string address)
    {
        var command = new ProcessStartInfo(opener, [uri.AbsoluteUri])
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        Process process;
        try
        {
            process = Process.Start(command)!;
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"Nothing on this desktop opens a {uri.Scheme} address: {exception.Message}");
            Tell(uri.Scheme, address);
            return;
        }

        // The opener, and the program it starts, write to the log file alone; it is read to the end so that neither blocks on it.
        // They may repeat the address, whose query can hold the player's ids or a token: the log gets it without its query.
        var (log, queries) = (App.Current.Log, QueriesOf(uri, address));
        void Pass(object sender, DataReceivedEventArgs line)
        {
            if (string.IsNullOrWhiteSpace(line.Data)) return;

            var text = queries.Aggregate(line.Data, (said, query) => said.Replace(query, "", StringComparison.Ordinal));
            log.Keep(LogLevel.Info, $"{opener}: {text}");
        }

        process.OutputDataReceived += Pass;
        process.ErrorDataReceived += Pass;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        Routine.StartDetached(Watch(process, opener, uri.Scheme, address));
    }

    /// <summary>The query of the address as the opener was handed it and as it was given, the longer first.</summary>
    private static string[] QueriesOf(Uri uri, string address)
    {
        var start = address.IndexOf('?', StringComparison.Ordinal);
        string[] forms = [uri.Query, start < 0 ? "" : address[start..]];
        return [.. forms.Where(query => query.Length > 1).Distinct().OrderByDescending(query => query.Length)];
    }

    // The process is not disposed of: that would close the pipes on which a browser that it started may still write.
    private static IEnumerator<Wait> Watch(Process process, string opener, string scheme, string address)
    {
        var startedAt = Stopwatch.GetTimestamp();
        yield return Wait.Until(() => process.HasExited || Stopwatch.GetElapsedTime(startedAt) > OpenerPatience);
        if (!process.HasExited || process.ExitCode == 0) yield break;

        Log.Warning($"Nothing on this desktop opened a {scheme} address: {opener} ended with {process.ExitCode}.");
        Tell(scheme, address);
    }

    /// <summary>Shows the address as it was given: a parsed one may read differently.</summary>
    private static void Tell(string scheme, string address)
    {
        var canvas = PhoneLook.Open("Simulated application", PhoneLayer.FullScreenAd);
        var card = canvas.AddDialog(scheme == StoreScheme ? "Store" : "Another application");
        // An address has no blanks to break at: it is cut where a line ends, rather than shrunk until it fits on one.
        card.AddNote("A phone would now open\n" + address).With(note => (note.IsRich, note.ShrinksToFit) = (false, false));
        card.AddPlainButton("Back to the game", canvas.Close);
        canvas.LeftByBackKey(canvas.Close);
    }

    private bool Handles(string scheme) => scheme is "http" or "https" or "mailto" || (scheme == StoreScheme && HasStore);
}
