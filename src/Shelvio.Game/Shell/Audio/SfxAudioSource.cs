namespace Shelvio.Game.Shell;

/// <summary>Plays one sound effect, then goes back to its pool.</summary>
public sealed class SfxAudioSource : PoolingObject
{
    public required AudioSource audioSource;

    public void PlaySfx(AudioClip clip, float pitchIncrease = 0)
    {
        audioSource.Clip = clip;
        audioSource.Volume = GameSettingController.Instance.GetSetting(EGameSetting.Sound);
        audioSource.Pitch = 1 + pitchIncrease;
        audioSource.Play();
        StartRoutine(IEDespawn(clip.Length));
    }
}
