/*
 * Fetches a picture by polling rather than awaiting, so that the task is completed from the
 * routine. Start adds the component to a scene object of its own and returns the task behind
 * answer. Download waits for the request, settles that task through Answer, then destroys the
 * object, which disposes the client.
 */
namespace Shelvio.Game.Toolbox;

/// <summary>Fetches one texture in the background and answers on the game's thread, whatever scene is open by then.</summary>
internal sealed class TextureDownload(string url) : Component
{
    private const float PollSeconds = 0.033f;

    private readonly HttpClient client = new();
    private readonly TaskCompletionSource<Texture?> answer = new();

    public static Task<Texture?> Start(string url) =>
        new SceneObject("Texture Download") { KeptAlive = true }.Add(new TextureDownload(url)).answer.Task;

    protected override void OnCreated() => StartRoutine(Download());

    protected override void OnDestroyed()
    {
        client.Dispose();

        // Still unanswered only when the game closes first.
        answer.TrySetCanceled();
    }

    private IEnumerator Download()
    {
        var request = Task.Run(() => client.GetByteArrayAsync(url));
        do
            yield return Wait.RealSeconds(PollSeconds);
        while (!request.IsCompleted);

        Answer(request);
        Owner.Destroy();
    }

    private void Answer(Task<byte[]> finished)
    {
        try
        {
            // GetResult rethrows the request's own exception, not an AggregateException, and the
            // filter below relies on that. A timeout arrives as a cancellation wrapping a
            // TimeoutException and gives null; undecodable data faults the task.
            answer.SetResult(Texture.Decode(finished.GetAwaiter().GetResult()));
        }
        catch (Exception failure) when (failure is HttpRequestException or { InnerException: TimeoutException })
        {
            Log.Info($"{failure.Message}, URL:{url}");
            answer.SetResult(null);
        }
        catch (Exception failure)
        {
            answer.SetException(failure);
        }
    }
}
