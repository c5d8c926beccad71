namespace Shelvio.Game.Kitchen;

/// <summary>Where an item lies on a layered grid.</summary>
public sealed class ItemPos
{
    public Vector2 worldPos;
    public (int X, int Y) pos;
    public int layer;
    public bool offset;
}

/// <summary>A grid cell that stays frozen for a number of moves.</summary>
public sealed class TempFrozenRule
{
    public (int X, int Y) pos;
    public int layer;
    public int countDown;
}

/// <summary>A grid cell that is tied to another.</summary>
public sealed class TempLinkRule
{
    public (int X, int Y) pos;
    public int layer;
    public (int X, int Y) target;
}
