namespace Tumbleway.Runtime;

/// <summary>The tree of everything that can be seen or touched, and the passes that update it.</summary>
public sealed class Scene
{
    // A longer move in one step is a jump to a new place, which must not be smeared.
    private const float LongestGlide = 1.5f;

    // A list that outgrows its room makes garbage in whatever step that happens, such as one that switches on a warning.
    // A busy board, with its balls and their effects, fits in this.
    private const int ListedAtFirst = 1024;

    private readonly CallList[] callLists =
        [new(Callbacks.Start), new(Callbacks.Frame), new(Callbacks.FixedStep), new(Callbacks.AfterFixedStep)];

    private readonly List<Node> interpolated = new(ListedAtFirst);

    internal Scene()
    {
        Root.RefreshLive();
        World = Root.Add(new Node { Name = "World" });
        Canvas = Root.Add(new Node { Name = "Canvas", Size = Screen.Size });
        Camera = new Camera(Canvas);
    }

    public Node Root { get; } = new() { IsSceneRoot = true };

    /// <summary>The board, in world units.</summary>
    public Node World { get; }

    /// <summary>The interface, in screen pixels from the centre.</summary>
    public Node Canvas { get; }

    public Camera Camera { get; }

    /// <summary>A hidden branch is to be shown soon, and a view may get its letters ready ahead, unseen.</summary>
    public event Action<Node>? Expected;

    /// <summary>Says that a hidden branch will be shown soon. Nothing in the game changes for it.</summary>
    public void Expect(Node branch) => Expected?.Invoke(branch);

    /// <summary>The frontmost node that takes a touch at a world point.</summary>
    public Node? HitTest(Vector2 world)
    {
        Node? best = null;
        var bestOrder = int.MinValue;
        Visit(Canvas, Canvas.WorldMatrix, 0, clipped: false);
        return best;

        void Visit(Node node, in Matrix3x2 matrix, int order, bool clipped)
        {
            if (!node.Interactive || node.HitFilter?.Invoke(world) == false)
                return;

            if (node.Order is { } own)
                (order, clipped) = (own, false);
            if (node.Hittable || node.ClipsChildren)
            {
                var inside = Matrix3x2.Invert(matrix, out var inverse) && node.Rect.Contains(Vector2.Transform(world, inverse));
                if (inside && node.Hittable && !clipped && order >= bestOrder)
                    (best, bestOrder) = (node, order);
                clipped |= node.ClipsChildren && !inside;
            }

            for (var i = 0; i < node.ChildCount; i++)
            {
                if (node.Children[i] is { Active: true } child)
                    Visit(child, child.LocalMatrix * matrix, order, clipped);
            }
        }
    }

    internal void Enlist(Behaviour behaviour)
    {
        foreach (var list in callLists)
            list.Add(behaviour);
    }

    internal void Interpolate(Node node) => interpolated.Add(node);

    internal void FixedStep()
    {
        interpolated.RemoveAll(static node => node.IsDestroyed || !node.Interpolated);
        foreach (var node in interpolated)
            node.BeginStep();
        var begun = interpolated.Count;

        Run(Callbacks.Start, 0);
        Run(Callbacks.FixedStep, 0);
        Run(Callbacks.AfterFixedStep, 0);

        for (var i = 0; i < begun; i++)
            interpolated[i].EndStep(LongestGlide);
    }

    internal void Update(float seconds)
    {
        Run(Callbacks.Start, 0);
        Run(Callbacks.Frame, seconds);
    }

    private void Run(Callbacks callback, float seconds) => callLists[int.Log2((int)callback)].Run(seconds);

    private sealed class CallList(Callbacks callback)
    {
        private readonly List<Behaviour> items = new(ListedAtFirst);

        public void Add(Behaviour behaviour)
        {
            if ((behaviour.Wanted & ~behaviour.Listed & callback) == 0)
                return;
            behaviour.Listed |= callback;
            items.Add(behaviour);
        }

        /// <summary>What joins during a pass waits for the next one; what has left is dropped on the way.</summary>
        public void Run(float seconds)
        {
            var (count, kept) = (items.Count, 0);
            for (var i = 0; i < count; i++)
            {
                var behaviour = items[i];
                if (!behaviour.Wants(callback))
                {
                    behaviour.Listed &= ~callback;
                    continue;
                }

                if (kept != i)
                    items[kept] = behaviour;
                kept++;
                behaviour.Call(callback, seconds);
            }

            items.RemoveRange(kept, count - kept);
        }
    }
}
