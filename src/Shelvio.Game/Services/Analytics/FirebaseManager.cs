/*
 * Starts Firebase and sends events to it. InitFirebase asks for a dependency check, and
 * OnDependenciesChecked carries on from the answer: it turns collection on, logs the opening
 * event, sets up remote configuration and push messages, and only then sets FirebaseReady. Ad
 * impressions are not lost in the meantime, because they wait in AdRevenueAnalytics and are
 * flushed as the last step.
 */
using Shelvio.Engine.Platform;

namespace Shelvio.Game.Services;

/// <summary>Fronts analytics, remote configuration and push messages. Events are dropped until it is ready.</summary>
public sealed partial class FirebaseManager : Singleton<FirebaseManager>
{
    private const string AppOpenEvent = "app_open";

    /// <summary>
    /// Shared by all events and cleared at the start of the next, so its contents belong to one
    /// call.
    /// </summary>
    private readonly List<EventParameter> firebaseParameters = [];
    private IAnalytics? app;

    public bool FirebaseReady { get; private set; }

    public void InitFirebase() => Log.Guard(() => Service.Get<IAnalytics>().CheckDependencies(OnDependenciesChecked));

    /// <summary>Sends the texts and numbers among the parameters. What the service throws reaches the caller.</summary>
    public void LogEventByParameters(string eventName, Dictionary<string, object> parameters)
    {
        if (!FirebaseReady)
        {
            Log.Warning("Firebase is not ready. Cannot log event: " + eventName);
            return;
        }

        firebaseParameters.Clear();
        foreach (var (name, value) in parameters)
        {
            if (ToParameter(name, value) is { } parameter)
                firebaseParameters.Add(parameter);
        }
        app?.LogEvent(eventName, firebaseParameters);
    }

    public void LogEventByName(string eventName) => LogEventByParameters(eventName, []);

    protected override void OnDestroyed() => RemoteConfig.Updated -= ConfigUpdateListenerEventHandler;

    /// <summary>
    /// A type outside this list, such as a bool, gives null; that parameter is left out and the
    /// event still goes.
    /// </summary>
    private static EventParameter? ToParameter(string name, object? value) => value switch
    {
        string text => new EventParameter(name, text),
        int number => new EventParameter(name, number),
        long number => new EventParameter(name, number),
        float number => new EventParameter(name, number),
        double number => new EventParameter(name, number),
        _ => null,
    };

    private static void OnPermissionAnswered(Outcome answer)
    {
        if (answer.Succeeded)
            Log.Info("Firebase Messaging permission granted.");
        else
            Log.Error("Failed to request Firebase Messaging permission: " + answer.Error);
    }

    private void OnDependenciesChecked(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        app = Service.Get<IAnalytics>();
        app.SetCollectionEnabled(true);
        // Sent straight to the service, because LogEventByName would drop it while FirebaseReady
        // is false. The guard keeps a failure here from ending the start-up.
        Log.Guard(app, static analytics => analytics.LogEvent(AppOpenEvent, []));
        InitExtension();
        // Must come before the flush, which passes Firebase over while this is false.
        FirebaseReady = true;
        AdRevenueAnalytics.FlushPending();
    }

    private void InitExtension()
    {
        RemoteConfig.Updated += ConfigUpdateListenerEventHandler;
        RemoteConfig.Fetch(cacheExpiry: null, OnFetched);
        Service.Get<IPushMessaging>().RequestPermission(OnPermissionAnswered);
    }
}
