namespace Shelvio.Engine.Audio;

/// <summary>Plays one clip at a time, for as long as its object is active.</summary>
public sealed class AudioSource : Component
{
    private Playback? playback;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; init; }

    public bool PlayWhenEnabled { get; init; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            playback?.Volume = value;
        }
    } = 1;

    public float Pitch
    {
        get;
        set
        {
            field = value;
            playback?.Pitch = value;
        }
    } = 1;

    /// <summary>Plays the clip from its start, cutting off what was playing. Without a clip it is silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && IsVisible)
            playback = Runtime.Current.Host.Mixer.Play(Clip, Volume, Pitch, Loop);
    }

    public void Stop()
    {
        playback?.Stop();
        playback = null;
    }

    public Tween TweenVolume(float to, float duration) => this.TweenValue("volume", Volume, to, duration, volume => Volume = volume);

    protected override void OnEnabled()
    {
        if (PlayWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => Stop();
}
