using System.Reflection;

namespace Tumbleway.Runtime;

/// <summary>A rectangle in the scene's tree. Widgets, forms and entities are all nodes.</summary>
public partial class Node : Behaviour
{
    private NodeList? children;
    private ComponentList? components;

    public string Name { get; set; } = "";

    public Node? Parent { get; private set; }

    public NodeList Children => children ??= new(this);

    public ComponentList Components => components ??= new(this);

    /// <summary>The node's own switch. <see cref="Behaviour.IsLive"/> also takes in those above it.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshLive();
        }
    } = true;

    /// <summary>Multiplies the opacity of this node and everything under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Draws this node and everything under it without colour.</summary>
    public bool Grey { get; set; }

    /// <summary>An absolute place in the one draw order, for this node and what is under it. Null follows the parent.</summary>
    public int? Order { get; set; }

    public int EffectiveOrder => Order ?? Parent?.EffectiveOrder ?? 0;

    /// <summary>Cuts what is under this node to its rectangle, except branches with an <see cref="Order"/> of their own.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Whether this node's rectangle takes touches, and so keeps them from what lies behind.</summary>
    public bool Hittable { get; set; }

    /// <summary>False lets touches pass through this node and everything under it.</summary>
    public bool Interactive { get; set; } = true;

    /// <summary>Given a world point, false lets that touch pass through this node and everything under it.</summary>
    public Func<Vector2, bool>? HitFilter { get; set; }

    public int SiblingIndex
    {
        get => Parent?.Children.Items.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.Children.Items is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal int ChildCount => children?.Count ?? 0;

    internal bool IsSceneRoot { get; init; }

    public T Add<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the node to the front of a new parent's children, keeping its local pose or its place in the world.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        var (position, rotation, scale) = keepWorldPose ? (WorldPosition3, WorldRotation, WorldScale) : default;
        Parent?.Children.Items.Remove(this);
        Parent = parent;
        parent?.Children.Items.Add(this);
        if (keepWorldPose)
            (WorldPosition3, WorldRotation, WorldScale) = (position, rotation, scale);
        RefreshLive();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public bool IsUnder(Node ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>The node at a path of names such as "bar/fill", active or not.</summary>
    public Node? Find(string path)
    {
        Node? node = this;
        foreach (var name in path.Split('/'))
            node = node?.children?.Items.Find(child => child.Name == name);
        return node;
    }

    /// <summary>This node and all under it that are a <typeparamref name="T"/>, active or not, parents first.</summary>
    public List<T> All<T>()
    {
        var found = new List<T>();
        Collect(this);
        return found;

        void Collect(Node node)
        {
            if (node is T match)
                found.Add(match);
            for (var i = 0; i < node.ChildCount; i++)
                Collect(node.Children[i]);
        }
    }

    /// <summary>This node or the nearest above it that is a <typeparamref name="T"/>.</summary>
    public T? Closest<T>() where T : class => this as T ?? Parent?.Closest<T>();

    public T? GetComponent<T>() where T : Component => components?.OfType<T>().FirstOrDefault();

    /// <summary>Takes the node out of the scene for good, with everything under it. Harmless twice.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        MarkDestroyed();
        for (var i = 0; i < (components?.Count ?? 0); i++)
            components![i].MarkDestroyed();
        DestroyChildren();
        Parent?.Children.Items.Remove(this);
        Parent = null;
    }

    public void DestroyChildren()
    {
        while (ChildCount > 0)
        {
            var child = Children[ChildCount - 1];
            child.Destroy();
            if (child.Parent == this)
                child.SetParent(null);
        }
    }

    /// <summary>
    /// A parentless copy of this branch, whose fields point at the copies of the nodes they pointed at.
    /// Handlers and collections are shared, so a widget that has those is better made anew.
    /// </summary>
    public Node Clone()
    {
        var copies = new Dictionary<Behaviour, Behaviour>();
        var root = CopyBranch(copies);
        foreach (var copy in copies.Values)
        {
            for (var type = copy.GetType(); type != typeof(Node) && type != typeof(Component); type = type.BaseType!)
            {
                const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
                foreach (var member in type.GetFields(Own))
                {
                    if (member.GetValue(copy) is Behaviour original && copies.TryGetValue(original, out var twin))
                        member.SetValue(copy, twin);
                }
            }
        }

        return root;
    }

    public override string ToString() => (Parent is { IsSceneRoot: false } ? $"{Parent}/" : "") + (Name == "" ? GetType().Name : Name);

    /// <summary>Draws the node itself, in its own coordinates. It must not change the game's state.</summary>
    protected internal virtual void Draw(DrawContext context)
    {
    }

    /// <summary>Whether <see cref="Draw"/> has anything to do.</summary>
    protected internal virtual bool IsDrawn => false;

    internal void RefreshLive()
    {
        var live = Active && !IsDestroyed && (Parent?.IsLive ?? IsSceneRoot);
        if (live == IsLive)
            return;

        SetLive(live);
        for (var i = 0; i < (components?.Count ?? 0); i++)
            components![i].SetLive(IsLive);
        for (var i = 0; i < ChildCount; i++)
            Children[i].RefreshLive();
    }

    private Node CopyBranch(Dictionary<Behaviour, Behaviour> copies)
    {
        var copy = (Node)(copies[this] = CopyFields());
        (copy.Parent, copy.children, copy.components) = (null, null, null);
        foreach (var component in components ?? Enumerable.Empty<Component>())
            copy.Components.Add((Component)(copies[component] = component.CopyFields()));
        for (var i = 0; i < ChildCount; i++)
            copy.Add(Children[i].CopyBranch(copies));
        return copy;
    }
}
