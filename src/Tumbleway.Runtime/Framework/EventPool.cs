namespace Tumbleway.Runtime;

/// <summary>Something that happened. Its class is its id.</summary>
public abstract class GameEvent;

/// <summary>Delivers events to their subscribers, queued or at once.</summary>
public sealed class EventPool
{
    private readonly Dictionary<Type, Subscription[]> subscriptions = [];
    private readonly Queue<GameEvent> queue = new();

    public bool Has<T>(Action<T> handler) where T : GameEvent => Find(handler) != null;

    /// <summary>Subscribing the same method of the same object again does nothing.</summary>
    public void Subscribe<T>(Action<T> handler) where T : GameEvent
    {
        if (!Has(handler))
            subscriptions[typeof(T)] = [.. Of(typeof(T)), new Subscription(handler, e => handler((T)e))];
    }

    /// <summary>Takes effect at once, also for an event that is being delivered.</summary>
    public void Unsubscribe<T>(Action<T> handler) where T : GameEvent
    {
        if (Find(handler) is not { } leaving)
            return;

        leaving.Ended = true;
        subscriptions[typeof(T)] = Array.FindAll(Of(typeof(T)), other => other != leaving);
    }

    public void Fire(GameEvent e) => queue.Enqueue(e);

    public void FireNow(GameEvent e)
    {
        foreach (var subscription in Of(e.GetType()))
        {
            if (!subscription.Ended)
                subscription.Deliver(e);
        }
    }

    /// <summary>Delivers the whole queue, with whatever its handlers add to it.</summary>
    public void Drain()
    {
        while (queue.TryDequeue(out var e))
            FireNow(e);
    }

    private Subscription[] Of(Type type) => subscriptions.GetValueOrDefault(type, []);

    private Subscription? Find<T>(Action<T> handler) => Array.Find(Of(typeof(T)), each => each.Handler.Equals(handler));

    private sealed class Subscription(Delegate handler, Action<GameEvent> deliver)
    {
        public Delegate Handler { get; } = handler;

        public Action<GameEvent> Deliver { get; } = deliver;

        public bool Ended { get; set; }
    }
}
