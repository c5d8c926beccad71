using Shelvio.Game.Authoring;
using Shelvio.Game.Shell.Voices;

namespace Shelvio.Game.Shell;

/// <summary>Pays for every slow first use behind the splash and the loading overlay, on threads of its own.</summary>
internal sealed class WarmUp : IDisposable
{
    /// <summary>The beginnings of pictures' names, in the order the screens need them. All others follow.</summary>
    private static readonly string[] NeededFirst =
        ["rigs/logo", "screens/", "kitchen/", "rigs/pot", "rigs/sink", "ingredients/", "ui/", "icons/", "rigs/", "customers/"];

    private readonly List<Thread> threads = [];
    private volatile bool stopped;
    private int unfinished;

    public void Start()
    {
        Interlocked.Increment(ref unfinished); // Its own share, so that a quick first thread is not taken for the last.
        RunInTurn(Assets.ParsingJobs().OrderBy(job => Urgency(job.Name)).Select(job => job.Parse));
        var shared = SharedAssets.MakeAhead();
        RunInTurn(new Action[] { RecordJson.Prepare, CompileCode }.Concat(SoundJobs(shared)));
        var preferences = Runtime.Current.Host.Preferences;
        RunInTurn(TextJobs(preferences.GetString(GameSettingController.RecordKey, ""), Runtime.Current.Host.Device.SystemLanguage));
        Finish();
    }

    /// <summary>Waits for the jobs in hand: a thread still inside a native library as the process ends would crash it.</summary>
    public void Dispose()
    {
        stopped = true;
        threads.ForEach(thread => thread.Join());
    }

    private static int Urgency(string picture) =>
        NeededFirst.TakeWhile(start => !picture.StartsWith(start, StringComparison.Ordinal)).Count();

    private static void CompileCode() => Precompiler.Compile(
        from type in typeof(Runtime).Assembly.GetTypes().Concat(typeof(WarmUp).Assembly.GetTypes())
        where type.Namespace is not ("Shelvio.Game.Toolbox" or "Shelvio.Game.DevTools")
        select type);

    /// <summary>
    /// English, whose letters every language shows, then the language this start shows, read on the thread that runs
    /// them. The other scripts' fonts and word lists would hold some 12 MB that few players ever use; a change of
    /// language pays for its own.
    /// </summary>
    private static IEnumerable<Action> TextJobs(string savedSettings, string systemLanguage)
    {
        yield return () => TextWarmUp.Run(Languages.CodeOf(ELanguage.English));
        yield return () =>
        {
            if (GameSettingCachedData.LanguageSavedIn(savedSettings, systemLanguage) is var language and not ELanguage.English)
                TextWarmUp.Run(Languages.CodeOf(language));
        };
    }

    /// <summary>Made on the thread that runs them: the clips once the shared tables have been made.</summary>
    private static IEnumerable<Action> SoundJobs(Task<SharedAssets> making)
    {
        yield return () => VoiceSynth.Line("Warm-up", ECustomer.Chloe, ECustomerEmotion.Idle, "Good morning!");
        if (Made(making) is not { } shared)
            yield break;
        var clips = shared.Music.Concat([shared.Pouring, .. shared.PotDrops]).Concat(shared.Sounds.dicSfx.Values);
        foreach (var clip in clips.OfType<AudioClip>())
            yield return clip.Prepare;
    }

    private static T? Made<T>(Task<T> making)
        where T : class
    {
        try
        {
            return making.GetAwaiter().GetResult();
        }
        catch (Exception)
        {
            return null; // The game's thread meets the same fault when it takes them, and reports it then.
        }
    }

    private static void Try(Action job)
    {
        try
        {
            job();
        }
        catch (Exception)
        {
            // It fails again when the game needs it, and is reported then.
        }
    }

    /// <summary>
    /// The last to end hands back the room that the warm-up's garbage left in the managed heap, some 11 MB that the
    /// collector keeps otherwise. That one collection, which compacts, stops the game's thread once, for some 15 ms.
    /// </summary>
    private void Finish()
    {
        if (Interlocked.Decrement(ref unfinished) == 0 && !stopped)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private void RunInTurn(IEnumerable<Action> jobs)
    {
        Interlocked.Increment(ref unfinished);
        var thread = new Thread(() =>
        {
            foreach (var job in jobs.TakeWhile(_ => !stopped))
                Try(job);
            Finish();
        });
        (thread.Name, thread.IsBackground) = ("Warm-up", true);
        threads.Add(thread);
        thread.Start();
    }
}
