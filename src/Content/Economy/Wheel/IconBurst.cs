/*
 * Plays a one-shot ring of icons: AddTo builds it hidden, and switching the node on makes OnEnable
 * reset and tween the icons.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Content;

/// <summary>Throws its children outwards and fades them, each time it is switched on.</summary>
internal sealed class IconBurst(float reach, float seconds) : Component
{
    public static Node AddTo(Widget parent, string name, Sprite icon, int count, float reach, float seconds)
    {
        var burst = parent.AddRect(name).Hidden();
        // Sizes cycle through reach / 4, / 5 and / 6; a reach of 160 gives 40, 32 and 26.7.
        for (var i = 0; i < count; i++) burst.AddIcon("Spark", icon, reach / (4 + i % 3));
        return burst.Node.Add(new IconBurst(reach, seconds)).Node;
    }

    protected override void OnEnable()
    {
        foreach (var (i, spark) in AllInChildren<Image>().Index())
        {
            // Eight children stand 45 degrees apart.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Node.Children.Count);
            (spark.Rect.AnchoredPosition, spark.Alpha) = (Vector2.Zero, 1);
            // Odd icons stop at 65%, forming an inner ring.
            spark.Rect.TweenAnchored(new Vector2(cos, sin) * reach * (i % 2 == 0 ? 1 : 0.65f), seconds).Eased(Ease.OutCubic);
            spark.TweenFade(0, seconds).Eased(Ease.InQuint);
        }
    }
}
