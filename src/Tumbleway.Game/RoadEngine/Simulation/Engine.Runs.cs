namespace Tumbleway.Game;

// Runs of one colour, the removal of eliminated balls, and combos.
public sealed partial class Engine
{
    private const int MinRun = 3;
    private const int ReachAhead = BALLSIZE_POS + 22;
    private const int ReachBehind = BALLSIZE_POS + 2;
    private const float baseColorBallRemoveDelayTime = 0.08f;

    // The ball that carries a run's end call must outlast the rest of the run by a step.
    private const float CallCarrierRemoveDelay = baseColorBallRemoveDelayTime + 0.017f;
    private const int TopComboSound = 5;
    private const int MinPraisedCombo = 3;
    private const int TopPraiseSound = 6;
    private const int ShooterBombCombo = 4;
    private const int FlyerTypeId = 8;

    /// <summary>The runs eliminated since a shot last began to join this chain.</summary>
    public int combo;

    /// <summary>Numbers the waves of elimination; a ball reacts once to each.</summary>
    private int triggerId;
    private RollBallEntityData? eliminateCallCheckBall;
    private bool isCheckClearModeWin;

    /// <summary>The middle of the stretch of road that the balls cover.</summary>
    public static int GetBallAryCenterPos(List<RollBallEntityData> balls)
    {
        var lowest = balls.Min(ball => ball.positionInPath);
        return lowest + ((balls.Max(ball => ball.positionInPath) - lowest) / 2);
    }

    /// <summary>
    /// The length of the run through a ball, which is eliminated if it is long enough and <paramref name="clear"/> is set.
    /// Without <paramref name="clear"/> it is counted across gaps, as it would be once they had closed.
    /// </summary>
    public int ClearBallCheck(int index, bool clear, bool isShootBall, int checkPos, float eliminateDelay = 0)
    {
        if (BallAt(index) is not { } ball || !ball.IsCanClear())
            return 0;

        var maxGap = clear ? RunGap : int.MaxValue;
        var run = RunAround(index, maxGap, other => other.IsSameBall(ball) && other.IsCanClear(), out var behind);
        if (clear && run.Count >= MinRun)
            baseColorEliminate(behind, run, checkPos, eliminateDelay);
        else if (isShootBall)
            proGame.ClearShootChain();

        return run.Count;
    }

    /// <summary>Eliminates the run <paramref name="arr"/>; <paramref name="fball"/> is the ball just behind it.</summary>
    public void baseColorEliminate(RollBallEntityData? fball, List<RollBallEntityData> arr, int hitPos, float eliminateDelay)
    {
        if (++combo >= 2)
        {
            PlayEffectSound($"combo{Math.Min(combo, TopComboSound)}");
            proGame.AddComboScoreUIShow(combo - 1);
        }

        var wave = ++triggerId;
        var points = arr.Sum(ball => ball.GetBallScore());
        var scoreShowPos = road.PointAt(GetBallAryCenterPos(arr)).Position;
        SM.PlaySound("combo1");
        foreach (var ball in arr)
            EliminateBall(wave, ball, ball.getBaseColor(), isPlayEffect: true, eliminateDelay);

        proGame.AddScoreInGameUIGroupShow(points, scoreShowPos, GameScoreType.BaseColorBall);
        CheckClearModeWin();
        if (fball is not null)
        {
            var carrier = eliminateCallCheckBall = arr[^1];
            carrier.eliminateRemoveDelay = CallCarrierRemoveDelay;
            carrier.eliminateRemoveCalls.Add(new RollBallElimitCall(carrier, fball));
        }
    }

    /// <summary>Eliminates a plain ball, with the creatures beside it and whatever it carries.</summary>
    public void eliminateColorBall(RollBallEntityData ball, int eliminateTriggerId, float animeDelay)
    {
        ball.isEliminated = true;
        foreach (var neighbour in TouchingNeighbours(ball))
        {
            if (neighbour is { rollBallData.clearType: RollBallClearFuncType.SideBallClear } && !neighbour.IsChain()
                && (neighbour.ballType != BallType.MulticolorParrotBall || neighbour.colorParam == ball.colorParam))
            {
                EliminateBall(eliminateTriggerId, neighbour, ball.colorParam, isPlayEffect: true, animeDelay);
            }
        }

        ReleaseBuff(ball);
        ReleaseItem(ball);
        ball.eliminateAnimationDelay = animeDelay;
        ball.eliminateRemoveDelay = baseColorBallRemoveDelayTime;
        if (animeDelay <= 0)
            PlayEliminateEffect(ball);
    }

    /// <summary>The ball ahead of the one at <paramref name="index"/>, if they touch.</summary>
    public RollBallEntityData? GetNextBall(int index, int indexBallPos) =>
        index >= 0 && BallAt(index + 1) is { } next && next.positionInPath - indexBallPos <= ReachAhead ? next : null;

    /// <summary>The ball behind the one at <paramref name="index"/>, if they touch.</summary>
    public RollBallEntityData? GetLastBall(int index, int indexBallPos) =>
        BallAt(index - 1) is { } last && indexBallPos - last.positionInPath <= ReachBehind ? last : null;

    /// <summary>Marks a ball eliminated: its effect plays after the first delay and it goes after the second.</summary>
    public void BallSetEliminated(RollBallEntityData ball, float animeDelay, float removeDelay)
    {
        if (ball.isEliminated)
            return;

        ball.isEliminated = true;
        ball.eliminateAnimationDelay = animeDelay;
        ball.eliminateRemoveDelay = removeDelay;
        var isInChain = ballArray.Contains(ball);
        if (isInChain && animeDelay > 0)
            return;

        PlayEliminateEffect(ball);
        if (!isInChain || removeDelay <= 0)
            ballRemove(ball);
    }

