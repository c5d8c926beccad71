/*
 * Maps the full path of a popup's template to the method that builds it. The table is written with
 * bare names, and the closing ToDictionary puts UIManager.TemplateFolder in front of each, so a
 * lookup has to use the prefixed form.
 */
namespace Shelvio.Game.Authoring;

/// <summary>Every popup's builder, by the name it is opened with.</summary>
public static class PopupTemplates
{
    /// <summary>
    /// Holds builders, not popups: filling the table builds nothing. A name entered twice would not
    /// fail, as the later builder silently replaces the earlier one.
    /// </summary>
    public static IReadOnlyDictionary<string, PopupTemplate> ByPath { get; } = new Dictionary<string, PopupTemplate>
    {
        ["Character Dialog"] = DialogueView.Build,
        ["Popup Character Journal"] = JournalView.Build,
        ["Popup Achievement"] = AchievementsView.Build,
        ["Popup Confirm Action"] = PauseViews.BuildConfirmation,
        ["Popup Cook Book"] = CookBookView.Build,
        ["Popup How To Play"] = HowToPlayView.Build,
        ["Popup Pause Game"] = PauseViews.BuildPause,
        ["Popup Rate Us"] = RatingViews.BuildRateUs,
        ["Popup Rating"] = RatingViews.BuildRating,
        ["Popup Select Language"] = SettingsViews.BuildLanguageList,
        ["Popup Setting"] = SettingsViews.BuildSettings,
        ["Popup Shop"] = ShopView.Build,
        ["Popup Show Dish DARK_CUISINE"] = DishRevealViews.BuildDark,
        ["Popup Show Dish MESSY_DISH"] = DishRevealViews.BuildMessy,
        ["Popup Show Dish NORMAL_DISH"] = DishRevealViews.BuildNormal,
        ["Popup Show Reward"] = RewardView.Build,
    }.ToDictionary(template => UIManager.TemplateFolder + template.Key, template => template.Value);
}
