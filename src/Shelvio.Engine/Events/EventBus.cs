using System.Runtime.CompilerServices;

namespace Shelvio.Engine.Events;

/// <summary>Events by key. Listeners run inside the emit, in the order they subscribed, and may emit in turn.</summary>
public sealed class EventBus
{
    private readonly Dictionary<string, Channel> channels = [];

    /// <summary>Listens for as long as the owner lives, active or not.</summary>
    public static void Subscribe(string key, IMortal owner, Action listener) =>
        ChannelOf(key).Add(new Subscription(owner, listener));

    /// <summary>Listens for the rest of the run.</summary>
    public static void SubscribeForever(string key, Action listener) => ChannelOf(key).Add(new Subscription(null, listener));

    public static void Unsubscribe(string key, Action listener) => ChannelOf(key).Remove(listener);

    public static void Emit(string key) => ChannelOf(key).Deliver();

    /// <summary>Emits with a value that listeners can ask <see cref="DataOf"/> for.</summary>
    public static void Emit<T>(string key, T data)
    {
        var channel = ChannelOf(key);
        if (channel.Data is StrongBox<T> box)
            box.Value = data;
        else
            channel.Data = new StrongBox<T>(data);
        channel.Deliver();
    }

    /// <summary>The value last sent with the key.</summary>
    public static T? DataOf<T>(string key) => ChannelOf(key).Data is StrongBox<T> box ? box.Value : default;

    private static Channel ChannelOf(string key)
    {
        var channels = Runtime.Current.Get<EventBus>().channels;
        if (!channels.TryGetValue(key, out var channel))
            channels[key] = channel = new Channel();
        return channel;
    }

    private sealed record Subscription(IMortal? Owner, Action Listener)
    {
        public bool IsLive => Owner?.IsAlive ?? true;
    }

    private sealed class Channel
    {
        // Replaced and never changed, so that a delivery in progress keeps its own list.
        private Subscription[] subscriptions = [];

        public object? Data { get; set; }

        public void Add(Subscription subscription) => subscriptions = [.. Live(), subscription];

        public void Remove(Action listener) => subscriptions = [.. Live().Where(live => live.Listener != listener)];

        public void Deliver()
        {
            var sawDestroyed = false;
            foreach (var subscription in subscriptions)
            {
                if (subscription.IsLive)
                    Log.Guard(subscription.Listener);
                else
                    sawDestroyed = true;
            }
            if (sawDestroyed)
                subscriptions = [.. Live()];
        }

        private IEnumerable<Subscription> Live() => subscriptions.Where(static subscription => subscription.IsLive);
    }
}
