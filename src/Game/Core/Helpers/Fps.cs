/*
 * Keeps a running average of the frame time, moving it a tenth of the way towards each new frame,
 * and rewrites the label only when the rounded-up rate changes.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Game;

/// <summary>Shows the smoothed frame rate.</summary>
public sealed class Fps : Component
{
    private const float Smoothing = 0.1f;

    internal Label fpsText = null!;

    private float _deltaTime;
    private int _shown;

    protected override void OnUpdate()
    {
        _deltaTime += (App.Current.Clock.PictureSeconds - _deltaTime) * Smoothing;
        var rate = (int)MathF.Ceiling(1 / _deltaTime);
        if (rate != _shown) fpsText.Text = $"{_shown = rate}";
    }
}
