namespace Tumbleway.Game;

/// <summary>One ball of a chain or of the cannon: its kind, its place on the road and all that has happened to it.</summary>
public sealed partial class RollBallEntityData(int entityId, int typeId, RollBallData rollBallData, int param)
    : RollBallEntityBaseData(entityId, typeId)
{
    /// <summary>The entity type id of chain and shot balls.</summary>
    public const int BallTypeId = 2;

    /// <summary>Seconds a shot may take to slide into the chain.</summary>
    public const float insterTime = 0.15f;

    private const float TouchMargin = 0.01f;
    private const float ArrivalDistance = 0.08f;
    private const int PlainScore = 10;

    // Balls further along the road are drawn in front.
    private const float DepthAtStart = 14.5f;
    private const float DepthRange = 3;

    public RollBallData rollBallData = rollBallData;
    public BallType ballType = rollBallData.type;

    /// <summary>The colour of a plain ball or a parrot.</summary>
    public int colorParam = param;

    /// <summary>The hits the ball survives before the one that takes it.</summary>
    public int ballStatus;

    // The place on the road. A position may lie before the start or beyond the end.
    public RoadPoint[] roadPoints = [];
    public int positionInPath;
    public int hitPositionInPath;
    public bool stoneBallQuickMoveing;
    public int stoneBallMoveSpeed;

    // A shot, and its way into the chain.
    public bool isShooterBall;
    public Engine? engine;
    public RollBallEntityData? oppositeCollidedBall;
    public bool isCollisionLeft;

    // Elimination.
    public readonly List<RollBallElimitCall> eliminateRemoveCalls = [];
    public bool isEliminated;
    public int eliminateTriggerId;
    public bool isPlayEliminateEffect;
    public float eliminateAnimationDelay;
    public float eliminateRemoveDelay;

    // The flyers that have claimed this ball.
    public RollBallEntityGlowworm? beTargetGlowworm;
    public RollBallEntityWinningStreakRoadRocketBombEntity? beTargetRoadRocketBomb;
    public SplitBubbleEntity? beTargetSplitBubble;

    private float timer;
    private float ro;

    /// <summary>The recorded centre in the plane.</summary>
    public Vector2 Centre => Position.AsVector2();

    public bool IsBomb => ballType is BallType.RoadBomb or BallType.WinningStreakRoadBomb or BallType.Bomb;

    /// <summary>A new ball with a fresh entity id.</summary>
    public static RollBallEntityData Create(BallType type, int color) =>
        new(EntityExtension.GenerateSerialId(), BallTypeId, RollBallData.RollBallDataOfType(type)!, color);

    /// <summary>Whether two ball centres are at most a diameter plus <paramref name="r"/> apart.</summary>
    public static bool BallsCheckCollision(Vector2 ball1, Vector2 ball2, float r = TouchMargin) =>
        Vector2.Distance(ball1, ball2) <= RollBallData.BALL_SIZE + r;

    public static float GetAngleBetweenThreeDots(Vector2 sourceStart, Vector2 sourceEnd, Vector2 targetDot) =>
        BezierUtils.GetAngleBetweenThreeDots(sourceStart, sourceEnd, targetDot);

    public static Vector2 CalculateArcPoint(Vector2 p0, Vector2 p1, Vector2 p2, float t) => BezierUtils.Bezier(t, p0, p1, p2);

    public override BaseBallType GetBaseBallType() => ballType == BallType.Bomb ? BaseBallType.BombBall : BaseBallType.RollBall;

    /// <summary>The colour that this ball matches by, or -1 for a kind without one.</summary>
    public int getBaseColor() => ballType is BallType.BaseColor or BallType.MulticolorParrotBall ? colorParam : -1;

    public string GetColorSkinName() =>
        (ballType == BallType.BaseColor ? RollBallData.GetBaseColorTypeOfId(colorParam) : BaseColorType.Red).ToString();

    public int GetBallScore() => ballType switch
    {
        BallType.BaseColor => GameScoreConfigMgr.GetScoreById(ScoreId.PlainBall),
        BallType.Bee => GameScoreConfigMgr.GetScoreById(ScoreId.Bee),
        BallType.Magic => GameScoreConfigMgr.GetScoreById(ScoreId.Magic),
        BallType.LavaBall => GameScoreConfigMgr.GetScoreById(ScoreId.Lava),
        BallType.LightningBall => GameScoreConfigMgr.GetScoreById(ScoreId.Lightning),
        _ => PlainScore,
    };

    public void SetBallType(BallType type, int color)
    {
        ballType = type;
        colorParam = color;
        rollBallData = RollBallData.RollBallDataOfType(type)!;
        UpdateDrawFace();
    }

    public bool IsSameBall(RollBallEntityData? other) =>
        other is not null
        && (ballType == BallType.MulticolorParrotBall || other.ballType == BallType.MulticolorParrotBall
            ? colorParam == other.colorParam
            : ballType == other.ballType && (IsSameIgnoreTypeParam(ballType) || colorParam == other.colorParam));

    /// <summary>Whether the two edges of a gap pull together. Covers hide the colour, so they match only each other.</summary>
    public bool IsCanAttracted(RollBallEntityData other) => IsCover()
        ? other.IsCover()
        : !other.IsCover() && !stoneBallQuickMoveing && !other.stoneBallQuickMoveing && IsSameBall(other);

    /// <summary>Whether the ball is locked by a layer, or already eliminated.</summary>
    public bool IsChain() => IsWrapped || IsSplitBubble() || isEliminated;

    public bool IsCannotEliminate() => ballType is BallType.StoneBall or BallType.Bomb && !IsChain();

    /// <summary>Whether the ball can be part of a run.</summary>
    public bool IsCanClear() => ballType == BallType.BaseColor && !IsIce() && !IsCover() && !isEliminated && IsVisible();

    public bool IsCanAddBuff() => ballType == BallType.BaseColor && bufStatus == RoadStatusType.Normal && !IsChain();

    /// <summary>Moves the ball along its road; false when that leaves it before the start. Off the road it keeps its pose.</summary>
    public bool MoveInPath(int stepsOfMoving)
    {
        positionInPath += stepsOfMoving;
        if ((uint)positionInPath < (uint)roadPoints.Length)
        {
            var point = roadPoints[positionInPath];
            Rotation = point.angle;
            Position = new Vector3(point.x, point.y, DepthAtStart - ((positionInPath + 0.2f) * DepthRange / roadPoints.Length));
        }

        return positionInPath >= 0;
    }

    /// <summary>The shot has hit, and starts its way into the chain of <paramref name="into"/>.</summary>
    public void FirstRotateToPositionInPath(Engine into)
    {
        engine = into;
        timer = 0;
    }

    /// <summary>One step towards the road point <paramref name="center"/> at <paramref name="pos"/>; there the shot joins.</summary>
    public void RotateToPositionInPath(RoadPoint center, int pos, float dt)
    {
        timer += dt;
        var from = ViewPos;
        Position = new Vector3(Vector2.Lerp(from, center.Position, Math.Min(timer / insterTime, 1)), 0);
        positionInPath = pos;
        Rotation = ro = float.Lerp(ro, center.angle, Math.Min(timer, 1));
        if (Vector2.Distance(from, center.Position) <= ArrivalDistance || timer >= insterTime)
            engine!.InserBallSuccess(this);
    }
}
