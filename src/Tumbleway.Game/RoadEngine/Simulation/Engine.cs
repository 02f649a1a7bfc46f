namespace Tumbleway.Game;

/// <summary>
/// The chain of balls on one road. Distances along the road are in road points, 640 to a ball, and amounts
/// "a step" are per fixed step. The engine reports to the in-game procedure and never decides the level itself.
/// </summary>
public sealed partial class Engine(ProcedureGame proGame, RoadEntityData road, int rollInNum)
{
    /// <summary>The road points in one ball diameter.</summary>
    public const int BALLSIZE_POS = RollBallData.BALLSIZE_POS;

    /// <summary>Seconds between pushes on a slowed road.</summary>
    public const float SLOW_TIME = 0.036f;

    /// <summary>Seconds between steps on a road that rolls back.</summary>
    public const float ROLLBACK_TIME = 0.023076924f;

    private const int firstBallSpeed = 50;
    private const int defaultBallSpeed = 30;
    private const int quickBallSpeed = 140;
    private const int RollBackSpeed = 80;
    private const int RollInSubSteps = 10;
    private const int RollOutStep = 280;

    /// <summary>Neighbours further apart than this belong to different groups.</summary>
    private const int GroupGap = BALLSIZE_POS + 30;
    private const int DangerZone = 15 * BALLSIZE_POS;
    private const int StartAttractionReach = 180;

    // A chain this short is rolled in quickly, so that the player is not kept waiting.
    private const int ShortChainReach = 8 * BALLSIZE_POS;
    private const int ShortChainBalls = 5;
    private const int FullQuickRollLevel = 20;
    private const int EarlyQuickRollShortfall = 6;

    public readonly ProcedureGame proGame = proGame;
    public readonly RoadEntityData road = road;

    /// <summary>The chain, from the rear ball at index 0 to the head.</summary>
    public readonly List<RollBallEntityData> ballArray = [];

    public bool isEnterDangerPos;
    public bool isQuickRolling;

    private bool isBallRollOut;

    /// <summary>Where the head last stood, not counting stones in front of it.</summary>
    private int lastId;
    private float slowDelay;
    private float rollBackDelay;

    private LevelData Level => proGame.levelData;

    private int PosCount => road.roadPoints.Length;

    private bool CanTakeBall => Level.HasBallFor(this);

    public static ProcedureGame? GetProGame() => GameManager.I.proGame;

    public List<RollBallEntityData> GetBallArray() => ballArray;

    public RoadEntityData GetRoadData() => road;

    public int GetPosCount() => PosCount;

    /// <summary>The road point at a position as (x, y, angle), clamped into the road.</summary>
    public Vector3 GetRoadPosByPos(int pos)
    {
        var point = road.PointAt(pos);
        return new Vector3(point.x, point.y, point.angle);
    }

    /// <summary>One fixed step of this road.</summary>
    public void UpdateEngine(ConfigLevel levelConfig, LevelData levelData, float delta)
    {
        switch (levelData.step)
        {
            case LevelStep.FirstRollIn:
                FirstBallRollIn(delta);
                break;
            case LevelStep.NormalPlay:
                StepRoadNormalPushBall(levelConfig, levelData, delta);
                break;
            case LevelStep.LoseRollOut:
                StepLoseRollOut(delta);
                break;
            case LevelStep.ReviveRollBack:
                InserRoadBallMove(delta);
                RevivePushBall();
                break;
            case LevelStep.GameWinCalcScore:
                GameWinextraScore(delta);
                break;
        }
    }

    public void StepFirstRollIn(float dt) => FirstBallRollIn(dt);

    public void StepLoseRollOut(float dt)
    {
        InserRoadBallMove(dt);
        BallRollOut();
    }

    /// <summary>Whether a revive has pushed this chain back far enough. The road may report its end again afterwards.</summary>
    public bool ReviveDown()
    {
        isBallRollOut = false;
        isCheckClearModeWin = false;
        return ballArray.Count == 0 || ballArray[^1].positionInPath < PosCount / 2;
    }

    /// <summary>Whether the chain is being rolled in quickly; asking starts and ends the quick roll-in.</summary>
    public bool IsNeedRollInMore()
    {
        if (ballArray.Count == 0)
            return false;

        var front = FrontOfGroup(0);
        var reach = ballArray[front].positionInPath;
        var isNeeded = isQuickRolling
            ? reach <= rollInNum * BALLSIZE_POS && (proGame.configLevel.levelNum >= FullQuickRollLevel
                ? CanTakeBall
                : reach <= (rollInNum - EarlyQuickRollShortfall) * BALLSIZE_POS)
            : reach <= ShortChainReach && ballArray.Count - front <= ShortChainBalls && CanTakeBall;
        return isQuickRolling = isNeeded && ballAttracted.Count == 0;
    }

    /// <summary>The front-most ball that is not a bare stone.</summary>
    public RollBallEntityData? GetMostFarBall() => ballArray.FindLast(static ball => !ball.IsStoneBall() || ball.IsWrapped);

    /// <summary>The front-most ball that will not roll off by itself.</summary>
    public RollBallEntityData? GetLastBallExcludeStones() =>
        ballArray.FindLast(static ball => !ball.IsStoneRollInBall() || ball.IsWrapped);

    /// <summary>The front ball of the group that holds the ball at <paramref name="index"/>.</summary>
    public RollBallEntityData? GetRightBallIndex(int index) => ballArray.Count == 0 ? null : ballArray[FrontOfGroup(index)];

    private void FirstBallRollIn(float dt)
    {
        if (ballArray.Count >= rollInNum || !CanTakeBall)
        {
            proGame.StepBallRollInOver();
            return;
        }

        if (ballArray.Count == 0)
            AddRearBall(0);

        var step = Travel(firstBallSpeed, dt);
        for (var i = 0; i < RollInSubSteps; i++)
        {
            PushBallFrom(0, step);
            if (ballArray[0].positionInPath >= BALLSIZE_POS && CanTakeBall)
                AddRearBall(0);
        }
    }

