namespace TrigLoom.Game;

/// <summary>A bar that hits fill and time drains. Each time it is full, it starts again.</summary>
public sealed class StaminaBar : Component
{
    private const float BrimSeconds = 0.35f;

    /// <summary>More than any hit fills at the default tuning; a wild divider must not make one hit rise for ever.</summary>
    private const float MostFullBars = 100;

    internal WorldSprite _staminaFillBar = null!;

    private bool _canFill = true;

    /// <summary>What the bar is heading for; 1 is full.</summary>
    public float Level
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, MostFullBars);
    }

    public float Shown => _staminaFillBar.Fill;

    public void Drain(float perSecond, float followRate)
    {
        Level = Math.Max(0, Level - Time.Delta * perSecond);
        if (_canFill) _staminaFillBar.Fill = Maths.LerpClamped(Shown, Level, followRate * Time.Delta);
    }

    /// <summary>Takes one full bar off the level, if it holds that much.</summary>
    public bool TryTakeFull()
    {
        if (Level < 1) return false;

        Level--;
        _canFill = false;
        this.StopTweens();
        Tweens.Value(this, () => Shown, fill => _staminaFillBar.Fill = fill, 1, BrimSeconds)
            .OnComplete(() => (_staminaFillBar.Fill, _canFill) = (0, true));
        return true;
    }

    public void HoldFull()
    {
        if (!_canFill) this.StopTweens();
        (_staminaFillBar.Fill, _canFill) = (1, true);
    }
}
