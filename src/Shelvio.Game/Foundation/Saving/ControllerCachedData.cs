namespace Shelvio.Game.Foundation;

/// <summary>A saved record. Its public fields, under their names and in their order, are the stored format.</summary>
public abstract class ControllerCachedData
{
    /// <summary>Puts a fresh record into its starting state.</summary>
    public virtual void OnNewData() { }

    /// <summary>Runs after every load or creation, to rebuild what is not saved and complete what a stored text lacks.</summary>
    public virtual void FirstTimeInit() { }

    /// <summary>
    /// After a load, brings values that the game could never have produced (a negative balance, a level past the last) into
    /// its range; true when it changed something.
    /// </summary>
    public virtual bool Mend() => false;

    /// <summary>Whether the values just read can be used; a record that says no is treated as damaged.</summary>
    public virtual bool IsSound() => true;

    /// <summary>The name under which an enumeration value is stored. Unlike ToString it allocates nothing.</summary>
    protected static string KeyOf<TEnum>(TEnum value)
        where TEnum : struct, Enum => Enum.GetName(value) ?? value.ToString();
}
