/*
 * Holds shared templates that must be supplied on creation, beside offset and icon tables that
 * start empty and have no entries until filled.
 */
namespace Shelvio.Game.Data;

/// <summary>Templates that several screens share.</summary>
public sealed class DataGamePrefabs
{
    public required PoolTemplate<UIFlyingObject> uIFlyingObject;
    public required Func<SceneObject, UiResourceItem> uiResourceItem;
    public required PoolTemplate<CoinAnimItem> coinAnimItem;
    public Dictionary<(int X, int Y), Vector2> dicLinkVisualOffset = [];
    public Dictionary<(int X, int Y), Sprite> dicLinkVisualIcon = [];
    public Dictionary<int, Sprite> dicFrozenVisualIcon = [];
}
