/*
 * Passes ad impressions on to two services that may become ready at different times. LogAdsRevenue
 * puts a valid impression into two queues, as JSON text for attribution and as named parameters
 * for Firebase, then tries to empty both. What cannot go yet waits for a later FlushPending, which
 * the ad manager calls every frame and both services call once they are ready. The queues are held
 * by the current runtime, not in static fields.
 */
using System.Text.Json;
using Shelvio.Engine.Platform;

namespace Shelvio.Game.Services;

/// <summary>Reports what each ad earned to analytics and to attribution, as soon as each of them is ready.</summary>
public static class AdRevenueAnalytics
{
    public const int MaxPendingTenjinImpressions = 256;
    public const int MaxPendingImpressions = 256;

    private const string Unknown = "unknown";

    private static Queues Waiting => Runtime.Current.Get<Queues>();

    public static void LogAdsRevenue(AdImpression? impression)
    {
        if (impression is null)
            return;
        var revenue = impression.Revenue ?? 0;
        // NaN or an infinity would make the JSON serializer throw. Zero passes, so the house's own
        // ads are still reported.
        if (!double.IsFinite(revenue) || revenue < 0)
        {
            Log.Warning("[AdRevenue] Invalid LevelPlay revenue; impression skipped.");
            return;
        }

        Waiting.PendingTenjin.Add(JsonSerializer.Serialize(new TenjinLevelPlayImpression(impression, revenue)));
        // Values must stay texts or numbers, since FirebaseManager leaves other types out of the
        // event.
        Waiting.Pending.Add(new Dictionary<string, object>
        {
            ["ad_platform"] = "LevelPlay",
            ["ad_source"] = impression.AdNetwork ?? Unknown,
            ["ad_format"] = impression.AdFormat ?? Unknown,
            ["ad_unit_name"] = impression.UnitName ?? impression.InstanceName ?? Unknown,
            ["ad_unit_id"] = impression.UnitId ?? "",
            ["ad_placement"] = impression.Placement ?? "",
            ["revenue_precision"] = impression.Precision ?? Unknown,
            ["currency"] = "USD",
            ["value"] = revenue,
        });
        FlushPending();
    }

    public static void FlushPending()
    {
        FlushTenjinPending();
        // Tested here because LogEventByParameters only warns and returns when Firebase is not
        // ready, and the queue would then remove the impression as sent.
        if (FirebaseManager.IfPresent is { FirebaseReady: true })
            Waiting.Pending.Flush(static next => FirebaseManager.Instance.LogEventByParameters("ad_impression", next));
    }

    private static void FlushTenjinPending()
    {
        // Uses the client itself and not a guarded call, so that a failure reaches the queue,
        // which then keeps the impression.
        if (TenjinObject.IfPresent is { HasConnected: true } tenjin && !string.IsNullOrWhiteSpace(tenjin.SdkKey))
            Waiting.PendingTenjin.Flush(static json => TenjinObject.Instance.GetTenjinInstance().Client.SendImpression(json));
    }

    private sealed class Queues
    {
        public ImpressionQueue<string> PendingTenjin { get; } = new("Tenjin", MaxPendingTenjinImpressions);

        public ImpressionQueue<Dictionary<string, object>> Pending { get; } = new("Firebase", MaxPendingImpressions);
    }

    /// <summary>An impression with the member names, and in the order, that the attribution service reads.</summary>
    private sealed class TenjinLevelPlayImpression(AdImpression source, double earned)
    {
        /// <summary>
        /// The serializer takes these property names as they stand, so renaming one changes what
        /// the service receives.
        /// </summary>
        public string auction_id => source.AuctionId ?? "";

        public string segment_name => source.SegmentName ?? "";

        public string precision => source.Precision ?? "";

        public string instance_id => source.InstanceId ?? "";

        public string placement => source.Placement ?? "";

        public string ab => source.AbGroup ?? "";

        public string encrypted_cpm => source.EncryptedCpm ?? "";

        public string country => source.Country ?? "";

        /// <summary>
        /// Without a unit id the format stands in: a null UnitId with the AdFormat "rewarded" gives
        /// "rewarded".
        /// </summary>
        public string ad_unit => source.UnitId ?? source.AdFormat ?? "";

        public string ad_network => source.AdNetwork ?? "";

        public string instance_name => source.InstanceName ?? "";

        public double revenue => earned;
    }
}
