/*
 * Queues typing as actions, which Dispatch runs in order on whichever target has the focus by
 * then.
 */
namespace Shelvio.Engine.UI;

/// <summary>Typed text, which goes to the field that has the focus at the next frame.</summary>
public sealed class Keyboard
{
    private readonly Queue<Action<ITypingTarget>> events = new();

    internal ITypingTarget? Focus
    {
        get;
        set
        {
            field = value;
            Runtime.Current.Host.Device.SetTyping(value is not null);
        }
    }

    public void Type(string text) => events.Enqueue(target => target.Type(text));

    public void Backspace() => events.Enqueue(target => target.Backspace());

    /// <summary>
    /// Queued like the text, so what was typed before it still reaches the field.
    /// </summary>
    public void Enter() => events.Enqueue(_ => Focus = null);

    internal void Dispatch()
    {
        while (events.TryDequeue(out var next))
        {
            // Without a focus the event is dropped, not kept for a later field.
            if (Focus is not null)
                Log.Guard(Focus, next);
        }
    }
}

internal interface ITypingTarget
{
    void Type(string text);

    void Backspace();
}
