namespace Shelvio.Game.UI;

/// <summary>A heart, star or dot with two states.</summary>
public sealed class IconOnOff : Component
{
    public required SceneObject activeIcon;

    /// <summary>Whether <see cref="activeIcon"/> shows in the on state or in the off state.</summary>
    public bool activeIsOn = true;

    private bool isOn;

    public void SetOn(bool on)
    {
        isOn = on;
        activeIcon.SetActive(on == activeIsOn);
    }

    public void Toggle() => SetOn(!isOn);
}
