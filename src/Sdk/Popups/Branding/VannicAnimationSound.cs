namespace TrigLoom.Sdk;

/// <summary>The sound of the loading visual, for its animation to call.</summary>
public sealed class VannicAnimationSound : Component
{
    internal SoundSource? _audioSource;

    public void PlaySound()
    {
        if (_audioSource is null) OmbrixLog.LogError("Audio", $"\"{Node.Name}\" has no audio source.");
        else if (RemoteConfig.GetInstance().GetBool("animation_sound_enabled", true) && Ombrix.IsInGameSoundEnabled())
            _audioSource.Play();
    }
}
