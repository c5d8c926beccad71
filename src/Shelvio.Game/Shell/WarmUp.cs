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

    public void Start()
    {
        RunInTurn(Assets.ParsingJobs().OrderBy(job => Urgency(job.Name)).Select(job => job.Parse));
        RunInTurn([RecordJson.Prepare, CompileCode, .. SoundJobs()]);
        RunInTurn(Enum.GetValues<ELanguage>().Select(language => new Action(() => TextWarmUp.Run(Languages.CodeOf(language)))));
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

    private static List<Action> SoundJobs()
    {
        var shared = Runtime.Current.Get<SharedAssets>();
        var clips = shared.Music.Concat([shared.Pouring, .. shared.PotDrops]).Concat(shared.Sounds.dicSfx.Values).OfType<AudioClip>();
        return
        [
            () => VoiceSynth.Line("Warm-up", ECustomer.Chloe, ECustomerEmotion.Idle, "Good morning!"),
            .. clips.Select(clip => new Action(clip.Prepare)),
        ];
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

    private void RunInTurn(IEnumerable<Action> jobs)
    {
        var thread = new Thread(() =>
        {
            foreach (var job in jobs.TakeWhile(_ => !stopped))
                Try(job);
        });
        (thread.Name, thread.IsBackground) = ("Warm-up", true);
        threads.Add(thread);
        thread.Start();
    }
}
