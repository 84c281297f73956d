using TrigLoom.Engine.UI;

namespace TrigLoom.Content;

/// <summary>What the shop's cards and rows have in common.</summary>
internal static class ShopPieces
{
    /// <summary>A button all over, which takes its share of a list's height. Its contents go on its <c>Face</c>.</summary>
    public static Button AddGoodsCard(this Widget list, string name, Tone tone) =>
        list.AddBareButton(name, Screen.Width, 0).Flexible().With(card => card.Face.AddCard("Card", tone).Fill());

    /// <summary>Looks like a button, though the whole card answers. The price is its <c>Caption</c>.</summary>
    public static Image AddPriceTag(this Widget card, float width = 270)
    {
        var tag = card.AddImage("Price", ThemeSprites.Button(Tone.Green)).Sized(width, 128);
        tag.AddLabel("Text", "", 52).Inked(Tone.Green.Deep).Fill(20, 25, 20, 6);
        return tag;
    }

    /// <summary>A hollow that sets the goods off from their card.</summary>
    public static Image AddRecess(this Widget card, string name, Tone tone) =>
        card.AddBox(name, tone.Deep.WithAlpha(0.38f), radius: 28);
}
