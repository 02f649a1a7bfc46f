/*
 * Checks how nodes keep their pose, pass on their active state, count fixed steps and clone
 * themselves. Trees are built in the scene of a headless host, and Probe records the callbacks it
 * gets as frames run.
 */
namespace Tumbleway.Runtime.Tests;

public sealed class NodeTests
{
    private readonly HeadlessHost game = Bare.Host();

    private Scene Scene => game.Host.Scene;

    [Fact]
    public void ReparentingKeepsTheWorldPoseThroughAnchorsTurnsAndMirrors()
    {
        var panel = Scene.Canvas.Add(new Node { Size = new(400, 200), Anchor = Anchors.TopLeft, Pivot = Anchors.TopLeft });
        var child = panel.Add(new Node { Anchor = Anchors.BottomRight, X = -10 });
        // The panel starts at the canvas's top left corner, (-540, 1000). Its bottom right corner
        // is 400 to the right and 200 down, and the child sits 10 left of that, so it lands at
        // (-150, 800).
        Bare.Near(new(-540 + 390, 1000 - 200), Scene.Camera.WorldToCanvas(child.WorldPosition));

        var before = child.WorldPosition;
        child.SetParent(Scene.World.Add(new Node { Position = new(1, 2), Rotation = 30, Scale = new(-2, 3) }), keepWorldPose: true);
        Bare.Near(before, child.WorldPosition);

        // A scale of zero cannot be inverted, so setting a world position under it must not leave
        // an infinite or undefined X.
        child.Parent!.Scale = default;
        child.WorldPosition = Vector2.One;
        Assert.True(float.IsFinite(child.X));
    }

    [Fact]
    public void CallbacksFollowTheInheritedActiveState()
    {
        var probe = new Probe();
        var parent = Scene.World.Add(new Node { Active = false, Children = { new Node { Name = "a", Components = { probe } } } });
        game.Frame();
        // Under an inactive parent even "created" is held back, although the component already
        // knows its node.
        Assert.Empty(probe.Calls);
        Assert.Same(probe.Node, parent.Find("a"));

        parent.Active = true;
        game.Frame();
        // Switching off and on between two frames still gives both callbacks, but "started" does
        // not come again.
        parent.Active = false;
        parent.Active = true;
        game.Frame();
        parent.Destroy();
        // The second call must add nothing: "destroyed" is expected once.
        parent.Destroy();
        game.Frame();
        Assert.Equal("created enabled started frame disabled enabled frame disabled destroyed", string.Join(' ', probe.Calls));
    }

    [Fact]
    public void ASecondHoldsExactlyFiftyFixedSteps()
    {
        var probe = new Probe();
        Scene.World.Components.Add(probe);
        // 100 seconds at 50 steps make 5000. A long run brings out rounding drift that one second
        // could hide.
        game.Run(100);
        Assert.Equal(5000, probe.Steps);
    }

    [Fact]
    public void ACloneRefersToItsOwnParts()
    {
        var original = new Toggle();
        // OnLook points at a child of the toggle, so the clone has to point at its own copy of
        // that child.
        original.OnLook = original.Add(new Label("on"));
        var copy = (Toggle)original.Clone();
        Assert.Same(copy.Children[0], copy.OnLook);
        Assert.NotSame(original.OnLook, copy.OnLook);
    }

    private sealed class Probe : Component
    {
        public List<string> Calls { get; } = [];

        public int Steps { get; private set; }

        protected override void OnCreated() => Calls.Add("created");

        protected override void OnStarted() => Calls.Add("started");

        protected override void OnEnabled() => Calls.Add("enabled");

        protected override void OnDisabled() => Calls.Add("disabled");

        protected override void OnFrame(float seconds) => Calls.Add("frame");

        protected override void OnFixedStep() => Steps++;

        protected override void OnDestroyed() => Calls.Add("destroyed");
    }
}
