using TrigLoom.Engine.UI;

namespace TrigLoom.Content;

/// <summary>Shows a press on its node's button: a thick one sinks onto its foot, a bare one gives way.</summary>
internal sealed class PressIn(Rect face, Tone? tone) : Component
{
    private const float GivenScale = 0.9f;
    private const float SpringSeconds = 0.18f;

    private Vector2 _rest;

    public Rect Face => face;

    protected override void OnCreate()
    {
        var button = Get<Button>();
        button.Pressed += Sink;
        button.Pressed += ButtonSound.Play;
        button.Released += Rise;
    }

    private void Sink()
    {
        face.Node.StopTweens();
        _rest = face.AnchoredPosition;
        if (tone is null)
        {
            face.Scaled(GivenScale);
            return;
        }

        face.AnchoredPosition = _rest - new Vector2(0, ThemeSprites.Travel);
        Swap(ThemeSprites.Button(tone), ThemeSprites.PressedButton(tone));
    }

    private void Rise()
    {
        face.AnchoredPosition = _rest;
        if (tone is null) face.Node.TweenScale(1, SpringSeconds).Eased(Ease.OutBack).Unscaled();
        else Swap(ThemeSprites.PressedButton(tone), ThemeSprites.Button(tone));
    }

    // A screen may have given the button another sprite meanwhile, which then stays.
    private void Swap(Sprite from, Sprite to)
    {
        if (Get<Image>().Sprite == from) Get<Image>().Sprite = to;
    }
}
