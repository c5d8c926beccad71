namespace Shelvio.Engine.Text;

/// <summary>Where the lines lie between the top and the bottom of their label.</summary>
public enum VerticalAlignment
{
    Top,
    Middle,
    Bottom,
}
