using Shelvio.Engine.Platform;

namespace Shelvio.Game.Services;

/// <summary>The game's account with the attribution service.</summary>
public readonly record struct AttributionAccount(string Key, int? AppSubversion)
{
    /// <summary>The service itself, whose failures reach the caller.</summary>
    internal IAttributionClient Client => Service.Get<IAttribution>().ClientFor(Key, AppSubversion);

    /// <summary>Reports a moment of play. A failure is logged, and play goes on.</summary>
    public void SendEvent(string name, string? value = null) => Log.Guard(this, account => account.Client.SendEvent(name, value));
}
