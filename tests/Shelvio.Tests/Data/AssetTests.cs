/*
 * Walks the content tables of a game at level 3 and asks for pictures, texts and sounds by the
 * keys found there, so that a missing or blank one fails here and not in play. Requests answer
 * through callbacks: Answer turns such a call into a plain result, and AssertDraws judges a
 * picture by its pixels. Some tests change the language or the asset map, so each runs in a game
 * of its own, disposed after it.
 */
using Shelvio.Engine.Audio;
using Shelvio.Engine.Text;
using Shelvio.Tests.Sound;
using SkiaSharp;
using static Shelvio.Tests.Progress.Shortcuts;

namespace Shelvio.Tests.Data;

/// <summary>Everything the content can ask for by address, path or name is there.</summary>
public sealed class AssetTests : IDisposable
{
    private readonly TestGame game = TestGame.AtLevel(3);

    private static DataCustomer Story => DataSystem.Instance.dataCustomer;

    private static IEnumerable<string> DishNames => Enum.GetValues<EDishType>().SelectMany(Rules.GetAllRecipeName);

    private static IEnumerable<string> LineKeys =>
        Story.dicCustomerQuestConversation.Values.SelectMany(lines => lines).Select(line => line.conversationId);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_picture_is_there_and_draws_something()
    {
        // Sink and Window are given as gifts but are not in the ingredient table, so they are
        // added by hand to have their icons checked too.
        string[] gifts = [.. Rules.dictIngredientConfigs.Keys, "Sink", "Window"];
        string[] symbols = ["Shink", "???", "CheckBox", "CheckBoxOn", "Coin", "CountDown", "Ads"];

        Assert.All(DishNames, dish => AssertDraws(Answer<Sprite>(callback => Rules.GetDishIcon(dish, callback))));
        Assert.All(gifts, gift => AssertDraws(Rules.GetIngredientIcon(gift)));
        Assert.All(gifts, gift => AssertDraws(Rules.GetIngredientIconSimple(gift)));
        Assert.All([.. gifts, .. Rules.dicTagIcon.Keys, .. symbols], name => AssertDraws(InlineSprites.Resolver(name)));
        Assert.All(DataSystem.Instance.dataRanking.lstRankingConfig, rank => AssertDraws(rank.icon));
        Assert.All(Enum.GetValues<ECustomer>(), who =>
        {
            AssertDraws(Story.GetNameTagSprite(who));
            Assert.All([true, false], met => AssertDraws(Story.GetCustomerIcon(who, met)));
            Assert.All(Enum.GetValues<ECustomerEmotion>(), emotion => AssertDraws(Story.GetSpriteEmotion(who, emotion)));
        });
        Assert.All(Enum.GetValues<ECommonResource>().Select(type => new CommonResource(type, 1)), reward =>
            Assert.All([reward.GetIcon(), reward.GetBG(), reward.GetBorder()], AssertDraws));
    }

    [Fact]
    public void The_reminder_and_window_icons_are_there_and_draw_something()
    {
        GameSettingController.Instance.ToggleSetting(EGameSetting.Vibration);
        var reminder = game.Services.Notifications.Scheduled.Single();

        // The desktop finds both the window's icon and a reminder's icons in the app's own folder.
        Assert.All([reminder.SmallIcon, reminder.LargeIcon, "icon"], icon => AssertDraws(Assets.FindSprite($"app/{icon}")));
    }

    [Fact]
    public void Every_name_description_line_and_title_has_its_text()
    {
        var names = DishNames.Concat(Rules.dictIngredientConfigs.Keys).ToList();
        var titles = AchievementController.Instance.LstAllQuest.Select(tier => tier.config.questTitle);
        // Each dish and ingredient needs two texts: Toast is looked up as "Toast" and as "Toast
        // desc".
        string[] keys = [.. names, .. names.Select(name => name + " desc"), .. LineKeys, .. titles];

        Assert.All(keys, key => Assert.NotNull(Localisation.Translate(key, "English")));
    }

    [Fact]
    public void Every_effect_line_and_cheer_has_its_sound()
    {
        // The indexer throws for an effect without an entry, so a missing sound fails as surely as
        // an empty one.
        Assert.All(Enum.GetValues<ESfx>(), sfx => Assert.True(DataSystem.Instance.dataSoundEffect.dicSfx[sfx]!.Length > 0));
        Assert.All(LineKeys, key =>
            Assert.True(Answer<AudioClip>(hear => Story.GetAudioClipConversation(key, hear))!.Length > 1));

        var cheers = Enumerable.Range(0, 150)
            .Select(_ => Answer<AudioClip>(callback => Story.GetCheeringVoice(ECustomer.Bob, callback)));
        Assert.Equal(20, cheers.Select(cheer => cheer!.Name).Distinct().Count());
    }

