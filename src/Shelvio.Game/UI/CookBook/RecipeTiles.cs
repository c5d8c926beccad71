namespace Shelvio.Game.UI;

/// <summary>Keeps a tile behind each picture of a recipe line, in which pictures and plus signs take turns.</summary>
public sealed class RecipeTiles : Component
{
    public required Label line;
    public required IReadOnlyList<SceneObject> tiles;

    protected override void OnFirstFrame() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var quads = line.Quads;
        for (var i = 0; i < tiles.Count; i++)
        {
            var corners = 2 * i < quads.Count ? quads[2 * i].Corners : null;
            tiles[i].SetActive(corners is not null);
            if (corners is not null)
                tiles[i].LocalPosition = (corners[0] + corners[2]) / 2;
        }
    }
}
