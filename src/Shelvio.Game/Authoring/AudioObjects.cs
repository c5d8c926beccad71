namespace Shelvio.Game.Authoring;

/// <summary>The audio manager, with its sources and its music.</summary>
public static class AudioObjects
{
    public static void Build()
    {
        var root = Managers.Root(nameof(AudioManager));
        root.Add(new AudioManager
        {
            musicSource = root.Add(new AudioSource { Loop = true }),
            voiceSource = root.Add(new AudioSource()),
            homeBGM = AudioClip.Stream("Home", Assets.PathOf("sound/music/Home.ogg")),
            lstGameplayBGM = ["Market Day", "Morning Simmer", "Pantry Waltz"],
            sfxSourcePrefabs = new PoolTemplate<SfxAudioSource>("Sfx Audio Source", BuildEffectPlayer),
        });
    }

    /// <summary>A short sound of the content folder, read when it is first played.</summary>
    public static AudioClip Effect(string name) => AudioClip.Load(name, Assets.PathOf($"sound/effects/{name}.ogg"));

    private static SfxAudioSource BuildEffectPlayer()
    {
        var player = new SceneObject("Sound Effect");
        return player.Add(new SfxAudioSource { audioSource = player.Add(new AudioSource()) });
    }
}
