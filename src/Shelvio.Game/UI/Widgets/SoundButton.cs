namespace Shelvio.Game.UI;

/// <summary>Gives the button on its object a click and a light pulse.</summary>
public sealed class SoundButton : Component
{
    private Button? _button;

    public void PlaySoundButton()
    {
        AudioManager.Instance.PlaySfx(ESfx.ButtonSfx);
        Helper.PlayHaptic(EHapticStyle.Light);
    }

    protected override void OnEnabled()
    {
        _button = Owner.Find<Button>();
        if (_button?.IsBound(PlaySoundButton) == false)
            _button.Bind(PlaySoundButton);
    }
}
