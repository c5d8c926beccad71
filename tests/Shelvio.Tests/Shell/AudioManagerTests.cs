/*
 * Checks when sound effects may start, how volume settings reach the audio sources, and that the
 * sound table and the music files agree with the code using them. Effects are asked for through
 * the audio manager, which returns the started effect or null when it refuses. The last case
 * empties the shared table of a running game to separate a silent entry from a missing one.
 */
using Shelvio.Engine.Audio;

namespace Shelvio.Tests.Shell;

public sealed class AudioManagerTests
{
    [Fact]
    public void Effects_are_refused_while_loading_and_start_once_a_frame()
    {
        using var game = new TestGame();
        game.Launch(new SavedGame(Level: 3));
        // The manager does not exist in the first frames, hence the null-tolerant access.
        game.WaitUntil(() => GameManager.IfPresent?.GameState == EGameState.Loading);
        var audio = AudioManager.Instance;
        Assert.Null(audio.PlaySfx(ESfx.StampSfx));
        game.WaitForKitchen();

        Assert.NotNull(audio.PlaySfx(ESfx.StampSfx));
        // The limit holds for each effect by itself: a repeat in the same frame is refused while
        // another effect starts.
        Assert.Null(audio.PlaySfx(ESfx.StampSfx));
        Assert.NotNull(audio.PlaySfx(ESfx.ButtonSfx));
        game.Step();
        Assert.NotNull(audio.PlaySfx(ESfx.StampSfx));
    }

    [Fact]
    public void A_change_of_volume_reaches_music_and_voices_at_once_but_only_later_effects()
    {
        using var game = TestGame.AtLevel(3);
        var (audio, settings) = (AudioManager.Instance, GameSettingController.Instance);
        var earlier = audio.PlaySfx(ESfx.LevelUpSfx)!;

        settings.UpdateSetting(EGameSetting.Music, 0.5f);
        settings.UpdateSetting(EGameSetting.Sound, 0.25f);

        // Music at 0.5 sets its source to 0.3, three fifths of the setting; the voice source takes
        // the Sound value unchanged.
        Assert.Equal((0.3f, 0.25f), (audio.musicSource.Volume, audio.voiceSource.Volume));
        Assert.Equal((1, 0.25f), (earlier.audioSource.Volume, audio.PlaySfx(ESfx.StampSfx)!.audioSource.Volume));
    }

    [Fact]
    public void Every_kitchen_track_exists_and_one_of_them_starts()
    {
        using var game = TestGame.AtLevel(3);
        game.Run(1);

        var tracks = AudioManager.Instance.lstGameplayBGM;
        Assert.Single(game.Sounds, sound => tracks.Exists(sound.Contains));
        Assert.All(tracks, track => AddressableManager.Instance.LoadAsset<AudioClip>($"BGM/{track}.wav", Assert.NotNull));
    }

    [Fact]
    public void Silent_entries_play_nothing_and_leave_the_pot_working_but_a_missing_one_throws()
    {
        using var game = TestGame.AtLevel(3);
        game.Run(1);
        var table = DataSystem.Instance.dataSoundEffect.dicSfx;
        // The pot has its own list of drop sounds, which must be emptied too for cooking to be
        // silent.
        game.Pot.lstDropSfx.Clear();
        table.Keys.ToList().ForEach(sfx => table[sfx] = null);
        game.Sounds.Clear();

        game.Cook("Egg");
        table.Remove(ESfx.ButtonSfx);

        Assert.Empty(game.Sounds);
        Assert.Throws<KeyNotFoundException>(() => AudioManager.Instance.PlaySfx(ESfx.ButtonSfx));
    }
}
