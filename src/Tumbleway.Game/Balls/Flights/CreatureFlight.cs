namespace Tumbleway.Game;

/// <summary>The flight of a goal: it pops out, hops aside and swoops up to its counter, facing the way it goes.</summary>
public abstract class CreatureFlight(Node looks, float scale) : CollectFlight(Fx.Of(Fx.Wake("spark", Fx.Gold, 0.2f), looks), scale)
{
    protected const float PopSeconds = 0.35f;
    protected const float UsualDip = 0.5f;

    private const float StartScale = 0.23f;
    private const float FlyingScale = 0.85f;
    private const int HopReach = 200;
    private const float SwoopWidth = 1.5f;
    private const float SwoopSeconds = 1.5f;
    private const float LandingSeconds = 2;

    private int Facing => config.toPos.X > config.fromPos.X ? 1 : -1;

    protected override void TakeOff() => PopAndHop(new(FlyingScale * Facing, FlyingScale)).Then(() => Swoop(UsualDip));

    protected override void Land()
    {
        EntityExtension.ShowEffectCollectEndEntity(BoardEffect.At(new Vector3(config.toPos, 0), LandingSeconds));
        base.Land();
    }

    protected Tween PopAndHop(Vector2 scale)
    {
        UniformScale = StartScale;
        this.ScaleTo(scale, PopSeconds);
        return Hop(Facing > 0 ? 0 : -HopReach, HopReach, PopSeconds);
    }

    protected Tween Swoop(float dip) =>
        this.MoveAlong([WorldPosition + new Vector2(SwoopWidth * Facing, -dip), config.toPos], SwoopSeconds, Ease.Linear).Then(Land);
}

/// <summary>A bee on its way to its counter.</summary>
[FormAsset(UIFromEnum.CollectBeeFly)]
public sealed class CollectBeeFly() : CreatureFlight(SpecialBallLooks.Bee(), 1.8f);

/// <summary>A butterfly on its way to its counter.</summary>
[FormAsset(UIFromEnum.CollectButterFly)]
public sealed class CollectButterFly() : CreatureFlight(SpecialBallLooks.Butterfly("butterFly", wingBeat: 0.12f), 1.8f);

/// <summary>An owl on its way to its counter.</summary>
[FormAsset(UIFromEnum.CollectOwlFly)]
public sealed class CollectOwlFly() : CreatureFlight(
    Fx.Of(BoardArt.Art("Special/owl_wings").Pulsing(new Vector2(0.8f, -0.6f), 0.16f), BoardArt.Art("Special/owl")), 1.7f);

/// <summary>A puppy under its balloons, which needs no run-up.</summary>
[FormAsset(UIFromEnum.CollectDogFly)]
public sealed class CollectDogFly() : CreatureFlight(
    new Sprite(BoardArt.Load("Special/dog_balloons")) { Y = 0.3f }.Swaying(8, 0.4f), 1.35f)
{
    protected override void TakeOff() => Swoop(UsualDip);
}
