namespace Shelvio.Engine.Platform;

/// <summary>Messages sent to the player from outside the game.</summary>
public interface IPushMessaging
{
    /// <summary>The answer comes on the game's thread.</summary>
    void RequestPermission(Action<Outcome> done);
}
