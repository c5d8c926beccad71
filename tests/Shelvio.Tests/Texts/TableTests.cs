/*
 * Holds the text tables against the game and against each other. The keys the game needs are
 * gathered from string literals in its compiled assembly and from names in its content, and
 * English must have exactly those. Every table is then compared with English for keys, markup and
 * wording, and checked for one-sentence descriptions and for glyphs.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Shelvio.Engine.Text;

namespace Shelvio.Tests.Texts;

public sealed partial class TableTests
{
    /// <summary>
    /// From this many characters on, a translation may not equal the English text; shorter ones,
    /// such as names, may.
    /// </summary>
    private const int ShortestSentence = 30;

    private readonly Dictionary<string, string> english = Tables.Of(ELanguage.English);

    [Fact]
    public void English_has_exactly_the_keys_that_the_code_and_the_content_ask_for()
    {
        using var bench = new EngineBench();
        HashSet<string> wanted = [.. KeysInCode(), .. KeysInContent(GameContent.Load())];

        // Asked in both directions, so a failure names either the keys that lack a text or the
        // texts that nothing asks for.
        Assert.Empty(wanted.Except(english.Keys));
        Assert.Empty(english.Keys.Except(wanted));
    }

    [Theory]
    [MemberData(nameof(Tables.EveryLanguage), MemberType = typeof(Tables))]
    public void A_table_has_every_key_in_its_own_words_with_the_English_placeholders_and_tags(ELanguage language)
    {
        var table = Tables.Of(language);

        Assert.Equal(english.Keys.Order(), table.Keys.Order());
        Assert.All(table, entry =>
        {
            var original = english[entry.Key];
            Assert.False(string.IsNullOrWhiteSpace(entry.Value));
            // Both lists are sorted, so "{0} of {1}" may become "{1}: {0}", but may not lose or
            // repeat a placeholder.
            Assert.Equal(MarkupOf(original), MarkupOf(entry.Value));
            // Names of languages are the same in every table, so here a translation is the
            // mistake.
            if (entry.Key.EndsWith("_language"))
                Assert.Equal(original, entry.Value);
            else if (language != ELanguage.English && original.Length >= ShortestSentence)
                Assert.NotEqual(original, entry.Value);
        });
    }

    /// <summary>
    /// Space after the mark is optional, because scripts such as Chinese put none there. A figure
    /// like "1.5" therefore counts as a break too, while a mark that ends the text does not.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tables.EveryLanguage), MemberType = typeof(Tables))]
    public void Every_description_is_one_sentence(ELanguage language) =>
        Assert.All(Tables.Of(language).Where(entry => entry.Key.EndsWith(" desc")), entry => Assert.False(
            SentenceBreak.IsMatch(entry.Value), $"{entry.Key}: {entry.Value}"));

    [Theory]
    [MemberData(nameof(Tables.EveryLanguage), MemberType = typeof(Tables))]
    public void Every_character_has_a_glyph(ELanguage language)
    {
        using var bench = new EngineBench();
        Languages.Register();
        Localisation.CurrentLanguage = language.ToString();
        var label = new SceneObject("Label").Add(new Label());

        Assert.All(english.Keys, key =>
        {
            label.Key = key;
            Assert.False(label.HasMissingGlyphs, label.Text);
        });
    }

    [GeneratedRegex(@"\{[^}]*\}|<[^>]*>")]
    private static partial Regex Markup { get; }

    /// <summary>A full stop, closing marks and all, with more words after it.</summary>
    [GeneratedRegex(@"[.!?…。！？।][)\]""'»”’」』）]*\s*[\p{L}\p{N}]")]
    private static partial Regex SentenceBreak { get; }

    private static IEnumerable<string> MarkupOf(string text) => Markup.Matches(text).Select(match => match.Value).Order();

    /// <summary>The game's string literals that look like keys.</summary>
    private static IEnumerable<string> KeysInCode()
    {
        // Literals lie in the assembly's user string heap, so the code is searched without its
        // source. A key put together at run time is not there whole and has to come from
        // KeysInContent.
        using var assembly = new PEReader(File.OpenRead(typeof(GameManager).Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        // Offset 0 of the heap is its empty entry, so the walk starts at 1; a nil handle marks the
        // end.
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
        {
            var literal = metadata.GetUserString(handle);
            if (literal.StartsWith("txt_") || literal.StartsWith("desc_"))
                yield return literal;
        }
    }

    private static IEnumerable<string> KeysInContent(GameContent content)
    {
        string[] items = [.. content.Recipes.dictIngredientConfigs.Keys, .. Enum.GetValues<EDishType>().SelectMany(content.Recipes.GetAllRecipeName)];
        // Repeats the patterns by which keys are built from names: Chloe gives Chloe_info_1 to
        // Chloe_info_3. A new kind of built key needs a line here, or English is said to have a
        // key too many.
        return
        [
            .. items.SelectMany(item => new[] { item, $"{item} desc" }),
            .. content.Customers.dicCustomerQuestConversation.Values.SelectMany(talk => talk.Select(line => line.conversationId)),
            .. content.Achievements.dicQuestAchievementConfig.Values.SelectMany(tiers => tiers.Select(tier => tier.questTitle)),
            .. Enum.GetValues<EAchievementType>().Select(type => $"{type}_quest"),
            .. Enum.GetValues<ECustomer>().SelectMany(customer => Enumerable.Range(1, 3).Select(line => $"{customer}_info_{line}")),
            .. Enum.GetValues<ECommonResource>().SelectMany(kind => new[] { $"{kind}_name", $"{kind}_desc" }),
            .. Enum.GetValues<ELanguage>().Select(language => $"{language}_language"),
        ];
    }
}
