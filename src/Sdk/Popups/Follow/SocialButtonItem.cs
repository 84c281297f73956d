using TrigLoom.Engine.UI;

namespace TrigLoom.Sdk;

/// <summary>One network's button, which shows its reward until that is paid.</summary>
public sealed class SocialButtonItem : Component
{
    internal Button? _button;
    internal Image? _buttonBackground;
    internal Image? _logo;
    internal Node? _coinIcon;
    internal Label? _coinText;

    private SocialMediaType _platform;

    public void Initialize(Sprite? logo, int coinAmount, SocialMediaType platform, bool rewardTaken)
    {
        _platform = platform;
        if (logo is not null) _logo?.Sprite = logo;
        _coinText?.Text = coinAmount > 0 ? $"+{coinAmount}" : "";
        _coinIcon?.Active = coinAmount > 0 && !rewardTaken;
        _button?.Running(() => OmbrixSocialIntegration.SocialButtonClick(platform));
    }

    protected override void OnEnable() => OmbrixSocialIntegration.OnSocialRewardClaimed += HideCoinIfOwn;

    protected override void OnDisable() => OmbrixSocialIntegration.OnSocialRewardClaimed -= HideCoinIfOwn;

    private void HideCoinIfOwn(SocialMediaType claimed)
    {
        if (claimed == _platform) _coinIcon?.Active = false;
    }
}
