namespace Tumbleway.Tools;

/// <summary>
/// A fair casual player. It acts only by tapping, knows only what is on the screen, takes a good second over a shot,
/// aims a little off, sometimes forgets its spare ball, and uses no props or revives beyond what a tutorial hands it.
/// </summary>
public sealed class PlayerBot
{
    private const float ShortestThought = 0.7f;
    private const float LongestThought = 1.4f;
    private const float SwapSeconds = 0.25f;
    private const float MoveSeconds = 0.55f;
    private const float AimErrorDegrees = 2;
    private const float OverlookChance = 0.3f;
    private const float TapDistance = 1;

    // Swapping and moving take time, so they must promise this much more than shooting at once.
    private const float SwapMargin = 2;
    private const float MoveMargin = 6;

    private const float StartLimit = 60;
    private const float PlayLimit = 600;
    private const float WinShowLimit = 90;

    private readonly TestGame game;
    private readonly Random random;

    // The hand has its own dice, so that the game's stay as they would be for any player.
    public PlayerBot(TestGame game) => (this.game, random) = (game, new Random(game.Setup.Seed));

    private ProcedureGame Level => game.Play;

    private bool IsLost => !Level.isStart && Level.levelData.step == LevelStep.Pause;

    private bool IsWon => Level.levelData.step is LevelStep.GameWinCalcScore;

    /// <summary>
    /// Plays the level that is on the board or on its way there, of any kind, through its pages and guides.
    /// Returns as the win screen or the fail banner opens.
    /// </summary>
    public static LevelOutcome Play(TestGame game)
    {
        var bot = new PlayerBot(game);
        return bot.SeeThrough(bot.TakeTurn);
    }

    /// <summary>The same for a player who follows the guides but never shoots otherwise.</summary>
    public static LevelOutcome Watch(TestGame game)
    {
        var bot = new PlayerBot(game);
        return bot.SeeThrough(bot.FireGuideBall);
    }

    /// <summary>Plays a level that has started for about so long, or to its end if that comes first.</summary>
    public void PlayFor(float seconds) => PlayOn(TakeTurn, seconds);

    private LevelOutcome SeeThrough(Action turn)
    {
        if (!game.TryRunUntil(() => game.Procedure is ProcedureGame { isStart: true }, StartLimit))
            return new(LevelEnd.Undecided, 0);

        var start = game.Host.FrameCount;
        PlayOn(turn, PlayLimit);
        var seconds = Elapsed();

        // A tutorial's free prop is not counted; one from the stock is.
        var isAided = Level.levelData is { usePropCount: > 0 } or { reviveCount: > 0 };
        var isWinShown = IsWon && game.TryRunUntil(() => !Level.IsScreenOpen, WinShowLimit);
        return new(isWinShown ? LevelEnd.Won : IsLost ? LevelEnd.Lost : LevelEnd.Undecided, seconds, isAided);

        float Elapsed() => (float)(game.Host.FrameCount - start) / GameHost.FramesPerSecond;
    }

    // The chains wait for as long as a prop's ball is in the cannon.
    private void FireGuideBall()
    {
        if (Level.useSkillPause)
            TakeTurn();
    }

    private void PlayOn(Action turn, float seconds)
    {
        var end = game.Host.Time + seconds;
        while (!IsLost && !IsWon && game.Host.Time < end)
        {
            game.TryRunUntil(() => !Level.isStart, float.Lerp(ShortestThought, LongestThought, random.NextSingle()));
            if (Level.isStart && game.FollowGuide())
                continue;
            if (Level is { isStart: true, isGamePause: false, levelData.step: LevelStep.NormalPlay } && !InputMgr.IsBlocked)
                turn();
        }
    }

    private void TakeTurn()
    {
        var balls = Glance.Take(game);
        if (balls.Count == 0)
            return;

        var mindsSpare = random.NextSingle() >= OverlookChance;
        var here = Consider(Level.GetShooterPos(), balls, mindsSpare);
        if (FreePlatform() is { } platform && Consider(platform, balls, mindsSpare).Worth > here.Worth + MoveMargin)
        {
            Tap(platform);
            game.Run(MoveSeconds);
            here = Consider(platform, Glance.Take(game), mindsSpare);
        }

        if (here.NeedsSwap)
        {
            Tap(Level.GetShooterPos());
            game.Run(SwapSeconds);
            here = Consider(Level.GetShooterPos(), Glance.Take(game), maySwap: false);
        }

        var error = (random.NextSingle() - random.NextSingle()) * 2 * AimErrorDegrees;
        Tap(Level.GetShooterPos() + (Geometry.Direction(here.Angle + error) * TapDistance));
    }

    private (float Angle, float Worth, bool NeedsSwap) Consider(Vector2 cannon, List<SeenBall> balls, bool maySwap)
    {
        var field = new FieldOfFire(cannon, balls);
        if (Level.shooter!.curRollEntityData is not RollBallEntityData { ballType: BallType.BaseColor } loaded)
        {
            var blast = field.Best((hit, _) => ShotWorth.OfBlast(hit, balls));
            return (blast.Angle, blast.Worth, false);
        }

        var (angle, worth) = BestFor(loaded);
        return maySwap && Level.shooter.nextRollEntityData is { ballType: BallType.BaseColor } spare
            && BestFor(spare) is var swapped && swapped.Worth > worth + SwapMargin
            ? (swapped.Angle, swapped.Worth, true)
            : (angle, worth, false);

        (float Angle, float Worth) BestFor(RollBallEntityData ball) =>
            field.Best((hit, isAhead) => ShotWorth.OfBall(ball.colorParam, hit, isAhead));
    }

    private Vector2? FreePlatform() => Level.configLevel.shooterPos!
        .Select(site => (Vector2?)site.AsSite())
        .FirstOrDefault(site => Vector2.Distance(site!.Value, Level.GetShooterPos()) > ShooterEntity.TouchRadius);

    // A tap that comes too late would land on whatever the end of the level has opened.
    private void Tap(Vector2 point)
    {
        if (Level.isStart)
            game.TapWorld(point);
    }
}
