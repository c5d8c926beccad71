/*
 * Checks the voices that VoiceSynth makes from a customer, an emotion and a text, and the cheers
 * it makes from a customer and a number. Clips are heard through Listening for level, clicks and
 * likeness, and through Spectrum for high-pitched energy. Line builds the spoken clips, with
 * defaults for whatever a test does not vary.
 */
using Shelvio.Engine.Audio;
using Shelvio.Game.Data;
using Shelvio.Game.Shell.Voices;

namespace Shelvio.Tests.Sound;

public sealed class VoiceSynthTests
{
    private const string Order = "Good morning! Could you make me something warm with an egg in it?";

    /// <summary>
    /// Length has limits at both ends: an empty text still lasts at least 1.8 seconds, and the
    /// order said three times at most 5. The last row has tags, an ellipsis and half a surrogate
    /// pair, and must still pass as a brief line.
    /// </summary>
    [Theory]
    [InlineData("Hello!", Order)]
    [InlineData("Chào!", "Bạn có thể nấu cho tôi một món gì đó ấm áp với trứng không?")]
    [InlineData("Привет!", "Доброе утро! Приготовишь мне что-нибудь тёплое с яйцом?")]
    [InlineData("สวัสดี", "อรุณสวัสดิ์ ช่วยทำอะไรอุ่นๆ ที่ใส่ไข่ให้หน่อยได้ไหม")]
    [InlineData("नमस्ते!", "सुप्रभात! क्या आप मेरे लिए अंडे से कुछ गरम बना सकते हैं?")]
    [InlineData("", Order + Order + Order)]
    [InlineData("<color=orange><sprite name=\"Fried Egg\"></color>… \ud83c", Order)]
    public void A_line_lasts_as_its_text_does_in_any_script(string brief, string wordy)
    {
        var (shorter, longer) = (Line(text: brief), Line(text: wordy));

        Assert.InRange(shorter.Length, 1.8f, 2.5f);
        Assert.InRange(longer.Length, 3, 5);
        Listening.AssertCleanOneShot(shorter);
        Listening.AssertCleanOneShot(longer);
    }

    [Fact]
    public void Every_customer_and_emotion_sounds_clean_different_and_the_same_each_time()
    {
        // Fingerprints rest on HashCode, which is seeded anew in each process, so they can be
        // compared within a run but not stored as expected values.
        var prints = new HashSet<int>();
        foreach (var customer in Enum.GetValues<ECustomer>())
        {
            foreach (var emotion in Enum.GetValues<ECustomerEmotion>())
            {
                var clip = Line(customer, emotion);
                Listening.AssertCleanOneShot(clip);
                Assert.True(prints.Add(Listening.Fingerprint(clip)), $"{customer} {emotion} sounds like another.");
                Assert.Contains(Listening.Fingerprint(Line(customer, emotion)), prints);
            }
        }
    }

    /// <summary>
    /// Sung at half the mixer's rate and doubled by straight lines, voices put 1.4e-5 to 1.6e-4 of their energy above
    /// 11 kHz, mostly as images between 18 and 21.5 kHz that were heard as a hiss.
    /// </summary>
    [Fact]
    public void Every_voice_keeps_its_energy_out_of_the_hiss()
    {
        const double MostEnergyAbove11Kilohertz = 4e-6;
        var emotions = Enum.GetValues<ECustomerEmotion>();

        Assert.All(Enum.GetValues<ECustomer>(), customer =>
        {
            // One emotion per customer, taken in turn: with five emotions, customer 7 would get
            // number 2.
            var clip = Line(customer, emotions[(int)customer % emotions.Length]);
            // Spectrum takes neighbouring samples as successive moments, so the interleaved right
            // channel has to go first.
            var left = Listening.Hear(clip, clip.Length).Where((_, i) => i % 2 == 0).ToArray();

            Assert.InRange(Spectrum.ShareAbove(left, 11_000), 0, MostEnergyAbove11Kilohertz);
        });
    }

    [Fact]
    public void Every_customer_has_twenty_cheers_of_their_own()
    {
        var cheers = Enum.GetValues<ECustomer>()
            .SelectMany(customer => Enumerable.Range(1, 20).Select(n => VoiceSynth.Cheer($"{customer} {n}", customer, n)))
            .ToList();

        Assert.All(cheers, Listening.AssertCleanOneShot);
        // DistinctBy drops a cheer that sounds like an earlier one, so the lists differ if two
        // match, even across customers.
        Assert.Equal(cheers, cheers.DistinctBy(Listening.Fingerprint));
    }

    private static AudioClip Line(
        ECustomer customer = ECustomer.Chloe, ECustomerEmotion emotion = ECustomerEmotion.Idle, string text = Order) =>
        VoiceSynth.Line($"{customer} {emotion}", customer, emotion, text);
}
