namespace Tumbleway.Game;

/// <summary>Picks a random ball that no flyer of its kind has claimed, and flies at it faster and faster.</summary>
/// <param name="headingOffset">180 would point the picture's up axis straight at the target.</param>
public abstract class HomingFlyer<TData>(float acceleration, float maxSpeed, float headingOffset) : BoardEntity<TData>
    where TData : HomingFlyerData
{
    private const float minSpeed = 0.1f;
    private const int LongestLink = Engine.BALLSIZE_POS + 20;

    private readonly List<RollBallEntityData> targetArr = [];
    private float speed = minSpeed;

    public RollBallEntityData? target { get; private set; }

    /// <summary>The touching balls of a plain ball's colour: those behind it, then those ahead, each nearest first.</summary>
    public List<RollBallEntityData> GetSameColorLinkBall(RollBallEntityData ball)
    {
        List<RollBallEntityData> run = [];
        if (ball.ballType != BallType.BaseColor || EngineOf(ball)?.ballArray is not { } chain)
            return run;

        Walk(-1);
        Walk(1);
        return run;

        void Walk(int step)
        {
            for (var i = chain.IndexOf(ball) + step; i >= 0 && i < chain.Count; i += step)
            {
                var gap = (chain[i].positionInPath - chain[i - step].positionInPath) * step;
                if (gap > LongestLink || chain[i].getBaseColor() != ball.colorParam)
                    return;
                run.Add(chain[i]);
            }
        }
    }

    protected abstract bool IsCandidate(RollBallEntityData ball);

    protected abstract void Claim(RollBallEntityData ball);

    /// <summary>The flyer has reached a ball that is still in play.</summary>
    protected abstract void EliminateTarget(RollBallEntityData ball);

    /// <summary>The flyer's own end, after its hit.</summary>
    protected virtual void SpriteBoom() => Hide();

    protected Engine? EngineOf(RollBallEntityData ball) => Array.Find(data.proGame.engines, engine => engine.ballArray.Contains(ball));

    /// <summary>A ball's run with the ball itself at the end.</summary>
    protected List<RollBallEntityData> RunWith(RollBallEntityData ball) => [.. GetSameColorLinkBall(ball), ball];

    protected override void OnShow()
    {
        WorldPosition3 = data.Position;
        SearchTarget();
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        if (GameManager.levelData.step == LevelStep.NormalPlay)
            UpdateMotion(elapseSeconds);
    }

    private static bool IsInPlay(RollBallEntityData ball) => !ball.isEliminated && ball.IsVisible();

    private void SearchTarget()
    {
        targetArr.Clear();
        foreach (var engine in data.proGame.engines)
            SearchTargetBallAt(engine.ballArray);

        target = targetArr.Count > 0 ? targetArr[RandomUtils.RanInt(targetArr.Count)] : null;
        if (target != null)
            Claim(target);
    }

    private void SearchTargetBallAt(List<RollBallEntityData> chain) =>
        targetArr.AddRange(chain.Where(ball => IsInPlay(ball) && IsCandidate(ball)));

    private void UpdateMotion(float dt)
    {
        if (target == null || !IsInPlay(target))
            SearchTarget();
        if (target == null)
        {
            Hide();
            return;
        }

        UpdateRotateToTarget(target);
        UpdateRocketMove(target, dt);
    }

    private void UpdateRotateToTarget(RollBallEntityData ball) =>
        Rotation = (Position - ball.rollEntity!.WorldPosition).Angle() - 90 + headingOffset;

    private void UpdateRocketMove(RollBallEntityData ball, float dt)
    {
        speed = Math.Min(speed + acceleration * dt, maxSpeed);
        Z = 0;
        if (!StepTowards(ball.rollEntity!.WorldPosition, speed * dt))
            return;

        EliminateTarget(ball);
        SpriteBoom();
    }
}
