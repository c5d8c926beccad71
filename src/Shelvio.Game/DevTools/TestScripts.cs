namespace Shelvio.Game.DevTools;

/// <summary>Previews on an image the tint that a level would give the background.</summary>
public sealed class TestScripts : Component
{
    public int levelValue;

    /// <summary>Turns of the colour wheel to one level.</summary>
    public float lerpValue;

    public float fixedSValue;
    public float fixedVValue;
    public Image? image;

    public void CalculateColor() => image.IfExists()?.Color = Color.FromHsv(lerpValue * levelValue, fixedSValue, fixedVValue);
}
