namespace Tumbleway.Game;

/// <summary>The flight of an activity's item: a small hop, then straight to its counter.</summary>
public abstract class ItemFlight(string icon) : CollectFlight(BoardArt.Art("Icons/" + icon), 0.6f)
{
    private const int HopReach = 50;
    private const float HopSeconds = 0.5f;
    private const float FlightSeconds = 0.55f;

    protected override void TakeOff()
    {
        UniformScale = 0.5f;
        this.ScaleTo(1, HopSeconds);
        Hop(-HopReach, HopReach, HopSeconds).Then(() => this.MoveToWorld(config.toPos, FlightSeconds).Then(Land));
    }
}

/// <summary>A candy of the candy contest on its way to its counter.</summary>
[FormAsset(UIFromEnum.CollectCandyFly)]
public sealed class CollectCandy() : ItemFlight("Candy");

/// <summary>A diamond of the exchange shop on its way to its counter.</summary>
[FormAsset(UIFromEnum.CollectDiamond)]
public sealed class CollectDiamond() : ItemFlight("Diamond");

/// <summary>A candy cane of the candy shop on its way to its counter.</summary>
[FormAsset(UIFromEnum.CollectChristmasCandy)]
public sealed class CollectChristmasCandy() : ItemFlight("ChristmasCandy");
