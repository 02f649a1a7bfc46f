/*
 * Homes in on a ball through the inherited search and flight, then removes that ball together with
 * its touching balls of the same colour. The claim marks the whole run, so another glowworm
 * searching later picks a different one. On arrival the run is worked out afresh, scored as a
 * group and eliminated ball by ball.
 */
namespace Tumbleway.Game;

/// <summary>The record of a glowworm, which sets out from where its ball was.</summary>
public sealed class RollBallEntityGlowwormData : HomingFlyerData
{
    private const float StartDepth = -25;

    public RollBallEntityGlowwormData(int eid, int tid, Vector2 pos, ProcedureGame proGame)
        : base(eid, tid, proGame) => Position = new(pos, StartDepth);
}

/// <summary>A freed glowworm. It takes the ball it lands on, with that ball's whole run.</summary>
public sealed class RollBallEntityGlowworm()
    : HomingFlyer<RollBallEntityGlowwormData>(acceleration: 20, maxSpeed: 8, headingOffset: 170)
{
    protected override bool IsCandidate(RollBallEntityData ball) =>
        ball.beTargetGlowworm == null && (ball.IsChain() || !ball.IsStoneRollInBall());

    protected override void Claim(RollBallEntityData ball) => RunWith(ball).ForEach(each => each.beTargetGlowworm = this);

    protected override void EliminateTarget(RollBallEntityData ball)
    {
        ball.beTargetGlowworm = null;
        // No road holds the ball any more, so there is nothing to score or remove.
        if (EngineOf(ball) is not { } engine)
            return;

        SM.PlaySound("ball_eliminate");
        // Collected before any ball is eliminated, and never empty because the ball itself comes
        // last, so run[0] exists.
        var run = RunWith(ball);
        data.proGame.AddScoreInGameUIGroupShow(run[0].GetBallScore() * run.Count, Position, GameScoreType.BaseColorBall);
        foreach (var each in run)
        {
            engine.EliminateBallOnce(each, eliminateColor: -1);
            each.beTargetGlowworm = null;
        }
    }

    [EntityAsset("ball/RollBallEntityGlowworm")]
    private static Node Looks() => new()
    {
        Children =
        {
            Fx.Comet(Color.Hex(0xe6ff5e), 0.6f),
            BoardArt.Art("Flyers/glowworm").Pulsing(new Vector2(0.9f, 1.04f), 0.07f),
        },
    };
}
