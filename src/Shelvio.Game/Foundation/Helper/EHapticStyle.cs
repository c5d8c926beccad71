namespace Shelvio.Game.Foundation;

/// <summary>The strength of a haptic pulse.</summary>
public enum EHapticStyle
{
    Light,
    Medium,
    Heavy,
}
