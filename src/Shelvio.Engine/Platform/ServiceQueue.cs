namespace Shelvio.Engine.Platform;

/// <summary>Lets a service answer on the game's thread in the next frame, as if the answer had to travel.</summary>
public sealed class ServiceQueue : Component
{
    private readonly Queue<Action> waiting = new();

    public static void Post(Action answer)
    {
        var queue = Runtime.Current.Find<ServiceQueue>()
            ?? Runtime.Current.Provide(new SceneObject("Service Queue") { KeptAlive = true }.Add(new ServiceQueue()));
        queue.waiting.Enqueue(answer);
    }

    protected override void OnFrame()
    {
        for (var due = waiting.Count; due > 0; due--)
            Log.Guard(waiting.Dequeue());
    }
}
