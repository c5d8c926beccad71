namespace Vantu;

/// <summary>The shape of a <see cref="TouchObject"/>'s hit zone.</summary>
public enum EInteractionZone
{
    Circle,
    Rectangle,
}
