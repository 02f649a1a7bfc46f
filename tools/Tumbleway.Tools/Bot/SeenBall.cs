namespace Tumbleway.Tools;

/// <summary>What a player can tell about a ball of a chain by looking at it.</summary>
/// <param name="velocity">In road points a second.</param>
public sealed class SeenBall(RollBallEntityData ball, RoadEntityData road, float velocity)
{
    public int Position { get; } = ball.positionInPath;

    public BallType Kind { get; } = ball.ballType;

    public RollBallClearFuncType Clearing { get; } = ball.rollBallData.clearType;

    /// <summary>Zero for a ball that has none or hides it.</summary>
    public int Color { get; } = ball.IsCover() ? 0 : Math.Max(ball.getBaseColor(), 0);

    public bool IsIced { get; } = ball.IsIce();

    public bool IsCovered { get; } = ball.IsCover();

    public bool CarriesBonus { get; } = ball.isGlowwormBall || ball.bufStatus != RoadStatusType.Normal;

    /// <summary>The touching neighbour towards the hole.</summary>
    public SeenBall? Ahead { get; set; }

    /// <summary>The touching neighbour towards the entry.</summary>
    public SeenBall? Behind { get; set; }

    /// <summary>From 0 at the entry to 1 at the hole.</summary>
    public float Progress => (float)Position / road.GetPosCount();

    public bool Matches(int color) => Kind == BallType.BaseColor && Color == color && !IsIced;

    public RoadPoint After(float seconds) => road.PointAt(Position + (int)(velocity * seconds));
}
