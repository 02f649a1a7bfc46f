namespace Tumbleway.Game;

// Gaps that pull shut when their edges match, and the recoil of a hard contact.
public sealed partial class Engine
{
    /// <summary>A gap up to this wide still lets a run form, and is too narrow to start a pull.</summary>
    private const int RunGap = BALLSIZE_POS + 200;
    private const int addAttractedSpeed = 500;
    private const int MaxAttractedSpeed = 350;
    private const int MinRecoilPull = 480;
    private const int MaxRecoil = 3200;
    private const int RecoilSpeed = 280;
    private const int RecoilDecay = 150;

    /// <summary>The rear balls of the groups that are being pulled back.</summary>
    public readonly List<RollBallEntityData> ballAttracted = [];

    /// <summary>The recoil that each knocked ball has left.</summary>
    public readonly OrderedDictionary<RollBallEntityData, int> ballBackAttracted = [];

    private readonly Dictionary<RollBallEntityData, int> ballAttracteDis = [];
    private readonly List<RollBallEntityData> tempAttract = [];
    private float timeAttractedBack;
    private int tempCombo = -1;

    /// <summary>Whether <paramref name="ball1"/> may be pulled back to <paramref name="ball2"/> behind it.</summary>
    public static bool CanBallAttracted(RollBallEntityData ball1, RollBallEntityData ball2) =>
        ball1.positionInPath - ball2.positionInPath > RunGap
        && ball1.IsCanAttracted(ball2)
        && !ball1.isEliminated && !ball2.isEliminated
        && ball1.IsVisible() && ball2.IsVisible();

    public void AddToBallAttracted(RollBallEntityData ball)
    {
        if (!isQuickRolling && !ball.isEliminated && !ballAttracted.Contains(ball))
            ballAttracted.Add(ball);
    }

    public void CheckBallAttracted()
    {
        for (var i = 0; i + 1 < ballArray.Count; i++)
        {
            if (CanBallAttracted(ballArray[i + 1], ballArray[i]))
                AddToBallAttracted(ballArray[i + 1]);
        }
    }

    /// <summary>One pull of every attracted group. The pull grows the longer it lasts within one combo step.</summary>
    public void Attract(float dt)
    {
        if (combo != tempCombo)
        {
            tempCombo = combo;
            timeAttractedBack = 0;
        }

        if (ballAttracted.Count == 0)
            return;

        timeAttractedBack = Exact.Add(timeAttractedBack, dt);
        var speed = Math.Min(PullBaseSpeed(combo) + Exact.Whole(addAttractedSpeed, timeAttractedBack), MaxAttractedSpeed);
        tempAttract.Clear();
        tempAttract.AddRange(ballAttracted);
        foreach (var ball in tempAttract)
            Pull(ball, speed);
    }

    /// <summary>One step of every recoil; true while one goes on.</summary>
    public bool CheckBackAttract(float dt)
    {
        for (var i = 0; i < ballBackAttracted.Count; i++)
        {
            var (ball, left) = ballBackAttracted.GetAt(i);
            var index = ballArray.IndexOf(ball);
            BackBallFrom(index, -Travel(RecoilSpeed, dt));
            var isOnRoad = index >= 0 && ball.IsVisible();
            if (isOnRoad && left > RecoilDecay)
            {
                ballBackAttracted.SetAt(i, left - RecoilDecay);
                continue;
            }

            ballBackAttracted.RemoveAt(i--);
            if (isOnRoad)
                repairPos(0, updatePosShow: true);
        }

        return ballBackAttracted.Count > 0;
    }

    /// <summary>The ball that ends the run of like balls behind <paramref name="index"/>, if the group goes on that far.</summary>
    public RollBallEntityData? GetLeftBallIndex(int index)
    {
        for (var i = index - 1; i >= 0 && GapAhead(i) <= GroupGap; i--)
        {
            if (!ballArray[i].IsSameBall(ballArray[index]) || ballArray[i].IsChain())
                return ballArray[i];
        }

        return null;
    }

    /// <summary>The front end of the run of balls like <paramref name="ball"/> that starts at <paramref name="index"/>.</summary>
    public RollBallEntityData GetLeftLastSameBall(int index, RollBallEntityData ball)
    {
        while (BallAt(index++) is { isEliminated: false } next && next.IsSameBall(ball))
            ball = next;

        return ball;
    }

    private static int PullBaseSpeed(int combo) => combo switch
    {
        1 => GameLocalConfig.Combo1AttractedSpeed,
        2 => GameLocalConfig.Combo2AttractedSpeed,
        3 => GameLocalConfig.Combo3AttractedSpeed,
        _ => GameLocalConfig.Combo4AttractedSpeed,
    };

    private void Pull(RollBallEntityData ball, int speed)
    {
        var index = ballArray.IndexOf(ball);
        var behind = ball.isEliminated ? null : BallAt(index - 1);
        if (behind is { isEliminated: true })
            return;

        if (behind is null || !ball.IsCanAttracted(behind))
        {
            EndPull(ball);
            ComboEndEvent();
            return;
        }

        var step = Math.Min(speed, GapAhead(index - 1) - BALLSIZE_POS);
        ballAttracteDis[ball] = ballAttracteDis.GetValueOrDefault(ball) + step;
        PushBallFrom(index, -step);
        if (GapAhead(index - 1) <= BALLSIZE_POS)
            Collide(ball, index);
    }

    /// <summary>Ends a ball's attraction and tells how far it was pulled.</summary>
    private int EndPull(RollBallEntityData ball)
    {
        ballAttracted.Remove(ball);
        ballAttracteDis.Remove(ball, out var pulled);
        return pulled;
    }

    private void Collide(RollBallEntityData ball, int index)
    {
        var pulled = EndPull(ball);
        var behindRun = GetLeftBallIndex(index);
        var front = ballArray[FrontOfGroup(index)];
        if (ClearBallCheck(index - 1, clear: true, isShootBall: false, ball.positionInPath - (BALLSIZE_POS / 2)) < MinRun)
        {
            Recoil(front, pulled);
            ComboEndEvent();
            return;
        }

        if (front.isEliminated)
            ComboEndEvent();

        if (behindRun is not null && ballArray.IndexOf(behindRun) is >= 0 and var behindIndex)
            Recoil(GetLeftLastSameBall(behindIndex, behindRun), pulled);
    }

    private void Recoil(RollBallEntityData ball, int pulled)
    {
        if (pulled >= MinRecoilPull)
            ballBackAttracted[ball] = Math.Min(pulled / 2, MaxRecoil);
    }
}
