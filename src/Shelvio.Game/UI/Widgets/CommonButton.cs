namespace Shelvio.Game.UI;

/// <summary>A button with a click sound, and optionally a caption and a badge.</summary>
public class CommonButton : Component
{
    public Label? txtVisual;

    /// <summary>The badge; hidden at the first frame.</summary>
    public SceneObject? notiObj;

    public EButtonType buttonType;

    /// <summary>Makes every started button inert.</summary>
    public static Action? DisableAll => Everyone.Disable;

    public static Action? EnableAll => Everyone.Enable;

    /// <summary>The one on the same object, unless set.</summary>
    public Button button { get => field ??= Owner.Get<Button>(); init; }

    private static Switches Everyone => Runtime.Current.Get<Switches>();

    /// <summary>Restyles the button and replaces what it does.</summary>
    public void SetupButton(EButtonColor color, string txt, bool canInteract, Action? actionClick)
    {
        button.ClearBindings();
        button.Bind(PlaySoundButton);
        if (actionClick is not null)
            button.Bind(actionClick);
        button.Interactable = canInteract;
        txtVisual?.Text = txt;
        button.Image?.Sprite = DataSystem.Instance.dataSprites.dicButtonColor[color];
    }

    public void PlaySoundButton() => AudioManager.Instance.PlaySfx(ESfx.ButtonSfx);

    protected override void OnFirstFrame()
    {
        EventBus.Subscribe(Constant.EVENT_ON_BUTTON_STATE_CHANGE, this, OnButtonStateChange);
        if (!button.IsBound(PlaySoundButton))
            button.Bind(PlaySoundButton);
        notiObj?.SetActive(false);
        Everyone.Disable += DisableButton;
        Everyone.Enable += EnableButton;
    }

    protected override void OnDestroyed()
    {
        Everyone.Disable -= DisableButton;
        Everyone.Enable -= EnableButton;
    }

    protected void OnButtonStateChange() { }

    private void DisableButton() => button.Interactable = false;

    private void EnableButton() => button.Interactable = true;

    private sealed class Switches
    {
        public Action? Disable { get; set; }

        public Action? Enable { get; set; }
    }
}

/// <summary>What pressing a button costs.</summary>
public enum EButtonType
{
    Common,
    ResourceConsume,
    ActionConsume,
}
