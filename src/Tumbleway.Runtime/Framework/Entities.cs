namespace Tumbleway.Runtime;

/// <summary>An entity has been shown. It arrives after the call that showed it has returned.</summary>
public sealed class EntityShownEvent(Entity entity, object? userData) : GameEvent
{
    public Entity Entity { get; } = entity;

    public object? UserData { get; } = userData;
}

/// <summary>Shows and hides entities by id. Both are safe inside any callback.</summary>
public sealed class Entities(GameHost host)
{
    private readonly Dictionary<string, Node> groups = [];
    private readonly Dictionary<int, Entity> byId = [];
    private readonly List<Entity> inOrder = [];

    public int Count => byId.Count;

    /// <summary>The shown entities, oldest first.</summary>
    public IEnumerable<Entity> All => inOrder.Where(entity => entity.IsShown);

    public bool Has(int id) => byId.ContainsKey(id);

    public Entity? Get(int id) => byId.GetValueOrDefault(id);

    /// <summary>Builds the asset under a new entity, and runs its OnInit and OnShow before returning.</summary>
    public T Show<T>(int id, T entity, string asset, string group, object? userData) where T : Entity
    {
        entity.Id = id;
        entity.View = entity.Add(host.Prefabs.Build(asset));
        entity.IsShown = true;
        byId.Add(id, entity);
        inOrder.Add(entity);
        entity.SetParent(GroupRoot(group));
        entity.OnInit(userData);
        if (entity.IsShown)
            entity.OnShow(userData);
        host.Events.Fire(new EntityShownEvent(entity, userData));
        return entity;
    }

    /// <summary>Hides the entity and all that is attached to it. Does nothing for an id that is not shown.</summary>
    public void Hide(int id)
    {
        if (!byId.Remove(id, out var entity))
            return;

        entity.IsShown = false;
        while (entity.Attached is [.., var child])
        {
            Hide(child.Id);
            entity.Attached.Remove(child);
        }

        Release(entity);
        entity.OnHide(host.IsShuttingDown);
        entity.Destroy();
    }

    public void HideAll()
    {
        for (var i = 0; i < inOrder.Count; i++)
        {
            if (inOrder[i].IsShown)
                Hide(inOrder[i].Id);
        }
    }

    /// <summary>Puts an entity under another, or under one of its nodes, without moving it. False if the owner is not shown.</summary>
    public bool Attach(Entity child, int ownerId, Node? under = null)
    {
        if (Get(ownerId) is not { } owner || !child.IsShown)
            return false;

        child.Owner?.Attached!.Remove(child);
        child.Owner = owner;
        (owner.Attached ??= []).Add(child);
        child.SetParent(under ?? owner, keepWorldPose: true);
        return true;
    }

    /// <summary>Frees an entity from its owner, without moving it.</summary>
    public void Detach(Entity child)
    {
        if (child.Owner == null)
            return;

        child.SetParent(host.Scene.World, keepWorldPose: true);
        Release(child);
    }

    internal void Update(float seconds)
    {
        for (int i = 0, count = inOrder.Count; i < count; i++)
        {
            if (inOrder[i].IsShown)
                inOrder[i].OnUpdate(seconds);
        }

        if (inOrder.Count != byId.Count)
            inOrder.RemoveAll(static entity => !entity.IsShown);
    }

    private static void Release(Entity child)
    {
        if (child.Owner is not { } owner)
            return;

        child.Owner = null;
        owner.Attached!.Remove(child);
        if (owner.IsShown)
            owner.OnDetached(child);
    }

    private Node GroupRoot(string name) =>
        groups.TryGetValue(name, out var root) ? root : groups[name] = host.Scene.World.Add(new Node { Name = name });
}
