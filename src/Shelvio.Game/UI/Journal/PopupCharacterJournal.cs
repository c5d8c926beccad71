namespace Shelvio.Game.UI;

/// <summary>The journal of the customers. Its first opening leads the player on to the cook book.</summary>
public sealed class PopupCharacterJournal : UIBase
{
    public required CharacterInfoZone characterInfoZone;

    protected override void AfterShowAnim()
    {
        base.AfterShowAnim();
        var player = PlayerInfoController.Instance;
        if (player.GetTutorialCompleted(ETutorial.Character_Book))
            return;

        var leadsToCookBook = characterInfoZone.questState == ERewardState.Progress;
        characterInfoZone.btnClose.SetVisible(!leadsToCookBook);
        player.SetTutorialCompleted(ETutorial.Character_Book);
        if (leadsToCookBook && !player.GetTutorialCompleted(ETutorial.Cook_Book))
            UIManager.Instance.uIGameplay?.ActiveTutHand(characterInfoZone.btnQuest.Owner.Position);
    }
}
