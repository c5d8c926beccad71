namespace Shelvio.Engine.Text;

/// <summary>Where each line lies between the sides of its label.</summary>
public enum HorizontalAlignment
{
    Left,
    Center,
    Right,
}
