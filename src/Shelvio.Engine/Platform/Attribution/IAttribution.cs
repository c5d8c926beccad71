namespace Shelvio.Engine.Platform;

/// <summary>The service that works out where an install came from. Any call may throw.</summary>
public interface IAttribution
{
    /// <summary>The one client of a key.</summary>
    IAttributionClient ClientFor(string key, int? appSubversion);
}

/// <summary>One account's line to the attribution service.</summary>
public interface IAttributionClient
{
    void EnableDebugLogs();

    void OptOut();

    void OptInOrOutByConsentPlatform();

    void SetConsent(bool adPersonalization, bool adUserData);

    void EnableEventCaching();

    void EnableRequestEncryption();

    void Connect();

    /// <summary>Has the service listen for itself to the impressions of a second ad network.</summary>
    void SubscribeToSecondaryImpressions();

    void SetAppStore(AppStore store);

    void SendImpression(string json);

    void SendEvent(string name, string? value);
}

public enum AppStore
{
    Unspecified,
    PlatformStore,
    Other,
}
