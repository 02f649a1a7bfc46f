/*
 * Pays out the points after a win, one payment at a time, as UpdateEngine calls GameWinextraScore
 * each step. In a Clear level lastId walks on from where the head last stood toward the hole;
 * otherwise a queue made from the chain is emptied, and its balls are paid and then cleared.
 * Payments come faster and grow larger as they go, until EndBonus closes the run and tells the
 * game procedure how long to wait for the win screen.
 */
namespace Tumbleway.Game;

// The bonus after a win: the empty road in a Clear level, the balls left on it in the others.
public sealed partial class Engine
{
    private const int BonusBaseScore = 60;
    private const int BonusScoreGrowth = 10;
    private const int BonusStride = BALLSIZE_POS * 3 / 2;
    private const float BonusLift = 0.1f;
    private const float BonusSpeedUp = 0.2f;
    private const float SlowestQuickBonus = 0.02f;
    private const float QuickBonusInterval = 0.015f;

    /// <summary>The empty road is paid in strides, up to this far before the hole.</summary>
    private const int BonusEndMargin = (2 * BALLSIZE_POS) + 3;
    private const int RoadStepsPerSound = 4;
    private const int BallsPerSound = 2;

    // Seconds from the end of the bonus to the win screen.
    private const float ClearWinPause = 1.5f;
    private const float CollectWinPause = 0.5f;
    private const float TimeWinPause = 1.2f;

    private int WinScoreIndex = -1;
    private int startAddScore = BonusScoreGrowth;
    private bool isExtraDone;
    private float extraDelay = 0.02f;
    private float extralSpeedDelay = 0.1f;
    private Queue<RollBallEntityData>? gameEndClearBalls;

    private void GameWinextraScore(float dt)
    {
        if (isExtraDone)
            return;

        if (extraDelay > 0)
        {
            Exact.CountDown(ref extraDelay, dt);
            return;
        }

        // The waits after the first payments are 0.1 seconds, then about 0.02, then 0.015 from
        // there on.
        extraDelay = extralSpeedDelay < SlowestQuickBonus ? QuickBonusInterval : extralSpeedDelay;
        extralSpeedDelay *= BonusSpeedUp;
        if (Level.levelMode == LevelMode.Clear)
            PayEmptyRoad();
        else
            PayNextBall();
    }

    private void PayEmptyRoad()
    {
        // Tested before the stride of 960 points, so the last payment starts at PosCount - 1284 at
        // most and lands at PosCount - 324, still on the road.
        if (lastId < -BALLSIZE_POS || lastId >= PosCount - BonusEndMargin)
        {
            EndBonus(ClearWinPause);
            return;
        }

        lastId += BonusStride;
        var scorePos = road.PointAt(lastId).Position + new Vector2(0, BonusLift);
        PayBonus(scorePos);
        if (WinScoreIndex % RoadStepsPerSound == 0)
            PlayEffectSound("WinScore");

        proGame.AddWinScoreEffectShow(new Vector3(scorePos, 0));
    }

    private void PayNextBall()
    {
        // A copy from rear to head, because clearing a ball can change ballArray while the bonus
        // runs.
        gameEndClearBalls ??= new Queue<RollBallEntityData>(ballArray);
        if (!gameEndClearBalls.TryDequeue(out var ball))
        {
            EndBonus(Level.levelMode == LevelMode.Collect ? CollectWinPause : TimeWinPause);
        }
        else if (!ball.IsCannotEliminate() && ball.HasView)
        {
            PayBonus(ball.ViewPos + new Vector2(0, BonusLift));
            ClearBallCompletely(ball);
            if (WinScoreIndex % BallsPerSound == 0)
                SM.PlaySound("ball_eliminate");
        }
    }

    private void PayBonus(Vector2 scorePos)
    {
        // Pays 70, then 80, then 90 and so on. The index goes from -1 to 0 with the first payment,
        // so that one is heard.
        proGame.AddScoreInGameUIGroupShow(startAddScore + BonusBaseScore, scorePos, GameScoreType.BaseColorBall);
        startAddScore += BonusScoreGrowth;
        WinScoreIndex++;
    }

    private void EndBonus(float secondsToWinScreen)
    {
        isExtraDone = true;
        proGame.StepExtraScoreDone(secondsToWinScreen);
    }
}
