namespace Shelvio.Game.Data;

/// <summary>Picks a customer's name tag.</summary>
public enum EGender
{
    Male,
    Female,
}
