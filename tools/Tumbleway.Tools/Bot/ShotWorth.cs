namespace Tumbleway.Tools;

/// <summary>How much the bot likes a shot. It looks one move ahead, as a casual player does.</summary>
public static class ShotWorth
{
    private const float Pop = 10;
    private const float PerPoppedBall = 1.5f;
    private const float Combo = 7;
    private const float Bonus = 5;
    private const float FreedNeighbour = 7;
    private const float DirectHit = 7;
    private const float Pair = 3;
    private const float Foothold = 3;
    private const float Clutter = -2;
    private const float BlastRadius = 1.8f;

    /// <summary>A plain ball of this colour, landing just ahead of or behind the ball it hits.</summary>
    public static float OfBall(int color, SeenBall hit, bool isAhead)
    {
        var (behind, ahead) = isAhead ? (hit, hit.Ahead) : (hit.Behind, hit);
        var worth = Joining(color, behind, ahead) + (YieldsToHit(hit, color) ? DirectHit : 0);
        return worth > 0 ? worth * Urgency(hit) : worth;
    }

    /// <summary>A bomb or a fireball, which is best spent on a crowd.</summary>
    public static float OfBlast(SeenBall hit, List<SeenBall> balls) =>
        Urgency(hit) * balls.Count(ball => Vector2.Distance(ball.After(0).Position, hit.After(0).Position) < BlastRadius);

    private static float Urgency(SeenBall ball) => 1 + (2 * ball.Progress * ball.Progress) + (ball.Ahead == null ? 0.1f : 0);

    private static bool YieldsToHit(SeenBall ball, int color) =>
        ball.IsCovered || (ball.IsIced
            ? ball.Kind != BallType.BaseColor || ball.Color == color
            : ball.Clearing == RollBallClearFuncType.ShootBallHit);

    private static float Joining(int color, SeenBall? behind, SeenBall? ahead)
    {
        var (run, hasBonus) = (0, false);
        for (; behind != null && behind.Matches(color); behind = behind.Behind)
            (run, hasBonus) = (run + 1, hasBonus || behind.CarriesBonus);
        for (; ahead != null && ahead.Matches(color); ahead = ahead.Ahead)
            (run, hasBonus) = (run + 1, hasBonus || ahead.CarriesBonus);

        var freed = (IsFreedBy(behind, color) ? 1 : 0) + (IsFreedBy(ahead, color) ? 1 : 0);
        var endsMatch = behind is { Color: > 0 } && ahead != null && ahead.Matches(behind.Color);
        if (run == 0)
            return endsMatch ? 2 * Clutter : Clutter + (freed > 0 && IsStranded(behind, ahead, color) ? Foothold : 0);
        if (run == 1)
            return Pair + (freed * Foothold);

        var setsOffCombo = endsMatch && (behind!.Behind?.Matches(behind.Color) == true || ahead!.Ahead?.Matches(behind.Color) == true);
        return Pop + (run * PerPoppedBall) + (freed * FreedNeighbour) + (hasBonus ? Bonus : 0) + (setsOffCombo ? Combo : 0);
    }

    private static bool IsFreedBy(SeenBall? ball, int color) =>
        ball is { Clearing: RollBallClearFuncType.SideBallClear, IsIced: false, IsCovered: false }
        && (ball.Kind != BallType.MulticolorParrotBall || ball.Color == color);

    /// <summary>Whether a creature at this place needs a new run started beside it, having none that could free it.</summary>
    private static bool IsStranded(SeenBall? behind, SeenBall? ahead, int color) =>
        (behind?.Kind != BallType.BaseColor && ahead?.Kind != BallType.BaseColor) || behind?.Color == color || ahead?.Color == color;
}
