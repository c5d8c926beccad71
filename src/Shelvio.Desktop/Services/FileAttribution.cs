/*
 * Writes connections, impressions and events to the file through Record, which drops them once
 * OptOut has been called; nothing here opts back in. One object serves as the client for every
 * key.
 */
using System.Text.Json;
using Shelvio.Engine.Platform;

namespace Shelvio.Desktop.Services;

/// <summary>Attribution that goes no further than a file, so only opting out makes a difference to it.</summary>
public sealed class FileAttribution(EventFile file) : IAttribution, IAttributionClient
{
    private bool optedOut;

    public IAttributionClient ClientFor(string key, int? appSubversion) => this;

    public void OptOut() => optedOut = true;

    public void Connect() => SendEvent("connect", null);

    /// <summary>
    /// The text is parsed before Record checks for opting out, so malformed JSON throws either way.
    /// </summary>
    public void SendImpression(string json) => Record("ad_impression", JsonElement.Parse(json));

    /// <summary>
    /// A null value is recorded as empty parameters, {}, and "x" as {"value":"x"}.
    /// </summary>
    public void SendEvent(string name, string? value) => Record(name, value is null ? new { } : new { value });

    public void EnableDebugLogs() { }

    public void OptInOrOutByConsentPlatform() { }

    public void SetConsent(bool adPersonalization, bool adUserData) { }

    public void EnableEventCaching() { }

    public void EnableRequestEncryption() { }

    public void SubscribeToSecondaryImpressions() { }

    public void SetAppStore(AppStore store) { }

    private void Record(string name, object parameters)
    {
        if (!optedOut)
            file.Append(name, parameters);
    }
}
