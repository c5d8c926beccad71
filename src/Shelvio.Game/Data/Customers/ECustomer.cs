namespace Shelvio.Game.Data;

/// <summary>The seven regulars. They are shown under these names in every language.</summary>
public enum ECustomer
{
    Chloe,
    Sam,
    Bob,
    Brad,
    Arthur,
    Victoria,
    Higgins,
}
