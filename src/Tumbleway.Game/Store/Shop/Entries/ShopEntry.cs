namespace Tumbleway.Game;

/// <summary>One card in the shop's list.</summary>
public class ShopEntry : Node
{
    protected const float CardWidth = 980;

    public ShopEntry(Accent accent, float height)
    {
        (Anchor, Size) = (Anchors.Top, new(CardWidth, height));
        Card = Add(new Slab(accent) { Name = "Node", Size = Size, Radius = 52, Gloss = false });
    }

    public Slab Card { get; }

    public void SlideIn(float distance, float seconds, float delay)
    {
        Card.StopTweens();
        Card.X = distance;
        Card.MoveXTo(0, seconds, Ease.OutBack).Delay(delay);
    }

    protected static void AnnounceSale() => EventMgr.DispatchEvent(new GameShopBuyDoneEvent());

    // A change of scene may cut the slide short, and the list is shown again as it was left.
    protected override void OnDisabled()
    {
        Card.StopTweens();
        Card.X = 0;
    }
}
