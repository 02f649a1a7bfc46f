namespace Tumbleway.Tools;

/// <summary>What is on the screen, and which of it a tap would reach.</summary>
internal sealed class Reach(TestGame game, Random random)
{
    /// <summary>Everything that took presses at the last look, covered or not, in the order of the layouts.</summary>
    public List<Node> Buttons { get; } = [];

    public List<Label> Labels { get; } = [];

    public void Look()
    {
        Buttons.Clear();
        Labels.Clear();
        Visit(game.Host.Scene.Canvas);
    }

    /// <summary>Those of the buttons that a tap would reach now, each with a point at which it would.</summary>
    public IEnumerable<(Node Button, Vector2 Point)> Among(IEnumerable<Node> buttons)
    {
        foreach (var button in buttons.Where(button => button.IsLive))
        {
            var aim = button.Parent is GuideLayer { targetRect: { } target } && random.Next(4) > 0 ? target : button;
            var point = aim.Rect.Size == Screen.Size ? AnyPoint() : ScreenPoint(aim);
            if (Rect.Around(Screen.Centre, Screen.Size).Contains(point) && HandlerAt(point) == button)
                yield return (button, point);
        }
    }

    /// <summary>Whether the menu is up with nothing over it.</summary>
    public bool IsMenuFree() => Among(Buttons.OfType<MenuTab>()).Any();

    public Node? HandlerAt(Vector2 point) =>
        game.Host.Scene.HitTest(game.Host.Scene.Camera.ScreenToWorld(point))?.Closest<IPressHandler>() as Node;

    public Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    private Vector2 ScreenPoint(Node node) => game.Host.Scene.Camera.WorldToScreen(node.WorldRect.Centre);

    private void Visit(Node node)
    {
        if (node is IPressHandler and not Backdrop { Tap: null })
            Buttons.Add(node);
        if (node is Label label)
            Labels.Add(label);
        foreach (var child in node.Children)
        {
            if (child.Active)
                Visit(child);
        }
    }
}
