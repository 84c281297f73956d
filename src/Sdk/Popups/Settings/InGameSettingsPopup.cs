namespace TrigLoom.Sdk;

/// <summary>Sound, vibration and support.</summary>
public sealed class InGameSettingsPopup : Component
{
    public void Initialize(
        bool chatEnabled, bool parlowEnabled, Action? onChatRequested, Action? onRestorePurchasesRequested,
        Action<bool>? onSoundChanged, Action<bool>? onVibrationChanged)
    {
    }
}
