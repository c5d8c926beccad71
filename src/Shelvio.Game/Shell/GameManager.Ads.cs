/*
 * Paces interstitial ads, pays out rewarded ones, and passes events and remote values between the
 * game and FirebaseManager. InitRemoteConfigVariable reads the limits and opens the first waiting
 * window; ShowInterAds then counts each request and asks for an ad only when IsInterstitialDue
 * agrees. An earned reward restarts the window and the count just as an interstitial does, so both
 * kinds of ad share one pacing. The level check reads an achievement counter, so
 * AchievementController has to be initialised first.
 */
using System.Globalization;

namespace Shelvio.Game.Shell;

// When ads may show, the remote values that steer that, and the door through which the game's events go to analytics.
public sealed partial class GameManager
{
    private const float DefaultInterCapping = 240;
    private const double LongestInterCapping = 1000 * 365 * 86400.0; // Much more would run off the end of the calendar.
    private const float ShortestBannerRefresh = 15;
    private const float LongestBannerRefresh = 30;

    public bool BannerBase { get; private set; } = true;

    public float BannerRefreshIntervalSeconds { get; private set; } = LongestBannerRefresh;

    public string BannerAdUnitIdAndroid { get; private set; } = "";

    public string BannerAdUnitIdIOS { get; private set; } = "";

    public bool InterBase { get; private set; } = true;

    /// <summary>
    /// These values hold until InitRemoteConfigVariable replaces them. At first _nextInterShowTime
    /// lies in the past and minInterRequest is 0, so neither the clock nor the count holds an ad
    /// back.
    /// </summary>
    private float interDelay = 120;
    private float interStartLevel = 2;
    private DateTime _nextInterShowTime = DateTime.MinValue;
    private int minInterRequest;
    /// <summary>
    /// Requests since pacing last restarted, refused ones included.
    /// </summary>
    private int _interRequestCounter;

    private static int PlayerLevel => AchievementController.Instance.GetAchievementProgress(EAchievementType.Reach_Level);

    private bool IsInterstitialDue =>
        InterBase
        && GameTime.LocalNow >= _nextInterShowTime
        && _interRequestCounter >= minInterRequest
        && !IsEditor
        && PlayerLevel >= interStartLevel;

    public void InitRemoteConfigVariable()
    {
        var remote = FirebaseManager.Instance;
        // Each number passes InRange while still a double, before the cast narrows it.
        interDelay = (float)InRange("inter_capping", remote.GetRemoteConfigFloat("inter_capping", DefaultInterCapping),
            LongestInterCapping, DefaultInterCapping);
        interStartLevel = (float)InRange("inter_start_level", remote.GetRemoteConfigInt("inter_start_level", 3), long.MaxValue, 3);
        // The limit is int.MaxValue so that the cast to int cannot overflow.
        minInterRequest = (int)InRange("inter_min_request", remote.GetRemoteConfigInt("inter_min_request", 5), int.MaxValue, 5);
        BannerBase = remote.GetRemoteConfigBool("show_banner", true);
        // A value too large for a float turns infinite here and, like NaN, falls back to 30 below;
        // Math.Clamp would let NaN through. Finite values are pulled into range: 5 gives 15 and 60
        // gives 30.
        var refresh = (float)remote.GetRemoteConfigFloat("banner_refresh_interval_seconds", LongestBannerRefresh);
        BannerRefreshIntervalSeconds =
            float.IsFinite(refresh) ? Math.Clamp(refresh, ShortestBannerRefresh, LongestBannerRefresh) : LongestBannerRefresh;
        BannerAdUnitIdAndroid = remote.GetRemoteConfig("banner_ad_unit_id_android", "");
        BannerAdUnitIdIOS = remote.GetRemoteConfig("banner_ad_unit_id_ios", "");
        InterBase = remote.GetRemoteConfigBool("show_inter", true);
        // Has to follow the read of interDelay, which sets the window's length: with 240, the
        // clock allows no interstitial for four minutes.
        OpenCappingWindow();
    }

