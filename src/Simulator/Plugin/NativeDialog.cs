using TrigLoom.Engine.UI;
using TrigLoom.Platform;

namespace TrigLoom.Simulator;

/// <summary>One of the plug-in's dialogs, filled from top to bottom.</summary>
internal sealed class NativeDialog
{
    private const int LongestUnscrolledText = 600;
    private const float ScrolledTextHeight = 900;

    private static readonly string[] ProductNameMasks = ["{{name}}", "{{game_name}}", "{game_name}"];
    private static readonly Color WarningColor = Color.Hex(0xC62828);

    private readonly Canvas _canvas;
    private readonly Stack _card;
    private readonly Action _dismiss;

    public NativeDialog(string kind, string title, Action onDismissed)
    {
        _canvas = PhoneLook.Open($"Simulated {kind} dialog", PhoneLayer.Dialog);
        (_card, _dismiss) = (_canvas.AddDialog(title), onDismissed);
    }

    public bool IsShown
    {
        set => _canvas.Node.Active = value;
    }

    public void Remove() => _canvas.Close();

    public NativeDialog Says(string text, Link privacyPolicy = default, Link terms = default, Link dataRequest = default)
    {
        text = ProductNameMasks.Aggregate(text, (filled, mask) => filled.Replace(mask, AppIdentity.Current.ProductName));
        text = Linked(Linked(Linked(text, "{{privacy}}", privacyPolicy), "{{terms}}", terms), "{{datarequest}}", dataRequest);

        // However much the service has to say, the buttons stay on the screen.
        Widget holder = text.Length > LongestUnscrolledText ? _card.AddScroll("Text").High(ScrolledTextHeight).Content : _card;
        holder.AddNote(text).OnLink(App.Service<IAddressOpener>().OpenOrWarn);
        return this;
    }

    public NativeDialog Warns(string text)
    {
        if (text.Length > 0) _card.AddNote(text).Color = WarningColor;
        return this;
    }

    /// <summary>The main button, which is there even when it was given no label.</summary>
    public NativeDialog Offers(string label, Action? act = null, bool staysOpen = false) =>
        AddButton(label is "" ? "OK" : label, act, staysOpen, isPrimary: true);

    /// <summary>A lesser button, which is left out when it was given no label.</summary>
    public NativeDialog AlsoOffers(string label, Action? act = null, bool staysOpen = false) =>
        label is "" ? this : AddButton(label, act, staysOpen, isPrimary: false);

    /// <summary>Fills the dialog if the state is one without content, and tells whether it is.</summary>
    public bool ShowsWaitOrError(string state)
    {
        if (state == DialogSubview.Content) return false;

        if (state == DialogSubview.Loading) Says("Loading...").AlsoOffers("Cancel");
        else Says("Something went wrong.\nPlease try again.").Offers("OK");
        return true;
    }

    private static string Linked(string text, string mask, Link link) =>
        text.Replace(mask, $"<link=\"{link.Url}\"><color=#{PlainControls.Accent.ToHex()}><u>{link.Text}</u></color></link>");

    private NativeDialog AddButton(string label, Action? act, bool staysOpen, bool isPrimary)
    {
        _card.AddPlainButton(label, Press, isPrimary);
        return this;

        void Press()
        {
            if (!staysOpen) _dismiss();
            act?.Invoke();
        }
    }
}
