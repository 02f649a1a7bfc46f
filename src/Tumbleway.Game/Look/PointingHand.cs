namespace Tumbleway.Game;

/// <summary>A gloved hand that keeps tapping its own position.</summary>
public sealed class PointingHand : Node
{
    private const float LowEdge = -760;
    private const float RightEdge = 340;

    private readonly Node arm;

    public PointingHand()
    {
        Image ripple, hand;
        Interactive = false;
        Children.Add(
        [
            ripple = new Image("Textures/Game/Effects/ring.svg") { Size = new(190), Alpha = 0 },
            arm = new Node
            {
                Children = { (hand = new Image(Icons.Hand) { Pivot = new(0.26f, 0.94f), Position = new(34, -56) }) },
            },
        ]);
        Tween.Sequence(this)
            .Append(hand.MoveTo(new(10, -18), 0.3f, Ease.InQuad))
            .Join(hand.ScaleTo(0.9f, 0.3f, Ease.InQuad))
            .Append(hand.MoveTo(hand.Position, 0.55f, Ease.InOutSine))
            .Join(hand.ScaleTo(1, 0.55f, Ease.InOutSine))
            .Join(Tween.Progress(ripple, 0.55f, Ease.OutQuad, t => (ripple.UniformScale, ripple.Alpha) = (0.3f + t, 1 - t)))
            .Loop();
    }

    /// <summary>Shows the hand at a world point, reaching in from a side where there is room for it.</summary>
    public void PointAt(Vector2 world)
    {
        (Active, WorldPosition) = (true, world);
        var onScreen = U.GetGuiForScreenPos(world);
        arm.Rotation = onScreen.Y < LowEdge ? 55 : 0;
        Scale = new(onScreen.X > RightEdge ? -1 : 1, 1);
    }
}
