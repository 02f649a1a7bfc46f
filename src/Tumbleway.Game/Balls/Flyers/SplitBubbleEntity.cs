namespace Tumbleway.Game;

/// <summary>The record of one of the three small bubbles of a split bubble.</summary>
public sealed class SplitBubbleEntityData(int eid, ProcedureGame proGame) : HomingFlyerData(eid, -1, proGame);

/// <summary>A small bubble that drifts to a plain ball and wraps it.</summary>
public sealed class SplitBubbleEntity() : HomingFlyer<SplitBubbleEntityData>(acceleration: 10, maxSpeed: 3, headingOffset: 200)
{
    protected override bool IsCandidate(RollBallEntityData ball) =>
        ball is { ballType: BallType.BaseColor, isDisColousBall: false, beTargetSplitBubble: null } && !ball.IsChain();

    protected override void Claim(RollBallEntityData ball) => ball.beTargetSplitBubble = this;

    protected override void EliminateTarget(RollBallEntityData ball)
    {
        ball.beTargetSplitBubble = null;
        if (!ball.IsChain())
            ball.SetSplitBubble();
    }

    [EntityAsset("ball/SplitBubbleEntity")]
    private static Node Looks() => new()
    {
        Children =
        {
            Fx.Wake("ring", Color.Hex(0xffc9f0), 0.2f),
            BoardArt.Art("Flyers/bubble").Pulsing(new Vector2(1.1f, 0.9f), 0.25f),
        },
    };
}
