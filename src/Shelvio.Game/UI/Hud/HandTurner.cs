namespace Shelvio.Game.UI;

/// <summary>Turns the tutorial hand about its fingertip, so that near an edge it stays on the screen.</summary>
public sealed class HandTurner : Component
{
    /// <summary>Unturned, the glove lies below and to the right of the fingertip.</summary>
    public required SceneObject glove;

    protected override void OnLateFrame()
    {
        var room = Owner.Parent!.Rect;
        var reach = glove.Size / 2;
        var atRight = Owner.LocalPosition.X + reach.X > room.Max.X;
        var atBottom = Owner.LocalPosition.Y - reach.Y < room.Min.Y;
        glove.LocalRotation = (atRight, atBottom) switch
        {
            (false, false) => 0,
            (false, true) => 90,
            (true, true) => 180,
            (true, false) => -90,
        };
    }
}
