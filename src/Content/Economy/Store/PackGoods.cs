/*
 * Adds pictured goods to a row. AddGood builds the column of glow, icon and caption, and the other
 * methods choose the words and pictures, returning something only where the caller's controller
 * has to hold it.
 */
using TrigLoom.Engine.UI;
using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>The things in a pack, each a picture over its name, to be set in a row on a card or in the purchase popup.</summary>
internal static class PackGoods
{
    private const float PictureSize = 176;

    public static Node AddNoAds(this Stack row) => row.AddGood("NO ADS\nFOREVER", Icons.NoAds).Node;

    public static void AddLimitlessSkip(this Stack row) => row.AddGood("LIMITLESS\nSKIP-IT", Icons.Skip);

    public static void AddDoubleGun(this Stack row)
    {
        // The second gun is a child of the first one's icon, so its offset and turn count from
        // there: 14 and -14 cancel out.
        var first = row.AddGood("TWO GUNS\nFOREVER", Icons.Gun).Icon.At(-40, 8).Turned(14);
        first.AddIcon("Second", Icons.Gun, PictureSize).At(74, -34).Turned(-14);
    }

    public static BundleDisplay AddBundle(this Stack row)
    {
        // Both captions start empty and go to the BundleDisplay, together with the skip icon and
        // the token sprite. The money is added first, so it comes first in the row.
        var (money, skips) = (row.AddGood("", Icons.MoneyBag), row.AddGood("", Icons.Skip));
        return new BundleDisplay(money.Caption, skips.Caption, skips.Icon, Icons.Token);
    }

    private static Stack AddGood(this Stack row, string text, Sprite icon)
    {
        var good = row.AddColumn("Good", align: Align.Center).Stretching(false).Flexible();
        var picture = good.AddRect("Picture").Sized(PictureSize);
        picture.AddIcon("Glow", Icons.Glow, PictureSize * 1.7f).Alpha = 0.55f;
        picture.AddIcon("Icon", icon, PictureSize);
        good.AddHeading("Text", text, 36);
        return good;
    }
}
