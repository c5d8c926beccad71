namespace Shelvio.Engine;

/// <summary>
/// The run's one <typeparamref name="T"/>, made on a thread of its own while the game's thread goes on, as
/// <see cref="Assets.ReadAhead"/> runs it. The game's thread takes it into the run when it first needs it.
/// </summary>
public sealed class MadeAhead<T>
    where T : class
{
    private readonly Task<T> making;

    private MadeAhead(Task<T> making) => this.making = making;

    /// <summary>Whether the run has it, or it has been made; false while neither.</summary>
    public static bool IsMade =>
        Runtime.Current.Find<T>() is not null || Runtime.Current.Find<MadeAhead<T>>() is { making.IsCompleted: true };

    /// <summary>For another thread that needs it, to wait on; null when nothing is being made.</summary>
    public static Task<T>? Making => Runtime.Current.Find<MadeAhead<T>>()?.making;

    /// <summary>Starts making it, unless the run has it already or it is on its way.</summary>
    public static void Start(Func<T> make)
    {
        if (Runtime.Current.Find<T>() is null && Runtime.Current.Find<MadeAhead<T>>() is null)
            Runtime.Current.Provide(new MadeAhead<T>(Assets.ReadAhead(make)));
    }

    /// <summary>
    /// The run's one: what was made ahead, waited for while it is still on its way, or else made now. What the making
    /// threw is thrown here.
    /// </summary>
    public static T Take(Func<T> make) =>
        Runtime.Current.Find<T>()
        ?? Runtime.Current.Provide(Runtime.Current.Find<MadeAhead<T>>()?.making.GetAwaiter().GetResult() ?? make());
}