    private void StepRoadNormalPushBall(ConfigLevel levelConfig, LevelData levelData, float dt)
    {
        if (proGame.GetUsePropItemPause() || proGame.useSkillPause || proGame.winGamePause)
        {
            InserRoadBallMove(dt);
            CheckPushCollision();
            CheckStoneBall();
            return;
        }

        if (proGame.IsAllRoadNeedRollInMore())
            levelData.roadStatus = RoadStatusType.Normal;

        switch (levelData.roadStatus)
        {
            case RoadStatusType.Normal:
                PushBall(dt);
                if (IsNeedRollInMore())
                    PushBall(dt);

                break;
            case RoadStatusType.Slow:
                PushSlowly(dt);
                break;
            case RoadStatusType.RollBack:
                RollBack(levelConfig, dt);
                break;
        }

        if (levelData.roadStatus is RoadStatusType.Stop or RoadStatusType.RollBack && CheckGameRoadBufIsNeedMoreBall())
            levelData.roadStatus = RoadStatusType.Normal;

        UpdateAttarckCheck(dt);
        UpdatePropTrigger();
        CheckStoneBall();
    }

    private void PushSlowly(float dt)
    {
        slowDelay = Exact.Add(slowDelay, dt);
        if (slowDelay >= SLOW_TIME)
        {
            slowDelay = Exact.Add(slowDelay, -SLOW_TIME);
            PushBall(dt);
        }
    }

    private void RollBack(ConfigLevel levelConfig, float dt)
    {
        rollBackDelay += dt;
        if (rollBackDelay >= ROLLBACK_TIME)
        {
            rollBackDelay -= ROLLBACK_TIME;
            BackBallFrom(ballArray.Count - 1, -Exact.Whole(levelConfig.GetSpeed() * RollBackSpeed, dt));
        }
    }

    private void UpdateAttarckCheck(float dt)
    {
        InserRoadBallMove(dt);
        CheckPushCollision();
        if (!proGame.useSkillPause)
        {
            Attract(dt);
            CheckBackAttract(dt);
        }
    }

    private void PushBall(float dt)
    {
        if (ballArray.Count > 0)
        {
            PushBallFrom(0, proGame.IsAllRoadNeedRollInMore() ? quickBallSpeed : Travel(defaultBallSpeed, dt));
            AttractGapNearStart();
            var rear = ballArray[0];
            if (rear.positionInPath >= BALLSIZE_POS && CanTakeBall)
            {
                var hasGoneAhead = rear.stoneBallQuickMoveing || rear.positionInPath > 2 * BALLSIZE_POS;
                AddRearBall(hasGoneAhead ? 0 : rear.positionInPath - BALLSIZE_POS);
            }
        }
        else if (CanTakeBall)
        {
            AddRearBall(0);
            return;
        }

        if (GetLastBallExcludeStones() is { stoneBallQuickMoveing: false } head)
            lastId = head.positionInPath;

        isEnterDangerPos = lastId >= PosCount - DangerZone;
    }

    private void AttractGapNearStart()
    {
        for (var i = 0; i + 1 < ballArray.Count && ballArray[i].positionInPath <= road.startPos + StartAttractionReach; i++)
        {
            if (CanBallAttracted(ballArray[i + 1], ballArray[i]))
            {
                AddToBallAttracted(ballArray[i + 1]);
                return;
            }
        }
    }

    private void AddRearBall(int position)
    {
        var ball = Level.GetNextBall(ballArray, this);
        ball.SetRoadPoints(road.roadPoints);
        ball.SetPos(position);
        ball.MoveInPath(0);
        ballArray.Insert(0, ball);
        if (ball.HasView)
            ball.SetVisible(true);
        else
            EntityExtension.ShowRollBallEntity(ball);
    }

    /// <summary>Whether a stopped or retreating chain has become so short that it should roll in again.</summary>
    private bool CheckGameRoadBufIsNeedMoreBall()
    {
        var reach = isQuickRolling ? rollInNum * BALLSIZE_POS : ShortChainReach;
        return isQuickRolling = !(GetLastBallExcludeStones()?.positionInPath > reach) && ballAttracted.Count == 0;
    }

    private void BallRollOut()
    {
        if (isBallRollOut)
            return;

        for (var i = ballArray.Count - 1; i >= 0; i--)
        {
            if (ballArray[i].positionInPath > PosCount - (BALLSIZE_POS / 2))
            {
                ballArray[i].HideView();
                ballArray.RemoveAt(i);
            }
            else
            {
                ballArray[i].MoveInPath(RollOutStep);
            }
        }

        if (ballArray.Count == 0)
        {
            isBallRollOut = true;
            proGame.StepBallRollOutOver();
        }
    }

    private void RevivePushBall() => MoveBalls(0, ballArray.Count - 1, -RollOutStep);

    /// <summary>How far something with this speed factor moves in a step, at the level's speed.</summary>
    private int Travel(int factor, float dt) => Exact.Whole(proGame.configLevel.GetSpeed() * factor, dt);

    private int FrontOfGroup(int index)
    {
        while (index + 1 < ballArray.Count && GapAhead(index) <= GroupGap)
            index++;

        return index;
    }

    private int GapAhead(int index) => ballArray[index + 1].positionInPath - ballArray[index].positionInPath;

    private RollBallEntityData? BallAt(int index) => (uint)index < (uint)ballArray.Count ? ballArray[index] : null;

    private static void PlayEffectSound(string name) => SM.PlaySound(name, SoungGroup.Effect);
}
