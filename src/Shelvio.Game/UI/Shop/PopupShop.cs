namespace Shelvio.Game.UI;

/// <summary>Marks the shop's popup. Its offers look after themselves.</summary>
public sealed class PopupShop : Component;
