/*
 * Looks for labels whose text overflows, shrinks below a readable size or breaks badly between
 * lines, in each language. One test stages a screen from the shot list and switches languages on
 * it; the other starts a late game in one language and walks through its popups. Both pass labels
 * to Check, which collects faults in three sets, and end with AssertAllFit, which reports them. A
 * label is thus judged only if it is visible when CheckScreen runs or is handed to CheckTexts.
 */
using Shelvio.Engine.Text;
using Shelvio.Tools.Shots;

namespace Shelvio.Tests.Texts;

public sealed class FitTests : IDisposable
{
    /// <summary>The smallest readable letters in units of the canvas: 14 px on a screen of 540 × 960.</summary>
    private const float ReadableFloor = 28;

    /// <summary>Marks that close what came before, and may not begin a line.</summary>
    private const string ClosingMarks = "、。，．,.!！?？:：;；)）]］」』】〉》”’…・";

    /// <summary>Rounding in the search for a fitting size.</summary>
    private const float Tolerance = 0.05f;

    /// <summary>
    /// xUnit makes a new instance for each case, so the game and the three sets start afresh with
    /// each screen or language. The sets drop repeats, as the same label is often checked many
    /// times.
    /// </summary>
    private readonly TestGame game = new();
    private readonly SortedSet<string> overflowing = [];
    private readonly SortedSet<string> tiny = [];
    private readonly SortedSet<string> badlyBroken = [];

    public static TheoryData<string> Screens => [.. ShotList.All.Select(shot => shot.Name)];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_screen_follows_a_change_of_language_and_every_label_on_it_fits(string screen)
    {
        ShotList.All.Single(shot => shot.Name == screen).Stage(game);

        foreach (var language in Enum.GetValues<ELanguage>())
        {
            // The screen is staged once and only the language changes, so a label that keeps its
            // old text or size is measured with it.
            Localisation.CurrentLanguage = language.ToString();
            CheckScreen();
            foreach (var label in game.Visible<Label>().Where(label => label.Key?.StartsWith("txt_Ad") == true))
                CheckOtherAdvertisers(label);
        }

        AssertAllFit();
    }

    [Theory]
    [MemberData(nameof(Tables.EveryLanguage), MemberType = typeof(Tables))]
    public void Every_entry_talk_profile_and_achievement_fits_in_the_language_of_the_desktop(ELanguage language)
    {
        // Has to come before Start, since the game takes its language from the device then; the
        // assertion below makes sure that it did.
        game.Device.SystemLanguage = language.ToString();
        game.Start(SavedGame.Late with { Cooked = 1 });
        Assert.Equal(language, GameSettingController.Instance.GetLanguage());
        var content = GameContent.Load();
        List<string> dishes = [.. Enum.GetValues<EDishType>().SelectMany(content.Recipes.GetAllRecipeName)];
        var popups = UIManager.Instance;

        popups.ShowPopupCookBook("");
        game.WaitFor<PopupCookBook>();
        CheckEach(dishes.Concat(content.Recipes.dictIngredientConfigs.Keys), RecipeController.Instance.SetSelectedItem);
        game.ClosePopup();

        popups.ShowPopupCharacterJournal();
        game.WaitFor<PopupCharacterJournal>();
        var journal = game.WaitFor<CharacterInfoZone>();
        CheckEach(Enum.GetValues<ECustomer>(), CustomerController.Instance.SelectCustomer);
        // The check box sprite takes up width in front of a dish's name, so the names are measured
        // with it.
        CheckTexts(journal.txtQuestDesc, dishes, prefix: Helper.GetTMPSpriteText("CheckBox"));
        game.ClosePopup();

        popups.ShowPopupAchievement();
        WaitForPopups();
        // CheckScreen sees only visible labels, so each row of the achievements is scrolled to in
        // turn.
        CheckEach(Enumerable.Range(0, AchievementController.Instance.LstAllQuest.Count), row => game.Find<RecyclingList>().JumpTo(row, 0));
        game.ClosePopup();

        // Home, shop and settings are opened without closing anything in between, and the one
        // CheckScreen below covers whatever labels are then visible.
        popups.ShowPopupPauseGame();
        game.WaitFor<PopupPauseGame>().OnClickHome();
        popups.ShowPopupShop();
        WaitForPopups();
        popups.ShowPopupSetting();
        WaitForPopups();
        CheckScreen();

        // The remaining texts are written straight into the labels that show them, which spares
        // the test from playing up to each message, dish and conversation.
        CheckTexts(UiDialog.Instance.txtDialog, ["txt_Cannot_Level_Up", "txt_NotEnoughResource"]);
        CheckTexts(((PopupShowDish)popups.GetUI("Popup Show Dish NORMAL_DISH")!).txtTitle, dishes);
        CheckTexts(
            ((CharacterDialog)popups.GetUI("Character Dialog")!).txtDialog,
            content.Customers.dicCustomerQuestConversation.Values.SelectMany(talk => talk.Select(line => line.conversationId)));

        AssertAllFit();
    }

