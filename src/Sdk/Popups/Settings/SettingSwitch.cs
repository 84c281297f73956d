using TrigLoom.Engine.UI;

namespace TrigLoom.Sdk;

/// <summary>One switch of the in-game settings, with the backing and the icon that show its state.</summary>
internal sealed record SettingSwitch(Toggle Toggle, Image? BackgroundImage, Image? Icon, Sprite? OnSprite, Sprite? OffSprite)
{
    public void SetUp(bool isOn, Color onColor, Color offColor, Action<bool> onChanged)
    {
        Toggle.RemoveListeners();
        Toggle.Value = isOn;
        Toggle.Changed += onChanged;
        Toggle.Changed += Show;
        Show(isOn);

        void Show(bool state)
        {
            BackgroundImage?.Color = state ? onColor : offColor;
            if ((state ? OnSprite : OffSprite) is { } sprite) Icon?.Sprite = sprite;
        }
    }
}
