/*
 * Sets up the attribution client from the fields below and opens its connection. OnCreated runs
 * Initialize at once if initializeOnAwake is set; otherwise a caller has to. Initialize needs a
 * key, applies the options, connects, and then lets the waiting impressions go. AdRevenueAnalytics
 * checks HasConnected and SdkKey before it sends through GetTenjinInstance.
 */
using Shelvio.Engine.Platform;

namespace Shelvio.Game.Services;

/// <summary>Configures and connects the attribution service, and lives for the whole run.</summary>
public sealed class TenjinObject : Singleton<TenjinObject>
{
    public string sdkKey = "";
    public string sdkKeyAndroid = "";
    public string sdkKeyIOS = "";
    public int appSubversion;
    public bool initializeOnAwake = true;
    public bool debugLogs;
    public bool optIn = true;
    public bool useConsentManagementPlatform;
    public bool requestTrackingAuthorization = true;
    public AppStore androidAppStoreType = AppStore.PlatformStore;
    public bool enableGoogleDMA;
    public bool adPersonalization;
    public bool adUserData;
    public bool cacheEvents;
    public bool encryptRequests;

    public bool HasConnected { get; private set; }

    public string SdkKey => string.IsNullOrWhiteSpace(sdkKeyAndroid) ? sdkKey : sdkKeyAndroid;

    /// <summary>
    /// A subversion of 0 counts as not set and goes as null; 3 goes as 3.
    /// </summary>
    public AttributionAccount GetTenjinInstance() => new(SdkKey, appSubversion == 0 ? null : appSubversion);

    public void Initialize()
    {
        if (string.IsNullOrWhiteSpace(SdkKey))
        {
            Log.Error("[Tenjin] SDK Key is not set on the TenjinObject. Please configure it in the Inspector.");
            return;
        }

        var client = GetTenjinInstance().Client;
        // Options such as the opt-out are applied before Connect, so that they are in place when
        // the connection opens.
        Configure(client);
        client.Connect();
        OnConnected();
        client.SubscribeToSecondaryImpressions();
        if (androidAppStoreType != AppStore.Unspecified)
            client.SetAppStore(androidAppStoreType);
    }

    protected override void OnCreated()
    {
        // A second copy destroys its own object and returns before Initialize, so it does not
        // connect again.
        if (IfPresent is not null)
        {
            Owner.Destroy();
            return;
        }

        base.OnCreated();
        Owner.KeptAlive = true;
        if (initializeOnAwake)
            Initialize();
    }

    private void Configure(IAttributionClient client)
    {
        if (debugLogs)
            client.EnableDebugLogs();
        if (!optIn)
            client.OptOut();
        if (useConsentManagementPlatform)
            client.OptInOrOutByConsentPlatform();
        // Without enableGoogleDMA the two consent flags are not sent, whatever they hold.
        if (enableGoogleDMA)
            client.SetConsent(adPersonalization, adUserData);
        if (cacheEvents)
            client.EnableEventCaching();
        if (encryptRequests)
            client.EnableRequestEncryption();
    }

    private void OnConnected()
    {
        // Set first, because the flush tests it.
        HasConnected = true;
        AdRevenueAnalytics.FlushPending();
    }
}
