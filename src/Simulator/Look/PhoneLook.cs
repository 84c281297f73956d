using TrigLoom.Engine.UI;

namespace TrigLoom.Simulator;

/// <summary>The plain look that the simulated phone's screens share. Each says that it is simulated.</summary>
internal static class PhoneLook
{
    public const float TitleSize = 54;
    public const float TextSize = 38;

    private const float BarHeight = 170;

    /// <summary>A canvas that outlives scenes. Destroying its node closes it.</summary>
    public static Canvas Open(string name, PhoneLayer layer)
    {
        var node = Node.Create(name);
        node.KeepAcrossScenes();
        return node.AsCanvas((int)layer);
    }

    public static Sprite LoadSprite(string name) => new(Texture.FromSvg(name, Assets.ReadText($"simulator/{name}.svg")));

    /// <summary>Takes the screen away at once, so that it cannot be tapped twice in one frame.</summary>
    public static void Close(this Canvas canvas)
    {
        canvas.Node.Active = false;
        canvas.Node.Destroy();
    }

    /// <summary>Lets the back key leave the screen as <paramref name="leave"/> does.</summary>
    public static void LeftByBackKey(this Canvas canvas, Action leave) => canvas.Node.Add(new BackKey(leave));

    /// <summary>A card in the middle of a shaded screen, to which the dialog's contents are added.</summary>
    public static Stack AddDialog(this Canvas canvas, string title, string mark = "SIMULATED")
    {
        canvas.AddScrim();
        var card = canvas.AddPlainCard("Dialog");
        card.AddSimulatedMark(mark);
        card.AddParagraph("Title", title, TitleSize, PlainControls.Ink).InFont(Font.Heavy).With(label => label.IsRich = false);
        return card;
    }

    /// <summary>Fills the screen with a titled page, and returns the room below its bar.</summary>
    public static Rect AddPage(this Canvas canvas, string title, Action? close)
    {
        canvas.AddBox("Paper", Color.White).Fill();
        var bar = canvas.AddBox("Bar", PlainControls.Accent).Dock(Align.Top, BarHeight);
        bar.AddLabel("Title", title, TitleSize).At(Align.Left, close is null ? 56 : 150);
        bar.AddSimulatedMark().At(Align.Right, -40);
        if (close is not null)
            bar.AddTapArea("Close").At(Align.Left).Sized(150).Bind(close).AddImage("Cross", PlainSprites.Cross);
        return canvas.AddRect("Page").Fill(0, 0, 0, BarHeight);
    }

    public static Stack AddSimulatedMark(this Widget parent, string text = "SIMULATED")
    {
        var mark = parent.AddRow("Simulated").Fit().Padded(22, 6).Backed(Color.Hex(0xFFE08A), radius: 16);
        mark.AddLabel("Text", text, 26, Color.Hex(0x6B4A00));
        return mark;
    }

    public static Label AddNote(this Widget parent, string text) =>
        parent.AddParagraph("Note", text, TextSize, PlainControls.Muted);
}
