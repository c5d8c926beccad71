/*
 * Reads remote settings and brings new ones into force. The fetch made at start-up ends in
 * OnFetched, and later changes arrive at ConfigUpdateListenerEventHandler; both go on to Activate,
 * which then has the game manager set its variables. The typed getters differ only in their
 * conversion and share Read, which answers with the default until OnDependenciesChecked has set
 * FirebaseReady.
 */
using Shelvio.Engine.Platform;

namespace Shelvio.Game.Services;

// A read never throws: whenever there is no good value, the caller's default stands.
public sealed partial class FirebaseManager
{
    private static IRemoteConfig RemoteConfig => Service.Get<IRemoteConfig>();

    public string GetRemoteConfig(string key, string defaultValue) => Read(key, defaultValue, static value => value.Text);

    public long GetRemoteConfigInt(string key, long defaultValue) => Read(key, defaultValue, static value => value.AsInteger());

    public double GetRemoteConfigFloat(string key, double defaultValue) =>
        Read(key, defaultValue, static value => value.AsDouble());

    public bool GetRemoteConfigBool(string key, bool defaultValue) =>
        Read(key, defaultValue, static value => value.AsBoolean(), logSuccess: true);

    /// <summary>Fetches past every cache and limit, without activating.</summary>
    public void InitUnity() =>
        RemoteConfig.Configure(TimeSpan.Zero, TimeSpan.Zero, static _ => RemoteConfig.Fetch(TimeSpan.Zero, static _ => { }));

    private static void OnFetched(Outcome fetch)
    {
        if (fetch.Succeeded)
            Activate(logSuccess: true);
        else
            Log.Error("Failed to fetch Firebase Remote Config: " + fetch.Error);
    }

    private static void Activate(bool logSuccess) => RemoteConfig.Activate(activation =>
    {
        if (!activation.Succeeded)
            Log.Error("Failed to activate Firebase Remote Config: " + activation.Error);
        else if (logSuccess)
            Log.Info("Firebase Remote Config activated successfully.");
        // Reached after a failed activation as well, so the game manager sets its variables either
        // way. A failed fetch does not get this far.
        GameManager.IfPresent?.InitRemoteConfigVariable();
    });

    // Not static: a duplicate manager that unsubscribes must not take the living one's handler with it.
    private void ConfigUpdateListenerEventHandler(ConfigUpdate update)
    {
        // An update that carries an error activates nothing, so the values in force stay.
        if (update.Error != ConfigError.None)
        {
            Log.Info($"Error occurred while listening: {update.Error}");
            return;
        }

        Log.Info("Updated keys: " + string.Join(", ", update.UpdatedKeys));
        Activate(logSuccess: false);
    }

    private T Read<T>(string key, T defaultValue, Func<ConfigValue, T> convert, bool logSuccess = false)
    {
        // FirebaseReady says that the first fetch has been requested, not that its values have
        // arrived.
        if (!FirebaseReady)
        {
            Log.Warning("Firebase is not ready. Cannot get remote config for key: " + key);
            return defaultValue;
        }

        try
        {
            // A key that is not found gives the default and counts as a success; a conversion that
            // throws ends in the catch below, which gives the default too.
            var result = RemoteConfig.Find(key) is { } value ? convert(value) : defaultValue;
            if (logSuccess)
                Log.Info($"Getting remote config success for key: {key}  Value: {result}");
            return result;
        }
        catch (Exception exception)
        {
            Log.Info($"Error getting remote config for key: {key} Exception: {exception.Message}");
            return defaultValue;
        }
    }
}
