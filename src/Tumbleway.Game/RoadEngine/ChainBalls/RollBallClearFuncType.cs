namespace Tumbleway.Game;

/// <summary>How a kind of ball leaves the road.</summary>
public enum RollBallClearFuncType
{
    /// <summary>In a run of three or more of one colour.</summary>
    Link = 0,

    /// <summary>A direct hit sets off its own effect.</summary>
    ShootBallHit = 1,

    /// <summary>With a plain ball eliminated beside it.</summary>
    SideBallClear = 2,

    /// <summary>It rolls into the hole by itself once it leads the chain.</summary>
    StoneRollIn = 3,

    Special = 4,
}
