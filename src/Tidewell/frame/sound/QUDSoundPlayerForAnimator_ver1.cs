using TWCore;

/// <summary>Lets an animation event play a sound effect.</summary>
public sealed class QUDSoundPlayerForAnimator_ver1 : Component
{
    public void PlayFX(SoundType type) => ROASoundManager_ver1.Instance.PlayFX(type);
}