    /// <summary>Asks for an interstitial. The action runs whether or not one shows.</summary>
    public void ShowInterAds(Action? actionClose, EAdsInterPlacement placement)
    {
        Log.Info("Try Show Inter Ads");
        // Counted before the check, so with a minimum of 5 the fifth request is the first that can
        // pass.
        _interRequestCounter++;
        if (!IsInterstitialDue)
        {
            actionClose?.Invoke();
            return;
        }

        LogEventByParameters("ad_inter_show", new()
        {
            ["level"] = PlayerLevel.ToString(CultureInfo.InvariantCulture),
            ["placement"] = placement.ToString(),
        });
        // Only the first callback restarts the pacing. The second runs actionClose alone, so the
        // count and the window stay as they are and the next request can try again. A null
        // actionClose does no harm: the sum is then just RestartInterPacing.
        IronSourceManager.Instance.ShowInterstitialAd(actionClose + RestartInterPacing, actionClose);
    }

    /// <summary>Shows a rewarded ad. The action runs only when the reward is earned.</summary>
    public void ShowAdsReward(Action? actionComplete, EAdsRewardPlacement placement, int rewardValue, string rewardType)
    {
        Log.Info($"Show Ads Reward {placement}");
        // A tester is paid at once, with no ad.
        if (IsTester)
            Pay();
        else
            IronSourceManager.Instance.ShowRewardedAd(Pay);

        // Runs at once for a tester, otherwise as the ad's callback. The caller's action comes
        // last, when the watch is counted and the pacing restarted.
        void Pay()
        {
            AchievementController.Instance.UpdateAchievementProgress(EAchievementType.Watch_Ads, 1);
            RestartInterPacing();
            if (!IsTester)
                LogRewardEarned(placement, rewardValue, rewardType);
            GameplayManager.IfPresent?.UpdateAdsWatch();
            actionComplete?.Invoke();
        }
    }

    /// <summary>Reports an event. A failure is logged, and play goes on.</summary>
    public void LogEventByParameters(string eventName, Dictionary<string, object> parameters)
    {
        DebugCustom.Log("Log Event: " + eventName, parameters);
        // Guarded because callers have work left after logging: Pay still has to run the player's
        // action.
        Log.Guard(() => FirebaseManager.Instance.LogEventByParameters(eventName, parameters));
    }

    public void LogEventByName(string name) => Log.Guard(() => FirebaseManager.Instance.LogEventByName(name));

    public string GetRemoteConfig(string key, string defaultValue) => FirebaseManager.Instance.GetRemoteConfig(key, defaultValue);

    public long GetRemoteConfigInt(string key, long defaultValue) =>
        FirebaseManager.Instance.GetRemoteConfigInt(key, defaultValue);

    public double GetRemoteConfigFloat(string key, double defaultValue) =>
        FirebaseManager.Instance.GetRemoteConfigFloat(key, defaultValue);

    public bool GetRemoteConfigBool(string key, bool defaultValue) =>
        FirebaseManager.Instance.GetRemoteConfigBool(key, defaultValue);

    private void LogRewardEarned(EAdsRewardPlacement placement, int rewardValue, string rewardType) =>
        LogEventByParameters("ads_reward_complete", new()
        {
            ["level"] = PlayerLevel.ToString(CultureInfo.InvariantCulture),
            ["button_name"] = placement.ToString(),
            ["reward_value"] = rewardValue.ToString(CultureInfo.InvariantCulture),
            ["reward_type"] = rewardType,
            ["placement"] = placement.ToString(),
        });

    /// <summary>A pacing value from 0 to the most, or else the default, reported like a value that is not a number.</summary>
    private static double InRange(string key, double value, double most, double defaultValue)
    {
        // NaN fails both comparisons, so it is replaced too, and is reported as out of range
        // because it is not below 0 either. Zero and the limit itself pass.
        if (value is >= 0 && value <= most)
            return value;
        var fault = value < 0 ? "is negative" : "is out of range";
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Error getting remote config for key: {key} Exception: {value} {fault}."));
        return defaultValue;
    }

    private void OpenCappingWindow() => _nextInterShowTime = GameTime.LocalNow.AddSeconds(interDelay);

    /// <summary>
    /// Resets both gates together: with 240 and 5, the next interstitial needs four minutes and
    /// five more requests.
    /// </summary>
    private void RestartInterPacing()
    {
        OpenCappingWindow();
        _interRequestCounter = 0;
    }
}
