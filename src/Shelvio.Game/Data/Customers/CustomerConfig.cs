namespace Shelvio.Game.Data;

/// <summary>A customer, and the tags they order from.</summary>
public sealed class CustomerConfig
{
    public required ECustomer customer;
    public required EGender gender;
    public required List<string> lstFavoriteTags;
}
