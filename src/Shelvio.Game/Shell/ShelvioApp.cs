namespace Shelvio.Game.Shell;

/// <summary>Where the game begins.</summary>
public static class ShelvioApp
{
    public static void Start() => Engine.Graphics.Camera.Main.Background = Engine.Graphics.Color.Hex(0xFBE3B4);
}
