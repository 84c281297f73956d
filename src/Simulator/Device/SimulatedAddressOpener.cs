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

    public CallLog<string> Opened { get; } = new();

    /// <summary>A phone without a store cannot open the store's addresses.</summary>
    public bool HasStore { get; set; } = true;

    public void Open(string address)
    {
        // Addresses come from servers, and a desktop would just as well open a file or start a program.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || !Handles(uri.Scheme))
            throw new InvalidOperationException($"Nothing on the phone opens \"{address}\".");

        Opened.Add(address);
        Later.Call(LeaveAndReturn);

        var isSeen = App.Current.Options.UsesWallClock;
        if (isSeen && (uri.Scheme == StoreScheme || !TryOpenOnDesktop(uri))) Tell(uri.Scheme, address);
    }

    /// <summary>On a phone the other application comes to the front, and the player comes back from it.</summary>
    private static void LeaveAndReturn()
    {
        App.Current.LoseFocus();
        App.Current.GainFocus(TimeSpan.Zero);
    }

    private static bool TryOpenOnDesktop(Uri uri)
    {
        var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            using var process = Process.Start(opener, [uri.AbsoluteUri]);
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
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
