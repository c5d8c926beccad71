/*
 * Plays the .ogg sounds under content/sound through a mixer and measures what comes out. Effects,
 * named by ESfx plus four PotDrop files, are loaded and heard once. Music and the pouring sound
 * are streamed and looped for a second past their end, so the second pass can be compared with the
 * first.
 */
using Shelvio.Engine.Audio;

namespace Shelvio.Tests.Sound;

public sealed class BakedSoundTests
{
    public static TheoryData<string> Effects => [.. Enum.GetNames<ESfx>(), "PotDrop1", "PotDrop2", "PotDrop3", "PotDrop4"];

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_is_audible_under_the_ceiling_and_free_of_clicks(string name) =>
        Listening.AssertCleanOneShot(AudioClip.Load(name, PathOf($"effects/{name}")));

    [Theory]
    [InlineData("music/Home", 45)]
    [InlineData("music/Morning Simmer", 45)]
    [InlineData("music/Pantry Waltz", 45)]
    [InlineData("music/Market Day", 45)]
    [InlineData("effects/Pouring", 3)]
    public void A_loop_is_audible_under_the_ceiling_and_has_no_seam(string name, float leastSeconds)
    {
        var clip = AudioClip.Stream(name, PathOf(name));
        var heard = Listening.Hear(clip, clip.Length + 1, loop: true);
        // Index where the second pass begins. Frames are rounded before the channels are
        // multiplied in, so it falls on a left sample.
        var seam = (int)Math.Round((double)clip.Length * Mixer.SampleRate) * Mixer.Channels;

        Assert.True(clip.Length >= leastSeconds);
        Assert.InRange(heard.Peak(), 0.1f, Listening.Ceiling);
        Assert.InRange(heard.Decibels(), -32, -19);
        Assert.Equal(heard[..20000], heard[seam..(seam + 20000)]);
        Assert.True(heard[(seam - 2000)..seam].Decibels() > -50, "The loop falls silent before it starts again.");

        // The four samples around the join hold one step per channel, which may be at most 1.5
        // times the largest step nearby.
        var usualStep = Math.Max(heard[(seam - 400)..seam].LargestStep(2), heard[seam..(seam + 400)].LargestStep(2));
        Assert.InRange(heard[(seam - 2)..(seam + 2)].LargestStep(2), 0, 1.5f * usualStep);
    }

    private static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "content", "sound", name + ".ogg");
}
