namespace Tumbleway.Tools;

/// <summary>A short look at the board, long enough to see how fast each ball is rolling.</summary>
public static class Glance
{
    public const float Seconds = 0.1f;

    // Faster than this, a ball is being shoved or pulled and will not keep it up.
    private const float FastestSteadyRoll = 2500;
    private const int TouchingGap = Engine.BALLSIZE_POS + 30;

    /// <summary>The balls in plain view: not those in the entry, under a bridge or already bursting.</summary>
    public static List<SeenBall> Take(TestGame game)
    {
        var before = game.Play.engines.SelectMany(engine => engine.ballArray).ToDictionary(ball => ball, ball => ball.positionInPath);
        game.Run(Seconds);

        var seen = new List<SeenBall>();
        foreach (var engine in game.Play.engines)
        {
            SeenBall? behind = null;
            foreach (var ball in engine.ballArray.Where(ball => IsInView(engine, ball)))
            {
                var velocity = (ball.positionInPath - before.GetValueOrDefault(ball, ball.positionInPath)) / Seconds;
                var next = new SeenBall(ball, engine.road, Math.Clamp(velocity, -FastestSteadyRoll, FastestSteadyRoll));
                if (behind != null && next.Position - behind.Position <= TouchingGap)
                    (behind.Ahead, next.Behind) = (next, behind);
                seen.Add(behind = next);
            }
        }

        return seen;
    }

    private static bool IsInView(Engine engine, RollBallEntityData ball) =>
        ball.positionInPath > engine.road.startPos && ball.IsVisible() && !ball.isEliminated && !engine.IsBallInTunnel(ball);
}
