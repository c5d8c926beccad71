namespace Shelvio.Game.UI;

/// <summary>Gives the button on its object a click and a light pulse.</summary>
public sealed class SoundButton : Component
{
    public void PlaySoundButton()
    {
        AudioManager.Instance.PlaySfx(ESfx.ButtonSfx);
        Helper.PlayHaptic(EHapticStyle.Light);
    }

    protected override void OnEnabled()
    {
        if (Owner.Find<Button>() is { } button && !button.IsBound(PlaySoundButton))
            button.Bind(PlaySoundButton);
    }
}
