/*
 * Wraps one full-screen ad object with its loading flag, its showing flag and a backoff for
 * retries. SetUp must come first; after that the owner calls Load or RetryIfDue and passes the
 * network's results to the On methods. A failure only records when to try again, so no retry
 * happens until one of those calls is made. The owner sets IsShowing before Show and clears it
 * when the ad closes.
 */
using Shelvio.Engine.Platform;

namespace Shelvio.Game.Services;

/// <summary>Keeps one full-screen format loaded, and knows whether it is on the screen.</summary>
internal sealed class FullscreenSlot(string format)
{
    private readonly Backoff retry = new();
    private IFullscreenAd? ad;
    private bool loading;

    public bool IsShowing { get; set; }

    public bool IsReady => ad is { IsReady: true };

    public void SetUp(IFullscreenAd created, AdListener listener)
    {
        ad = created;
        // The listener is attached before the first load, so that its result cannot be missed.
        ad.Listener = listener;
        Load();
    }

    public void Load()
    {
        if (ad is null || loading || IsShowing)
            return;
        if (ad.IsReady)
        {
            // An ad that is ready needs no retry; left scheduled, it would stay due and make
            // RetryIfDue call Load each time.
            retry.Unschedule();
            return;
        }
        if (retry.IsWaiting)
            return;

        // Set before the call, so that a result reported from inside ad.Load is not overwritten
        // afterwards.
        loading = true;
        retry.Unschedule();
        try
        {
            ad.Load();
        }
        catch (Exception exception)
        {
            loading = false;
            retry.Fail();
            Log.Exception(exception);
        }
    }

    public void RetryIfDue()
    {
        if (retry.IsDue)
            Load();
    }

    /// <summary>Whether there is an ad to show; when there is none, says so and asks for one.</summary>
    public bool EnsureReady()
    {
        if (IsReady)
            return true;
        Log.Warning($"[LevelPlay] {format} Ad not ready. Requesting reload.");
        Load();
        return false;
    }

    public void Show(Action<string> fail)
    {
        try
        {
            ad?.Show();
        }
        catch (Exception exception)
        {
            // An exception takes the same path as a failure reported by the network, so the owner
            // cleans up in one place.
            fail(exception.Message);
        }
    }

    public void OnLoaded(AdInfo info)
    {
        retry.Reset();
        loading = false;
        Log.Info($"[LevelPlay] {format} Loaded: {info.UnitName}");
    }

    public void OnLoadFailed(AdError error)
    {
        loading = false;
        retry.Fail();
        Log.Warning($"[LevelPlay] {format} Load Failed: {error.Message}. Retrying automatically.");
    }

    public void OnDisplayed(AdInfo info) => Log.Info($"[LevelPlay] {format} Displayed: {info.UnitName}");

    public void OnDisplayFailed(string message)
    {
        // Must be cleared before the owner reloads, because Load refuses while an ad is showing.
        IsShowing = false;
        Log.Error($"[LevelPlay] {format} Display Failed: {message}");
    }

    public void Release()
    {
        retry.Unschedule();
        ad?.Listener = null;
        ad?.Dispose();
        ad = null;
    }
}
