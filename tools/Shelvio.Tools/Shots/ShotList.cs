/*
 * Joins the shots of the screen classes; their names become file names, so no two may be alike.
 */
namespace Shelvio.Tools.Shots;

/// <summary>Every screen of the game.</summary>
public static class ShotList
{
    public static IReadOnlyList<Shot> All { get; } =
    [
        .. StartShots.All,
        .. KitchenShots.All,
        .. AdShots.All,
        .. SmallPopupShots.All,
        .. CustomerShots.All,
        .. HomeShots.All,
        .. BookShots.All,
    ];
}
