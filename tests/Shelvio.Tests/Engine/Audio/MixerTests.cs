/*
 * Plays generated clips through a mixer without any sound device: Play queues a clip, and Listen,
 * ListenInStereo or Read pulls the mixed samples as a device would. Time passes only through those
 * pulls, so the order of playing, changing and listening decides what is heard. Each test has its
 * own mixer and compares the samples with values computed from the clip. Steady levels expose
 * jumps and limiting, while noise exposes a wrong position.
 */
using Shelvio.Engine.Audio;
using Shelvio.Tests.Sound;

namespace Shelvio.Tests.Engine.Audio;

public sealed class MixerTests
{
    private readonly Mixer mixer = new();

    [Theory]
    [InlineData(44100, 1f)]
    [InlineData(22050, 1f)]
    [InlineData(48000, 2f)]
    [InlineData(44100, 0.5f)]
    public void A_clip_sounds_at_its_own_rate_times_the_pitch_and_then_ends(int sampleRate, float pitch)
    {
        // One second of a 100 Hz tone, counted at the clip's own rate, so its true length does not
        // depend on that rate.
        var sine = Enumerable.Range(0, sampleRate).Select(i => 0.5f * MathF.Sin(MathF.Tau * 100 * i / sampleRate));
        var playback = mixer.Play(AudioClip.FromSamples("sine", [.. sine], 1, sampleRate), 1, pitch, loop: false);

        // Three seconds outlast the slowest case, which takes two at pitch 0.5.
        var heard = mixer.Listen(3);

        Assert.Equal(1 / pitch, (float)Array.FindLastIndex(heard, sample => sample != 0) / Mixer.SampleRate, 0.001f);
        // Each of the 100 cycles falls through zero once, whatever the pitch; a click or a
        // repeated stretch would add crossings.
        Assert.Equal(100, heard.Zip(heard.Skip(1)).Count(pair => pair is ( > 0, <= 0)));
        Assert.False(playback.IsPlaying);
    }

    [Fact]
    public void At_the_mixers_rate_a_clip_is_heard_sample_for_sample_before_and_after_a_change_of_pitch()
    {
        // Half a second is more than the 0.45 seconds of clip used up below, so the loop never
        // wraps here.
        var noise = Noise(Mixer.SampleRate / 2);
        var playback = mixer.Play(AudioClip.FromSamples("noise", noise, 2, Mixer.SampleRate), 1, 1, loop: true);

        var asIs = mixer.ListenInStereo(0.2);
        playback.Pitch = 1.5f;
        mixer.ListenInStereo(0.1);
        playback.Pitch = 1;
        var afterwards = mixer.ListenInStereo(0.1);

        Assert.Equal(noise[..asIs.Length], asIs);
        // The clip has moved 0.2 s at pitch 1 and 0.1 × 1.5 = 0.15 s at the raised pitch; frames
        // are rounded before the channels are multiplied in, to stay on a left sample.
        var reached = (int)Math.Round((0.2 + (0.1 * 1.5)) * Mixer.SampleRate) * Mixer.Channels;
        Assert.Equal(noise[reached..(reached + 20)], afterwards[..20], new FloatTolerance(0.05f));
    }

    [Fact]
    public void A_loop_turned_all_the_way_down_keeps_its_place_and_comes_back_where_it_would_be()
    {
        var noise = Noise(Mixer.SampleRate / 10);
        var playback = mixer.Play(AudioClip.FromSamples("noise", noise, 2, Mixer.SampleRate), 0, 1, loop: true);
        mixer.ListenInStereo(0.25);
        playback.Volume = 1;

        var heard = mixer.ListenInStereo(0.1);

        // The first 20 ms are skipped because the volume is still rising there. After 0.25 s the
        // 0.1 s loop is halfway through its third round, hence the modulo below.
        var (fadedIn, at) = ((int)(0.02 * Mixer.SampleRate) * Mixer.Channels, (int)(0.25 * Mixer.SampleRate) * Mixer.Channels);
        var expected = Enumerable.Range(fadedIn, 100).Select(i => noise[(at + i) % noise.Length]);
        Assert.Equal(expected, heard[fadedIn..(fadedIn + 100)], new FloatTolerance(1e-6f));
    }

