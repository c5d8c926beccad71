namespace Shelvio.Game.Foundation;

/// <summary>Writes the controllers' records together, so that the disk never holds half of what one deed changed.</summary>
public sealed class SavedControllers
{
    private readonly List<Action> writers = [];

    /// <summary>Writes every changed record now, as one replacement of the file.</summary>
    public static void SavePending()
    {
        var preferences = Runtime.Current.Host.Preferences;
        preferences.BeginBatch();
        try
        {
            foreach (var writeIfPending in Runtime.Current.Get<SavedControllers>().writers)
                writeIfPending();
        }
        finally
        {
            preferences.EndBatch();
        }
    }

    internal static void Enrol(Action writeIfPending) => Runtime.Current.Get<SavedControllers>().writers.Add(writeIfPending);
}
