namespace Tumbleway.Game;

/// <summary>The record of one of a rocket bomb's three rockets.</summary>
public sealed class RollBallEntityWinningStreakRoadRocketBombEntityData(int eid, int tid, ProcedureGame proGame)
    : HomingFlyerData(eid, tid, proGame)
{
    /// <summary>Which of the three pictures it has, from 1.</summary>
    public int colorId = 1;
}

/// <summary>A rocket out of a rocket bomb, which blasts the ball it lands on and those around.</summary>
public sealed class RollBallEntityWinningStreakRoadRocketBombEntity()
    : HomingFlyer<RollBallEntityWinningStreakRoadRocketBombEntityData>(acceleration: 20, maxSpeed: 8, headingOffset: 200)
{
    private const float BlastReach = 1.5f * RollBallData.BALL_SIZE;
    private const float BlastSeconds = 3;

    protected override void OnInit() => Part($"Rocket{data.colorId}").Active = true;

    protected override bool IsCandidate(RollBallEntityData ball) => ball.beTargetRoadRocketBomb == null;

    protected override void Claim(RollBallEntityData ball) => RunWith(ball).ForEach(each => each.beTargetRoadRocketBomb = this);

    protected override void EliminateTarget(RollBallEntityData ball)
    {
        RunWith(ball).ForEach(each => each.beTargetRoadRocketBomb = null);
        EngineOf(ball)?.BombBoom(ball, BlastReach);
    }

    protected override void SpriteBoom()
    {
        SM.PlaySound("winRocketBomb", SoungGroup.Effect);
        BoardEffect.ShowAt("skill/fxboom01", WorldPosition3, BlastSeconds);
        base.SpriteBoom();
    }

    [EntityAsset("ball/RocketBoomBallEntity")]
    private static Node Looks() => new()
    {
        Children =
        {
            Fx.Wake("puff", Color.White, 0.35f),
            Enumerable.Range(1, 3).Select(number => BoardArt.Art($"Flyers/rocket{number}", $"Rocket{number}").Hidden()),
        },
    };
}
