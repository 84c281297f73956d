/*
 * Initialize wires the panel's switches and buttons to Ombrix or to the caller's callbacks, and
 * then styles it. Sound is read and stored through Ombrix, while vibration lives in KeyValues
 * under this class's own key. A null switch or button is skipped, and the chat, support and
 * restore buttons are shown only if their feature or callback is there.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Sdk;

/// <summary>A ready-made settings panel for games that have none: sound, vibration, chat, support and the legal view.</summary>
public sealed class InGameSettingsPopup() : BasePopup("[nGameSettingsPopup")
{
    public const string VibrationPrefKey = "ombrix_in_game_vibration_enabled";

    internal Image? panelBackground;
    internal Button? closeButton;
    internal SettingSwitch? soundSwitch;
    internal SettingSwitch? vibrationSwitch;
    internal Node? chatButtonObj;
    internal Button? chatButton;
    internal Button? legalTermsButton;
    internal Button? restorePurchasesButton;
    internal Button? supportButton;
    /// <summary>
    /// This colour and the next are fallbacks for a style that gives no readable one. They must be
    /// set before Initialize, because SetUp hands them to the switch only then.
    /// </summary>
    internal Color _toggleOnBackgroundColor;
    internal Color _toggleOffBackgroundColor;

    private static PopupStyleLayout? Layout => PopupUIStyleConfig.GetStyle(PopupType.InGameSettings)?.layout;

    public void Initialize(
        bool hasChatFeature, bool parlowEnabled, Action? onChatRequested, Action? onRestorePurchasesRequested,
        Action<bool>? onSoundChanged, Action<bool>? onVibrationChanged)
    {
        Note("Initializing in-game settings popup");
        // The setting is stored first and the caller told second; a null callback leaves just the
        // storing.
        SetUp(soundSwitch, Ombrix.IsInGameSoundEnabled(), Ombrix.SetInGameSoundEnabled + onSoundChanged);
        // A key that was never written counts as 1, so vibration starts switched on.
        SetUp(vibrationSwitch, KeyValues.GetInt(VibrationPrefKey, 1) == 1, StoreVibration + onVibrationChanged);

        closeButton?.Running(Close);
        restorePurchasesButton?.Running(() => onRestorePurchasesRequested?.Invoke())
            .ShownIf(onRestorePurchasesRequested is not null);
        legalTermsButton?.Running(OnLegalTermsClicked);
        chatButtonObj?.Active = hasChatFeature;
        chatButton?.Running(() => onChatRequested?.Invoke());
        supportButton?.Running(Ombrix.ShowFAQ).ShownIf(parlowEnabled);
        Restyle();
    }

    private static void StoreVibration(bool isOn)
    {
        KeyValues.SetInt(VibrationPrefKey, isOn ? 1 : 0);
        KeyValues.Flush();
    }

    /// <summary>
    /// SettingSwitch sets the toggle's value before it adds onChanged, so opening the panel neither
    /// stores a setting nor calls the caller back.
    /// </summary>
    private void SetUp(SettingSwitch? setting, bool isOn, Action<bool> onChanged) => setting?.SetUp(
        isOn,
        PopupStyleApplier.ParseHtmlColor(Layout?.toggleOnBackground) ?? _toggleOnBackgroundColor,
        PopupStyleApplier.ParseHtmlColor(Layout?.toggleOffBackground) ?? _toggleOffBackgroundColor,
        onChanged);

    private void Restyle()
    {
        ApplyStyle(PopupType.InGameSettings);
        PopupStyleApplier.ApplyToInGameSettings(panelBackground, titleTexts);
        foreach (var button in (Button?[])[restorePurchasesButton, supportButton, legalTermsButton])
            button?.Recolor(PopupStyleApplier.PrimaryColor(PopupType.InGameSettings));
        // The chat button takes the switches' "on" colour, where the three above take the primary
        // colour.
        chatButton?.Recolor(PopupStyleApplier.ParseHtmlColor(Layout?.toggleOnBackground));
    }

    private void OnLegalTermsClicked()
    {
        Close();
        Ombrix.ShowSettingsView();
    }
}