    /// <summary>Counts down the delays of the eliminated balls. It runs first in every step.</summary>
    public void CheckBallRemove(float delta)
    {
        for (var i = 0; i < ballArray.Count; i++)
        {
            var ball = ballArray[i];
            if (!ball.isEliminated)
                continue;

            if (ball.eliminateAnimationDelay > 0)
            {
                if (Exact.CountDown(ref ball.eliminateAnimationDelay, delta))
                    PlayEliminateEffect(ball);
            }
            else if (Exact.CountDown(ref ball.eliminateRemoveDelay, delta))
            {
                ballRemove(ball);
                i--;
            }
        }

        CheckClearModeWin();
    }

    public void ballRemove(RollBallEntityData ball)
    {
        if (ballArray.IndexOf(ball) is >= 0 and var index)
        {
            ballArray.RemoveAt(index);
            if (BallAt(index) is { } ahead)
                AddToBallAttracted(ahead);
        }

        ball.HideView();
        foreach (var call in ball.eliminateRemoveCalls)
            call.Call(EliminateEndComboCheckEndCall);
    }

    /// <summary>A run has left the road: its gap pulls shut if it can, and the combo ends unless that will make another.</summary>
    public void EliminateEndComboCheckEndCall(RollBallElimitCall call)
    {
        var index = ballArray.IndexOf(call.nextBall);
        if (call.callBall != eliminateCallCheckBall || index < 0)
            return;

        if (BallAt(index + 1) is not { } ahead || !CanBallAttracted(ahead, call.nextBall))
        {
            ComboEndEvent();
            return;
        }

        if (ClearBallCheck(index, clear: false, isShootBall: false, ahead.positionInPath - (BALLSIZE_POS / 2)) < MinRun)
            ComboEndEvent();

        AddToBallAttracted(ahead);
    }

    public void ComboEndEvent()
    {
        if (ballAttracted.Count > 0 || combo < MinPraisedCombo)
            return;

        SM.PlaySound($"combo_ve_{Math.Min(combo, TopPraiseSound)}");
        if (LevelManager.GetCurLevel() > 1 && combo >= ShooterBombCombo && proGame.shooter is { } shooter && shooter.CanUseTools())
        {
            combo = 0;
            shooter.ReplaceCurrentBallAnimation(BaseBallType.ShooterBomb);
        }
    }

    public void CheckClearModeWin()
    {
        if (ballArray.Count == 0 && !isCheckClearModeWin && !proGame.HaveBall()
            && Level is { step: LevelStep.NormalPlay, levelMode: LevelMode.Clear })
        {
            isCheckClearModeWin = true;
            proGame.StepRoadDone();
        }
    }

    /// <summary>An elimination from outside the chain is over: look for the win and for gaps that can close.</summary>
    public void EliminateDone()
    {
        CheckClearModeWin();
        CheckBallAttracted();
    }

    /// <summary>The ball at an index, then the matching balls ahead of it, then those behind it, each from near to far.</summary>
    private List<RollBallEntityData> RunAround(
        int index, int maxGap, Predicate<RollBallEntityData> matches, out RollBallEntityData? behind)
    {
        List<RollBallEntityData> run = [ballArray[index]];
        for (var i = index + 1; i < ballArray.Count && GapAhead(i - 1) <= maxGap && matches(ballArray[i]); i++)
            run.Add(ballArray[i]);

        var rear = index - 1;
        for (; rear >= 0 && GapAhead(rear) <= maxGap && matches(ballArray[rear]); rear--)
            run.Add(ballArray[rear]);

        behind = BallAt(rear);
        return run;
    }

    /// <summary>The touching ball ahead and the touching ball behind, in that order.</summary>
    private RollBallEntityData?[] TouchingNeighbours(RollBallEntityData ball)
    {
        var index = ballArray.IndexOf(ball);
        return [GetNextBall(index, ball.positionInPath), GetLastBall(index, ball.positionInPath)];
    }

    private void PlayEliminateEffect(RollBallEntityData ball) => proGame.EffectEliminateBall(ball, ball.isPlayEliminateEffect);

    private void ReleaseBuff(RollBallEntityData ball)
    {
        if (Level.roadStatus != RoadStatusType.Normal)
            return;

        switch (ball.bufStatus)
        {
            case RoadStatusType.Slow:
                PlayEffectSound("buff_slow");
                proGame.RoadStatusSlow();
                break;
            case RoadStatusType.Stop:
                PlayEffectSound("buff_stop");
                proGame.RoadStatusStop();
                break;
            case RoadStatusType.RollBack:
                PlayEffectSound("buff_back");
                proGame.RoadStatusBack();
                break;
            default:
                return;
        }

        ball.rollEntity?.bufEffectData?.BufActive();
    }

    private void ReleaseItem(RollBallEntityData ball)
    {
        if (!ball.HasView)
            return;

        if (ball.isGlowwormBall && Level.step != LevelStep.GameWinCalcScore)
        {
            PlayEffectSound("Glowwol");
            var flyer = new RollBallEntityGlowwormData(EntityExtension.GenerateSerialId(), FlyerTypeId, ball.ViewPos, proGame);
            EntityExtension.ShowRollBallGlowwormEntity(flyer);
            GameManager.I.gameFlyBombList.Add(flyer);
        }
        else if (ball.isApplyCollectCandy)
        {
            proGame.CollectCandy(ball.ViewPos);
        }
        else if (ball.isApplyCollectDiamond)
        {
            proGame.CollectDiamond(ball.ViewPos);
        }
        else if (ball.isApplyCollectChristmasCandy)
        {
            proGame.CollectChristmasCandy(ball.ViewPos);
        }
    }
}
