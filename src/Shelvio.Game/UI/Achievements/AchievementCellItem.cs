/*
 * Shows one quest of the achievement list and passes claims on to AchievementController. SetData
 * takes the quest at the row's starting index, and UpdateUI redraws everything from it, as it does
 * whenever the cell is enabled. A click redraws nothing by itself: a new state shows at the next
 * SetData or enabling.
 */
namespace Shelvio.Game.UI;

/// <summary>One achievement: how far along it is, what it pays, and the button that claims it.</summary>
public sealed class AchievementCellItem : ItemRow<AchievementQuest>
{
    public required Image icon;
    public required Func<EAchievementType, Sprite> pictureOf;
    public required Label txtTitle;
    public required Label txtDesc;
    public required Label txtReward;
    public required CommonFill progressFill;
    public required Button btnClaim;
    public required SceneObject btnLocked;
    public required SceneObject progressZone;
    public required SceneObject completedObject;

    private AchievementQuest? quest;

    public override void SetData(List<AchievementQuest> data, int startingIndex)
    {
        quest = data[startingIndex];
        UpdateUI();
    }

    protected override void OnFirstFrame() => btnClaim.Bind(OnClickClaim);

    protected override void OnEnabled() => UpdateUI();

    private void OnClickClaim()
    {
        if (quest is not null)
            AchievementController.Instance.ClaimQuestReward(quest);
    }

    private void UpdateUI()
    {
        // The cell may be enabled before SetData has given it a quest.
        if (quest is not { config: var config, rewardState: var state })
            return;

        // Progress shows the lock and the progress zone, CanClaim the zone with a working button,
        // Claimed the completed mark.
        btnClaim.Interactable = state == ERewardState.CanClaim;
        btnLocked.SetActive(state == ERewardState.Progress);
        progressZone.SetActive(state != ERewardState.Claimed);
        completedObject.SetActive(state == ERewardState.Claimed);

        icon.Sprite = pictureOf(config.questType);
        txtTitle.Text = Helper.GetI2Translation(config.questTitle);
        txtReward.Text = $"x{config.questReward}";
        txtDesc.Text = Helper.GetI2Translation($"{config.questType}_quest")
            .Replace("{0}", $"{quest.progress}/{config.questRequirement}", StringComparison.Ordinal);
        // Casting before dividing keeps the fraction: 3 of 4 gives 0.75 even if both are whole
        // numbers.
        progressFill.SetFill((float)quest.progress / config.questRequirement);
    }
}
