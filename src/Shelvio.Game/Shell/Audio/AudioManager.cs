namespace Shelvio.Game.Shell;

/// <summary>All sound: the music, the customers' voices and the pooled effects, at the volumes the player chose.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    public required AudioSource musicSource;
    public required AudioSource voiceSource;
    public required AudioClip? homeBGM;
    public required List<string> lstGameplayBGM;
    public required PoolTemplate<SfxAudioSource> sfxSourcePrefabs;
    public float maxMusicVolume = 0.6f;

    /// <summary>The effects started this frame: five coins landing together make one chink.</summary>
    private readonly List<AudioClip> lstPlayingSource = [];
    private bool initilized;

    public void GameInit()
    {
        lstPlayingSource.Clear();
        EventBus.Subscribe(Constant.EVENT_ON_GAME_SETTING_CHANGE, this, OnGameSettingChange);
        OnGameSettingChange();
        initilized = true;
    }

    public void OnGameSettingChange()
    {
        var settings = GameSettingController.Instance;
        musicSource.Volume = maxMusicVolume * Floats.Clamp01(settings.GetSetting(EGameSetting.Music));
        voiceSource.Volume = settings.GetSetting(EGameSetting.Sound);
    }

    public void PlayHomeMusic() => PlayOn(musicSource, homeBGM);

    public void PlayGameplayMusic()
    {
        if (lstGameplayBGM.Count == 0)
            return;
        var address = $"BGM/{Helper.GetRandom(lstGameplayBGM)}.wav";
        AddressableManager.Instance.LoadAsset<AudioClip>(address, clip => PlayOn(musicSource, clip));
    }

    /// <summary>Speaks a line, cutting off the one before.</summary>
    public void PlayCharacterVoice(AudioClip? voice) => PlayOn(voiceSource, voice);

    /// <summary>A named effect always plays at its own pitch. One left out of the sound table throws: that is a content fault.</summary>
    public SfxAudioSource? PlaySfx(ESfx sfx, float pitchIncrease = 0) => PlaySfx(DataSystem.Instance.dataSoundEffect.dicSfx[sfx]);

    /// <summary>Null when nothing plays: without a clip, while loading, or for a clip already started this frame.</summary>
    public SfxAudioSource? PlaySfx(AudioClip? sfx, float pitchIncrease = 0)
    {
        if (GameManager.Instance.GameState is not (EGameState.Home or EGameState.Gameplay))
            return null;
        if (sfx is null || lstPlayingSource.Contains(sfx))
            return null;

        lstPlayingSource.Add(sfx);
        var player = ObjectPooler.Spawn(sfxSourcePrefabs, Owner.Position, null);
        player.PlaySfx(sfx, pitchIncrease);
        return player;
    }

    protected override void OnFrame()
    {
        if (initilized)
            lstPlayingSource.Clear();
    }

    private static void PlayOn(AudioSource source, AudioClip? clip)
    {
        source.Clip = clip;
        source.Play();
    }
}
