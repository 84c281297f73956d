/*
 * Builds its widgets once, in the constructor, and is then fed the current state through Show,
 * which its owners call in every late update. Show sets colours and visibility each time but
 * rebuilds the card of blocks only when it gets another page object. Taps on links and buttons go
 * out through the follow callback, and the close button through the close callback, so the panel
 * itself never navigates.
 */
using TrigLoom.Engine.UI;
using TrigLoom.Platform;

namespace TrigLoom.Simulator;

/// <summary>Draws a <see cref="WebPage"/> as a scrolling column below an optional toolbar.</summary>
internal sealed class PagePanel
{
    private const float ToolbarHeight = 130;
    private const float Margin = 56;
    private const float ShowThroughScrimAlpha = 0.45f;

    private readonly Image _backdrop;
    private readonly Image _scrim;
    private readonly Image _toolbar;
    private readonly Label _closeTitle;
    private readonly Label _spinner;
    private readonly ScrollView _scroll;
    private readonly Action<WebTarget> _follow;
    /// <summary>
    /// Starts as the page a new loader also starts with, so nothing is drawn until a real page
    /// arrives.
    /// </summary>
    private WebPage _drawn = WebPage.Blank;
    /// <summary>
    /// Null until the first Draw. It hangs under the scroll content or, for a sheet page, directly
    /// under the backdrop, so it must be replaced as a whole.
    /// </summary>
    private Stack? _card;

    public PagePanel(Widget parent, Action<WebTarget> follow, Action close)
    {
        _follow = follow;
        _backdrop = parent.AddBox("Page", Color.White).Fill();
        _scrim = _backdrop.AddScrim(ShowThroughScrimAlpha).Hidden();
        // The inset is 130 + 56 / 2 = 158, and it stays the same while the toolbar is hidden.
        _scroll = _backdrop.AddScroll("Body").Fill(0, 0, 0, ToolbarHeight + Margin / 2);
        _spinner = _backdrop.AddLabel("Spinner", "Loading...", 48, PlainControls.Muted).Hidden();
        _toolbar = _backdrop.AddBox("Toolbar", Color.White).Dock(Align.Top, ToolbarHeight).Hidden();

        var closeButton = _toolbar.AddTapArea("CloseWebView").Sized(ToolbarHeight).At(Align.Left);
        closeButton.Clicked += close;
        _closeTitle = closeButton.AddLabel("Title", "", 56);
    }

    public void Show(WebPage page, Color background, WebToolbar? toolbar, bool spins)
    {
        // The browser's own notices are always on white, so that they stay readable when the game
        // has asked for a transparent background.
        _backdrop.Color = page.IsBrowsersOwn ? Color.White : background;
        _scrim.Node.Active = _backdrop.Color.A < 1; // Where the game shows through, it is dimmed, as behind a sheet.
        _spinner.Node.Active = spins;
        _toolbar.Node.Active = toolbar is not null;
        if (toolbar is not null) (_toolbar.Color, _closeTitle.Color, _closeTitle.Text) = toolbar;
        // WebPage has no equality of its own, so this compares references: reloading the same
        // address makes a new object and draws again.
        if (page != _drawn) Draw(_drawn = page);
    }

    private void Draw(WebPage page)
    {
        if (_card is not null)
        {
            // Hidden first, so that the old card does not show beside the new one, whenever
            // Destroy takes effect.
            _card.Node.Active = false;
            _card.Node.Destroy();
        }

        _card = page.IsSheet
            ? _backdrop.AddColumn("Card", spacing: 32).Dock(Align.Bottom, 0).Fit(width: false)
            : _scroll.Content.AddColumn("Card", spacing: 32);
        _card.Padded(Margin).Backed(Color.White, radius: 32);
        foreach (var block in page.Blocks) Add(_card, block);
        _card.AddLabel("Notice", "SIMULATED BROWSER", 28, PlainControls.Muted);
    }

    private void Add(Stack card, WebBlock block)
    {
        if (block.Kind == WebBlockKind.Button)
        {
            // BlockOf gives every button a target, the action of its form, hence the
            // null-forgiving operator.
            card.AddPlainButton(block.Text, () => _follow(block.Target!));
            return;
        }

        var color = block.Kind == WebBlockKind.Link ? PlainControls.Accent : PlainControls.Ink;
        var label = card.AddParagraph(block.Kind.ToString(), block.Text, block.Kind == WebBlockKind.Heading ? 60 : 40, color);
        (label.IsRich, label.Align) = (false, Align.Left);
        if (block.Kind == WebBlockKind.Heading) label.Font = Font.Heavy;
        // Headings and texts have no target and end here, untappable.
        if (block.Target is not { } target) return;

        label.TakesTaps = true;
        label.AsButton().Clicked += () => _follow(target);
    }
}
