/*
 * Shows the current language's name and redraws it on each settings event, so a choice made in the
 * list appears here without a direct call.
 */
namespace Shelvio.Game.UI;

/// <summary>Names the current language and opens the list of them.</summary>
public sealed class ButtonLanguageSetting : Component
{
    public required Label txtLanguage;

    protected override void OnFirstFrame()
    {
        Owner.Get<Button>().Bind(OnClick);
        EventBus.Subscribe(Constant.EVENT_ON_GAME_SETTING_CHANGE, this, OnSettingUpdate);
        OnSettingUpdate();
    }

    private static void OnClick() => UIManager.Instance.ShowPopupSelectLanguage();

    private void OnSettingUpdate() =>
        txtLanguage.Text = ButtonSelectLanguage.DisplayName(GameSettingController.Instance.GetLanguage());
}
