/*
 * Applies text, colour, opacity and font to all labels below its node, through one list that is
 * gathered on first use and then kept. Labels added after that are not reached.
 */
using TrigLoom.Engine.UI;

namespace Halvora.WonderWheel;

/// <summary>One text drawn by all the labels below it. Of several, the first is the shadow and keeps its colour.</summary>
public sealed class CompoundText : Component
{
    private const string FadeId = "fadeTween";

    private List<Label> _texts = [];

    public Rect Rect => Get<Rect>();

    /// <summary>
    /// An empty result does not count as gathered, so the search is repeated until labels are
    /// found.
    /// </summary>
    private List<Label> Texts => _texts.Count > 0 ? _texts : _texts = AllInChildren<Label>();

    public void SetText(string text, Color? color = null)
    {
        foreach (var (i, label) in Texts.Index())
        {
            label.Text = text;
            if (i > 0 || Texts.Count == 1) label.Color = color ?? Color.White;
        }
    }

    public void SetAlpha(float alpha, float time, float delay)
    {
        foreach (var label in Texts)
        {
            if (time <= 0)
            {
                label.Alpha = alpha;
                continue;
            }

            var id = FadeId + label.Node.Id;
            // The id is made per label, so a new fade replaces that label's earlier one and leaves
            // the others running.
            Tweens.Stop(id);
            label.TweenFade(alpha, time).Eased(Ease.InOutSine).Delayed(delay).WithId(id);
        }
    }

    public void ChangeFontMaterial(Font material)
    {
        foreach (var label in Texts) label.Font = material;
    }
}
