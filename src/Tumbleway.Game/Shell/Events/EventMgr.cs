namespace Tumbleway.Game;

/// <summary>Game-wide notifications. An event's class is its id.</summary>
public static class EventMgr
{
    /// <summary>Subscribes the handler, unless it is subscribed already.</summary>
    public static void AddEventListener<T>(Action<T> handler) where T : GameEvent => GameEntry.Event.Subscribe(handler);

    public static void RemoveEventListener<T>(Action<T> handler) where T : GameEvent => GameEntry.Event.Unsubscribe(handler);

    public static bool HasEvent<T>(Action<T> handler) where T : GameEvent => GameEntry.Event.Has(handler);

    /// <summary>Queues the event for the next delivery.</summary>
    public static void DispatchEvent(GameEvent e) => GameEntry.Event.Fire(e);

    /// <summary>Delivers the event before returning.</summary>
    public static void NowDispatchEvent(GameEvent e) => GameEntry.Event.FireNow(e);
}
