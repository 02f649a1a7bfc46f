namespace Tumbleway.Game;

/// <summary>A hand that keeps tapping the place where it stands.</summary>
public sealed class PointingHand : Node
{
    public PointingHand()
    {
        var hand = Add(new Image("Textures/Events/Shared/Hand.png") { Pivot = new(0.4f, 0.95f), Rotation = 25 });
        hand.MoveTo(new(14, -26), 0.45f, Ease.InOutSine).Yoyo();
    }
}
