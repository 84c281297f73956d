/*
 * Builds the rows of the skip, token and money shelves, one row for each entry of Heaps. The three
 * public methods choose the name, the sprite and what a tap buys, and AddRows does the rest. A tap
 * passes on the row's slot, counted from 0, and the caller's lambda turns it into an amount or a
 * pack number.
 */
using StudioVannic;
using TrigLoom.Engine.UI;
using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>The six sizes of money, tokens and skips, each with a larger heap than the last.</summary>
internal static class PackRows
{
    public const string RaysName = "Rays";

    /// <summary>By slot, the pieces of a heap from the back to the front.</summary>
    private static readonly (float X, float Y, float Size, float Turn)[][] Heaps =
    [
        [(0, 0, 116, 0)],
        [(-34, 4, 100, 14), (28, -4, 116, -8)],
        [(-54, -8, 92, 18), (54, -8, 92, -18), (0, 2, 124, 0)],
        [(0, 28, 96, 0), (-62, -10, 92, 20), (62, -10, 92, -20), (0, -18, 104, 0)],
        [(-34, 28, 88, 12), (34, 28, 88, -12), (-72, -18, 84, 22), (72, -18, 84, -22), (0, -12, 116, 0)],
        [(-52, 24, 82, 18), (52, 24, 82, -18), (0, 34, 92, 0), (-82, -24, 78, 26), (82, -24, 78, -26), (0, -12, 128, 0)],
    ];

    /// <summary>
    /// Needs one sprite for each entry of Heaps. In the first two slots it is the coin again, so
    /// those heaps are coins throughout.
    /// </summary>
    private static readonly Sprite[] MoneyBySlot =
        [Icons.Coin, Icons.Coin, Icons.Money, Icons.MoneyStack, Icons.MoneyBag, Icons.Chest];

    public static Stack AddSkipRows(this Stack list, IAPDemoScene hub) =>
        list.AddRows("Skip pack", Icons.Skip, slot => hub.OnBuySkipItPackClick(ProductIds.SkipAmounts[slot]));

    /// <summary>
    /// Differs from the skip rows only in name and picture: the same slot buys the same amount
    /// through the same call.
    /// </summary>
    public static Stack AddTokenRows(this Stack list, IAPDemoScene hub) =>
        list.AddRows("Token pack", Icons.Token, slot => hub.OnBuySkipItPackClick(ProductIds.SkipAmounts[slot]));

    /// <summary>
    /// Money packs are numbered from 1, so slot 0 buys pack 1 and slot 5 buys pack 6.
    /// </summary>
    public static Stack AddMoneyRows(this Stack list, IAPDemoScene hub) =>
        list.AddRows("Money pack", Icons.Coin, slot => hub.OnBuyMoneyPackClick(slot + 1), MoneyBySlot);

    /// <param name="foremost">By slot, what stands in front of the heap in place of one more piece.</param>
    private static Stack AddRows(this Stack list, string name, Sprite piece, Action<int> buy, Sprite[]? foremost = null)
    {
        foreach (var (slot, pieces) in Heaps.Index())
        {
            var isLargest = slot == Heaps.Length - 1;
            var tone = isLargest ? Tone.Gold : Tone.Blue;
            // The slot is a new variable in each round, so each row's tap keeps its own.
            var row = list.AddGoodsCard($"{name} {slot + 1}", tone).Bind(() => buy(slot));

            var heap = row.Face.AddRecess("Heap", tone).Dock(Align.Left, 260, margin: 20).At(20, 4).Clipped();
            heap.AddIcon(RaysName, Icons.Rays, 300).Color = Color.White.WithAlpha(0.55f);
            foreach (var (index, (x, y, size, turn)) in pieces.Index())
            {
                // The last piece is the foremost, and only that one is replaced. Slot 2 of the
                // money rows thus shows two coins with Icons.Money in front.
                var sprite = foremost is not null && index == pieces.Length - 1 ? foremost[slot] : piece;
                // Only the size is reduced, not the position: a piece of 116 is drawn at 104.4.
                heap.AddIcon("Piece", sprite, size * 0.9f).At(x, y).Turned(turn);
            }

            // Both labels start empty and are handed to the controller. The value keeps 16 clear
            // on either side: the heap ends at 20 + 260 = 280 on the left, and the price tag takes
            // 250 + 24 = 274 on the right.
            row.Node.Add(new IapPacksController
            {
                ValueText = row.Face.AddLabel("Value", "", 54).Inked(tone.Deep).Fill(296, 10, 290, 0),
                PriceText = row.Face.AddPriceTag(width: 250).At(Align.Right, -24, 2).Caption,
            });
            if (isLargest) row.Face.AddTag("Badge", "BEST VALUE", Tone.Red, 26).CenterAt(Align.Top, 0, -12);
        }

        return list;
    }
}
