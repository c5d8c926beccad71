using Shelvio.Engine.Platform;

namespace Shelvio.Desktop.Services;

/// <summary>What puts a notification on the player's desktop.</summary>
public interface INotifier
{
    void Show(Notification notification);

    /// <summary>Takes down the notification last shown, if it is still up.</summary>
    void Withdraw();
}