    [Fact]
    public void Every_line_is_sung_in_each_voice_language_audibly_and_under_the_ceiling()
    {
        var assets = AddressableManager.Instance;
        var addresses = "de en es hi id ms ru th tr vi".Split(' ')
            .SelectMany(code => LineKeys.Distinct().Select(key => DataCustomer.ConversationAddress(code, key)));

        // Sung here, where the game runs; heard on every core, as each clip takes a mixer's pass.
        var voices = addresses.Select(address => (address, clip: Answer<AudioClip>(hear => assets.TryLoadAsset(address, hear))));
        // ToList does the loading on this thread before AsParallel shares out the clips; without
        // it the lazy query would load from the worker threads.
        var faults = voices.ToList().AsParallel()
            .Select(voice => voice.clip is null ? $"{voice.address} is missing." : FaultOf(voice.clip))
            .OfType<string>();

        Assert.Empty(faults);

        // Turns a failed check into a line of text and a passed one into null, which OfType drops,
        // so that the test reports the faulty clips together instead of stopping at the first.
        static string? FaultOf(AudioClip clip) =>
            Record.Exception(() => Listening.AssertCleanOneShot(clip)) is { } fault ? $"{clip}: {fault.Message}" : null;
    }

    /// <summary>
    /// Case, region and either separator are ignored: vi_VN gives vi. A language without voices,
    /// such as fr, and an empty code both give en.
    /// </summary>
    [Theory]
    [InlineData("es-MX", "es")]
    [InlineData("TR", "tr")]
    [InlineData("vi_VN", "vi")]
    [InlineData("fr", "en")]
    [InlineData("", "en")]
    public void Languages_without_voices_are_sung_in_English(string code, string voice) =>
        Assert.Equal(voice, Languages.VoiceCodeOf(code));

    [Fact]
    public void Ten_languages_have_voices_of_their_own_and_the_others_are_heard_in_English()
    {
        var key = LineKeys.First();

        var heard = Enum.GetValues<ELanguage>().Select(language => VoiceOf(key, language)!).ToList();

        // Clip names look like Conversation/de/key.wav, so part 1 of the split is the voice's
        // code. The codes stand in the order of ELanguage; of the 15, six are en.
        Assert.Equal("en vi id ms th ru hi de en es en tr en en en".Split(' '), heard.Select(clip => clip.Name.Split('/')[1]));
        // Compares the sound itself, since clips with different names could still hold the same
        // voice: English and nine others make 10.
        Assert.Equal(10, heard.DistinctBy(Listening.Fingerprint).Count());
    }

    [Fact]
    public void A_line_without_a_voice_in_its_language_is_heard_in_English_or_not_at_all()
    {
        var key = LineKeys.First();
        // Takes away the German clip of this one line, so that a language which has voices must
        // fall back to English for it.
        AddressableManager.Instance.dataAddressableAsset._assetMap.Remove($"Conversation/de/{key}.wav");

        Assert.Equal($"Conversation/en/{key}.wav", VoiceOf(key, ELanguage.German)!.Name);
        Assert.Null(VoiceOf("no such line", ELanguage.German));
        Assert.Empty(game.Log.Warnings);
    }

    [Fact]
    public void Only_a_plain_load_of_an_unknown_address_warns()
    {
        var assets = AddressableManager.Instance;
        var warnings = game.Log.Warnings.Count();

        Assert.Null(Answer<Sprite>(callback => assets.TryLoadAsset("Dish/Dodo Pie.png", callback)));
        // An address that is known but holds another type gives null without a warning, so three
        // failed loads leave one entry in the expected list.
        Assert.Null(Answer<AudioClip>(callback => assets.LoadAsset("Dish/Toast.png", callback)));
        Assert.Null(Answer<Sprite>(callback => assets.LoadAsset("Dish/Dodo Pie.png", callback)));

        Assert.Equal(["Asset Dish/Dodo Pie.png not found in DataAddressableAsset."], game.Log.Warnings.Skip(warnings));
    }

    private static AudioClip? VoiceOf(string key, ELanguage language)
    {
        Helper.SetI2Language(language);
        return Answer<AudioClip>(hear => Story.GetAudioClipConversation(key, hear));
    }

    /// <summary>What a request hands to its callback, which it must call once, before it returns.</summary>
    private static T? Answer<T>(Action<Action<T?>> request)
    {
        // Collects the answers instead of keeping the last, so that Single fails for a callback
        // never called, called twice or called only after the request returned.
        List<T?> answers = [];
        request(answers.Add);
        return Assert.Single(answers);
    }

    private static void AssertDraws(Sprite? sprite)
    {
        Assert.NotNull(sprite);
        using var image = sprite.Rasterise(32, 32);
        using var bitmap = SKBitmap.FromImage(image);
        // Of the 1024 pixels more than 32 must have an alpha above 64 of 255, so a few faint
        // specks still count as blank.
        Assert.True(bitmap.Pixels.Count(pixel => pixel.Alpha > 64) > 32, $"{sprite.Name} is blank.");
    }
}