    [Fact]
    public void Playbacks_add_up_at_their_volumes_and_loop_without_a_gap()
    {
        var started = new List<string>();
        mixer.Started += clip => started.Add(clip.Name);
        mixer.Play(AudioClip.FromSamples("stereo", [0.25f, -0.25f, 0.5f, -0.5f], 2, Mixer.SampleRate), 1, 1, loop: true);
        mixer.Play(AudioClip.FromSamples("mono", [0.5f, 0.5f], 1, Mixer.SampleRate), 0.5f, 1, loop: false);
        // An empty clip that loops has no sample to return to; it must still announce its start,
        // add nothing and let the mix finish.
        mixer.Play(AudioClip.FromSamples("empty", [], 1, Mixer.SampleRate), 1, 1, loop: true);

        Assert.Equal(["stereo", "mono", "empty"], started);
        // The mono clip gives 0.5 × 0.5 = 0.25 to both channels for two frames: 0.25 + 0.25 = 0.5
        // and -0.25 + 0.25 = 0. From the third frame the stereo loop is alone.
        Assert.Equal([0.5f, 0, 0.75f, -0.25f, 0.25f, -0.25f, 0.5f, -0.5f], mixer.ListenInStereo(4.0 / Mixer.SampleRate));
    }

    [Fact]
    public void Changing_the_volume_and_stopping_do_not_click()
    {
        var playback = mixer.Play(Steady(0.8f), 1, 1, loop: true);
        var loud = mixer.Listen(0.05);
        playback.Volume = 0.5f;
        var softer = mixer.Listen(0.05);
        playback.Stop();
        var stopped = mixer.Listen(0.05);

        Assert.Equal([0.8f, 0.4f, 0], [loud[^1], softer[^1], stopped[^1]]);
        // Each change spans 0.4, so at 0.005 a step it has to be spread over at least 80 samples.
        Assert.InRange(Listening.LargestStep([.. loud, .. softer, .. stopped]), 0, 0.005f);
    }

    [Fact]
    public void A_sound_that_is_muted_or_stopped_before_the_device_asks_is_never_heard()
    {
        // Nothing has been heard yet, so there is no level to fade from; a fade starting at 0.8
        // would be audible.
        mixer.Play(Steady(0.8f), 1, 1, loop: true).Volume = 0;
        mixer.Play(Steady(0.8f), 1, 1, loop: true).Stop();

        Assert.Equal(0, mixer.Listen(0.05).Peak());
    }

    [Fact]
    public void A_crowd_of_loud_sounds_never_clips_and_the_level_comes_back()
    {
        mixer.Play(Steady(0.3f), 1, 1, loop: true);
        for (var i = 0; i < 10; i++)
        {
            // Ten of these add 20 to the steady 0.3, but each ends after 1000 frames, which leaves
            // the limiter the rest of the two seconds to let go.
            mixer.Play(Steady(1), 2, 1, loop: false);
        }

        var heard = mixer.Listen(2);

        // The lower bound catches a limiter that pushes the crowd down further than it needs to.
        Assert.InRange(heard.Peak(), 0.8f, Listening.Ceiling);
        Assert.Equal(0.3f, heard[^1]);
    }

    [Fact]
    public void Without_a_device_old_effects_make_room_and_the_music_stays()
    {
        var music = mixer.Play(Steady(0.1f), 1, 1, loop: true);
        var effects = Enumerable.Range(0, 500).Select(_ => mixer.Play(Steady(0.1f), 1, 1, loop: false)).ToList();

        Assert.True(music.IsPlaying);
        // Nothing is read, so no effect can end by itself. The looping music keeps one place, and
        // the newest effects hold the remaining MaxPlaybacks - 1.
        Assert.Equal(effects[^(Mixer.MaxPlaybacks - 1)..], effects.Where(effect => effect.IsPlaying));
    }

    [Fact]
    public void Mixing_clips_in_memory_allocates_nothing()
    {
        var buffer = new float[4096];
        mixer.Play(Steady(0.5f), 1, 1.5f, loop: true);
        // A first read gets one-time allocations out of the way before counting starts.
        mixer.Read(buffer);

        var before = GC.GetAllocatedBytesForCurrentThread();
        mixer.Read(buffer);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>Stereo frames below the limiter's ceiling, so that it leaves them as they are.</summary>
    private static float[] Noise(int frames)
    {
        // The fixed seed gives the same noise on each run, with values from -0.8 to 0.8.
        var chance = new Random(7);
        return [.. Enumerable.Range(0, frames * Mixer.Channels).Select(_ => (chance.NextSingle() - 0.5f) * 1.6f)];
    }

    private static AudioClip Steady(float level) =>
        AudioClip.FromSamples("steady", [.. Enumerable.Repeat(level, 1000)], 1, Mixer.SampleRate);

    private sealed class FloatTolerance(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) <= tolerance;

        /// <summary>
        /// Closeness within a tolerance is not transitive, so only a constant hash is sure to be
        /// equal for values that count as equal.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
