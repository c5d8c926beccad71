namespace Shelvio.Engine.Platform;

/// <summary>Values that can change without a new version of the game. Answers and updates come on the game's thread.</summary>
public interface IRemoteConfig
{
    /// <summary>New values are waiting to be activated, or listening for them went wrong.</summary>
    event Action<ConfigUpdate> Updated;

    void Configure(TimeSpan fetchTimeout, TimeSpan minimumFetchInterval, Action<Outcome> done);

    /// <summary>Gets the values without putting them in force. A null expiry leaves caching to the service.</summary>
    void Fetch(TimeSpan? cacheExpiry, Action<Outcome> done);

    /// <summary>Puts the values last fetched in force.</summary>
    void Activate(Action<Outcome> done);

    /// <summary>The value in force for a key, if there is one.</summary>
    ConfigValue? Find(string key);
}

public sealed record ConfigUpdate(IReadOnlyList<string> UpdatedKeys, ConfigError Error = ConfigError.None);

public enum ConfigError
{
    None,
    Unavailable,
    Malformed,
}
