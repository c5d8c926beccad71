namespace Shelvio.Game.UI;

/// <summary>A button with an on and an off picture, which can be pressed only while off.</summary>
public class ToggleButton : CommonButton
{
    public required Image bgBtn;
    public required Sprite sprOn;
    public required Sprite sprOff;

    public virtual void SetActive(bool isOn)
    {
        bgBtn.Sprite = isOn ? sprOn : sprOff;
        button.Interactable = !isOn;
    }
}
