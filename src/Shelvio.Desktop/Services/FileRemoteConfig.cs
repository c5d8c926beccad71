using System.Text.Json;
using Shelvio.Desktop.Files;
using Shelvio.Engine;
using Shelvio.Engine.Platform;

namespace Shelvio.Desktop.Services;

/// <summary>Remote configuration from a file holding one flat JSON object. No file means no values.</summary>
public sealed class FileRemoteConfig(WatchedFile file) : IRemoteConfig
{
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public event Action<ConfigUpdate>? Updated;

    public void Configure(TimeSpan fetchTimeout, TimeSpan minimumFetchInterval, Action<Outcome> done) =>
        ServiceQueue.Post(() => done(Outcome.Success));

    /// <summary>
    /// A file that cannot be used gives no values, as no file does: a failed fetch would leave the game with its starting
    /// pacing, which shows far more ads than the defaults it takes from an empty configuration.
    /// </summary>
    public void Fetch(TimeSpan? cacheExpiry, Action<Outcome> done)
    {
        if (Read().Error is { } error)
        {
            fetched = [];
            Log.Warning($"{System.IO.Path.GetFileName(file.Path)} cannot be used, so it gives no values: {error.Message}");
        }
        ServiceQueue.Post(() => done(Outcome.Success));
    }

    public void Activate(Action<Outcome> done)
    {
        active = fetched;
        ServiceQueue.Post(() => done(Outcome.Success));
    }

    public ConfigValue? Find(string key) => active.TryGetValue(key, out var text) ? new ConfigValue(text) : null;

    /// <summary>Reports an edit of the file, if there was one.</summary>
    public void Poll()
    {
        if (Updated is not null && file.HasChanged)
            Updated(ReadUpdate());
    }

    /// <summary>Pays ahead for the first reading of the file. Any thread may call it.</summary>
    public static void Prepare() => Parse("""{ "text": "", "number": 0 }""");

    private static Dictionary<string, string> Parse(string json)
    {
        var members = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json)
            ?? throw new JsonException("Not an object.");
        return members.Where(member => member.Value.ValueKind != JsonValueKind.Null).ToDictionary(
            member => member.Key,
            member => member.Value.ValueKind is JsonValueKind.Object or JsonValueKind.Array
                ? throw new JsonException($"{member.Key} is not a text, a number or a truth value.")
                : member.Value.ToString());
    }

    private ConfigUpdate ReadUpdate()
    {
        var before = fetched;
        if (Read().Error is { } error)
            return new ConfigUpdate([], error is JsonException ? ConfigError.Malformed : ConfigError.Unavailable);
        return new ConfigUpdate([.. fetched.Except(before).Concat(before.Except(fetched)).Select(pair => pair.Key).Distinct()]);
    }

    private Outcome Read()
    {
        try
        {
            fetched = Parse(file.Read() ?? "{}");
            return Outcome.Success;
        }
        catch (Exception error) when (error is JsonException || FileErrors.Covers(error))
        {
            return Outcome.Failure(error);
        }
    }
}
