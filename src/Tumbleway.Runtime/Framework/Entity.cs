namespace Tumbleway.Runtime;

/// <summary>Something on the board. Each show has an instance of its own, which is destroyed when it is hidden.</summary>
public abstract class Entity : Node
{
    public int Id { get; internal set; }

    /// <summary>What the entity's asset name resolved to. It is the entity's first child.</summary>
    public Node View { get; internal set; } = null!;

    public bool IsShown { get; internal set; }

    /// <summary>The entity that this one is attached to, and is hidden with.</summary>
    public Entity? Owner { get; internal set; }

    internal List<Entity>? Attached { get; set; }

    protected internal virtual void OnInit(object? userData)
    {
    }

    protected internal virtual void OnShow(object? userData)
    {
    }

    /// <summary>Every frame while shown, also while inactive.</summary>
    protected internal virtual void OnUpdate(float elapseSeconds)
    {
    }

    /// <summary>An entity that was attached to this one has been detached or hidden.</summary>
    protected internal virtual void OnDetached(Entity child)
    {
    }

    protected internal virtual void OnHide(bool isShutdown)
    {
    }
}
