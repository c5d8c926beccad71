using System.Diagnostics;
using Shelvio.Desktop.Files;
using Shelvio.Engine.Storage;

namespace Shelvio.Tests;

/// <summary>What a hostile or unlucky machine may leave where the game keeps a file.</summary>
internal static class OddFiles
{
    /// <summary>Reads well, so that only refusing it for what it is can keep it out.</summary>
    private const string GoodFile = """{"coins": "9"}""";

    /// <summary>Every kind that <see cref="Plant"/> knows.</summary>
    public static TheoryData<string> Kinds =>
        ["folder", "pipe", "endless link", "huge file", "link to a good file", "good file over the limit"];

    public static void Plant(string path, string kind)
    {
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "pipe":
                Process.Start("mkfifo", [path])!.WaitForExit();
                break;
            case "endless link":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "link to a good file":
                File.WriteAllText(path + ".elsewhere", GoodFile);
                File.CreateSymbolicLink(path, path + ".elsewhere");
                break;
            case "good file over the limit":
                File.WriteAllText(path, GoodFile.Replace("}", $", \"padding\": \"{new string('x', SmallFile.MaxBytes)}\"}}"));
                break;
            case "huge file":
                using (var file = File.Create(path))
                    file.SetLength(SmallFile.MaxBytes + 1L); // Sparse: it takes no room on the disk.
                break;
            default:
                throw new ArgumentException($"No such odd file: {kind}.", nameof(kind));
        }
    }

    /// <summary>Runs on another thread, so that a read that blocks fails the test rather than holding it up forever.</summary>
    public static T Within<T>(Func<T> work)
    {
        var task = Task.Run(work);
        Assert.True(Task.WaitAny([task], TimeSpan.FromSeconds(10)) == 0, "It is still waiting.");
        return task.GetAwaiter().GetResult();
    }
}
