/*
 * Writes small language tables to a text bench, registers their languages and checks lookups,
 * error reports and labels bound to a key. WithLanguages sets up a different state for each
 * language: complete tables, a damaged one and none at all. The current language is shared by all
 * labels, so changing it must reach those that still follow a key.
 */
using Shelvio.Engine.Text;

namespace Shelvio.Tests.Engine;

public sealed class LocalisationTests
{
    [Fact]
    public void Only_languages_with_a_table_are_offered_and_absent_texts_are_null()
    {
        using var bench = WithLanguages();

        // Thai is registered but has no table; the others keep the order of registration.
        Assert.Equal(["English", "German", "French"], Localisation.Languages);
        Assert.Throws<ArgumentException>(() => Localisation.CurrentLanguage = "Thai");
        Assert.Equal("Egg", Localisation.Translate("egg"));
        Assert.Equal("Ei", Localisation.Translate("egg", "German"));
        // An entry with an empty text is treated like an absent one.
        Assert.Null(Localisation.Translate("empty"));
        Assert.Null(Localisation.Translate("absent"));
        Assert.Null(Localisation.Translate("egg", "Thai"));
    }

    [Fact]
    public void A_damaged_table_is_reported_once_when_first_used()
    {
        using var bench = WithLanguages();
        // Registering alone must not read the damaged table, or its error would be here already.
        Assert.Empty(bench.Log.Lines);

        Assert.Null(Localisation.Translate("egg", "French"));
        // A second lookup, with another key, must not report the same table again.
        Assert.Null(Localisation.Translate("milk", "French"));

        Assert.Contains("French.json", Assert.Single(bench.Log.TakeErrors()));
    }

    [Fact]
    public void A_label_follows_its_key_until_it_is_given_a_text()
    {
        using var bench = WithLanguages();
        var label = bench.Add(new Label { Key = "egg" });
        Assert.Equal(3, label.Quads.Count);

        Localisation.CurrentLanguage = "German";
        Assert.Equal(("de", "Ei", 2), (Localisation.CurrentCode, label.Text, label.Quads.Count));

        // Setting a text cuts the tie to the key, so the next change of language leaves it alone.
        label.Text = "12";
        Localisation.CurrentLanguage = "English";
        Assert.Equal("12", label.Text);
    }

    private static TextBench WithLanguages()
    {
        var bench = new TextBench();
        bench.Write("text/English.json", """{ "egg": "Egg", "empty": "" }""");
        bench.Write("text/German.json", """{ "egg": "Ei" }""");
        // The table breaks off in the middle of an entry: the file exists but cannot be parsed.
        bench.Write("text/French.json", """{ "egg": """);
        foreach (var (name, code) in new[] { ("English", "en"), ("Thai", "th"), ("German", "de"), ("French", "fr") })
            Localisation.Register(name, code);
        return bench;
    }
}
