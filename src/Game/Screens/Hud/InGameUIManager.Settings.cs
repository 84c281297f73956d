/*
 * Connects the settings buttons to the stored sound and haptic choices. A press flips the stored
 * value, then the matching Apply method reads it back and sets both the button's sprite and the
 * real sound or haptic state. StartSettings runs the same Apply methods, so saved choices take
 * effect without a press. Opening the settings stops time.
 */
using TrigLoom.Engine.UI;
using TrigLoom.Sdk;

namespace TrigLoom.Game;

// The settings panel's switches and links.
public sealed partial class InGameUIManager
{
    private const string SoundKey = "SoundMode";
    private const string HapticKey = "HapticMode";
    private const string MailSubject = "Trig Loom Feedback";

    private static readonly string MailBody = $"{new string('\n', 20)}{new string('-', 45)}\nPlease Write Your Message Above";

    internal Button _settingsButton = null!;
    internal Button _soundButton = null!;
    internal Button _vibrationButton = null!;

    /// <summary>Off, then on.</summary>
    internal Sprite[] _sliderButtonSprites = [];

    public void DirectPrivacy() => Ombrix.ShowSettingsView();

    public void ContactUs() => Ombrix.ShowSupportView(MailSubject, MailBody);

    public void ChangeGameTimeScale(int timeScale) => Time.Scale = timeScale;

    /// <summary>
    /// A choice that was never stored counts as on, because the default is 1.
    /// </summary>
    private static bool IsOn(string key) => KeyValues.GetInt(key, 1) == 1;

    private void WireSettings()
    {
        _wiring.On(_settingsButton, () => ChangeGameTimeScale(0));
        _wiring.On(_soundButton, SetSound);
        _wiring.On(_vibrationButton, SetVibration);
    }

    private void StartSettings()
    {
        ApplyVibration();
        ApplySound();
    }

    private void SetSound()
    {
        Flip(_soundButton, SoundKey);
        ApplySound();
    }

    private void SetVibration()
    {
        Flip(_vibrationButton, HapticKey);
        ApplyVibration();
    }

    /// <summary>
    /// The old state is read from the sprite, not from the store, so an Apply method must have set
    /// the sprite first. With the on sprite showing, 0 is stored; with any other, 1.
    /// </summary>
    private void Flip(Button button, string key) => KeyValues.SetInt(key, button.Image.Sprite == SwitchSprite(true) ? 0 : 1);

    private void ApplySound()
    {
        _soundButton.Image.Sprite = SwitchSprite(IsOn(SoundKey));
        SoundEffectController.Instance.ChangeSoundStatus(IsOn(SoundKey));
    }

    private void ApplyVibration()
    {
        _vibrationButton.Image.Sprite = SwitchSprite(IsOn(HapticKey));
        Haptics.IsEnabled = IsOn(HapticKey);
    }

    /// <summary>
    /// The array needs the off sprite at index 0 and the on sprite at index 1; an empty array
    /// throws here.
    /// </summary>
    private Sprite SwitchSprite(bool isOn) => _sliderButtonSprites[isOn ? 1 : 0];
}