    /// <summary>Letters are measured at rest, not while a popup grows.</summary>
    private void WaitForPopups() =>
        game.WaitUntil(() => game.Visible<UIBase>().All(popup => popup.blockPanel?.ActiveSelf != true), what: "popups at rest");

    /// <summary>
    /// No frame is stepped between a choice and its check, so the labels must follow the choice at
    /// once.
    /// </summary>
    private void CheckEach<T>(IEnumerable<T> choices, Action<T> choose)
    {
        game.Step();
        foreach (var choice in choices)
        {
            choose(choice);
            CheckScreen();
        }
    }

    private void CheckScreen()
    {
        foreach (var label in game.Visible<Label>())
            Check(label);
    }

    private void CheckTexts(Label label, IEnumerable<string> keys, string prefix = "")
    {
        foreach (var key in keys)
        {
            label.Text = prefix + Helper.GetI2Translation(key);
            Check(label);
        }
    }

    /// <summary>A picture shows one customer's ad, but any of them may stand in the same boxes.</summary>
    private void CheckOtherAdvertisers(Label label)
    {
        var shown = label.Key!;
        var names = Enum.GetNames<ECustomer>();
        // A key that contains "Chloe" is tried with each customer's name in her place. A key that
        // names no customer is left as it is.
        if (names.FirstOrDefault(shown.Contains) is { } advertiser)
            CheckTexts(label, names.Select(name => shown.Replace(advertiser, name)));
        // CheckTexts has overwritten the label's text, so its key is set again before the next
        // language.
        label.Key = shown;
    }

    /// <summary>
    /// A missing sprite fails at once, while the other faults are gathered so that one run can list
    /// them together. An empty label has no letters to be too small.
    /// </summary>
    private void Check(Label label)
    {
        Assert.Empty(label.MissingSprites);
        if (label.Overflows)
            overflowing.Add($"{Localisation.CurrentLanguage}: \"{label.Text}\" in {label.Owner}");
        if (BadBreak(label.Lines) is { } fault)
            badlyBroken.Add($"{Localisation.CurrentLanguage}: {fault} in \"{string.Join('|', label.Lines)}\" in {label.Owner}");
        if (label.Text.Length > 0 && label.FittedFontSize * ScaleOnCanvas(label) < ReadableFloor - Tolerance)
            tiny.Add($"{Localisation.CurrentLanguage}: \"{label.Text}\" at {label.FittedFontSize * ScaleOnCanvas(label):F1} in {label.Owner}");
    }

    /// <summary>
    /// Describes the first fault found, or gives null. The first line may begin with a closing
    /// mark, since no break put it there.
    /// </summary>
    private static string? BadBreak(IReadOnlyList<string> lines)
    {
        if (lines.Skip(1).FirstOrDefault(line => line.Length > 0 && ClosingMarks.Contains(line[0])) is { } opened)
            return $"a line begins with \"{opened[0]}\"";

        // Hindi separates words with spaces: a last line without one holds a single word, while the line above had two.
        var isHindi = Localisation.CurrentLanguage == nameof(ELanguage.Hindi);
        // "a b" above "c" is a fault, but "a" above "c" is not, as moving a word down would only
        // leave the upper line empty. A line that ends in a line feed was broken by the text
        // itself and is let off.
        if (isHindi && lines is [.., var before, var last] && !before.EndsWith('\n') && before.Trim().Contains(' ') && !last.Trim().Contains(' '))
            return "a word stands alone on the last line";
        return null;
    }

    /// <summary>How many units of the canvas one unit of the label covers on the screen.</summary>
    private float ScaleOnCanvas(Label label)
    {
        // M11 and M12 are where the label's x axis lands in the world, so their length is its
        // scale even when it is turned. Dividing by the root canvas's scale leaves canvas units:
        // 0.25 in a canvas of 0.5 gives 0.5, and letters of 56 count as 28.
        var toWorld = label.Owner.LocalToWorld;
        var canvas = game.Visible<Canvas>().First(canvas => canvas.Owner.Parent is null);
        return new Vector2(toWorld.M11, toWorld.M12).Length() / canvas.Owner.LocalScale.X;
    }

    /// <summary>
    /// The first set that is not empty ends the test, so tiny letters and bad breaks stay
    /// unreported while anything overflows.
    /// </summary>
    private void AssertAllFit()
    {
        Assert.True(overflowing.Count == 0, string.Join('\n', overflowing));
        Assert.True(tiny.Count == 0, string.Join('\n', tiny));
        Assert.True(badlyBroken.Count == 0, string.Join('\n', badlyBroken));
    }
}
