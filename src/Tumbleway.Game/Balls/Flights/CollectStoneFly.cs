namespace Tumbleway.Game;

/// <summary>A stone that has rolled off its road, on its way to its counter.</summary>
[FormAsset(UIFromEnum.CollectStoneFly)]
public sealed class CollectStoneFly() : CreatureFlight(BoardArt.Art("Icons/Stone").Spinning(1.5f), 0.8f)
{
    private const float ShellSeconds = 1.5f;
    private const float Dip = 0.2f;

    protected override void TakeOff()
    {
        EntityExtension.ShowEffectBirdEggEntity(BoardEffect.At(new Vector3(config.fromPos, 0), ShellSeconds));
        PopAndHop(Vector2.One).Then(() => Swoop(Dip).Delay(PopSeconds));
    }
}
