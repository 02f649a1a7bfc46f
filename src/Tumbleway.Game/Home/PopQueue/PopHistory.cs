namespace Tumbleway.Game;

/// <summary>What the pop-up steps remember for the length of one run.</summary>
public sealed class PopHistory
{
    /// <summary>The offers that come up by level do so every time their count is a multiple of this.</summary>
    public const int AsksPerOffer = 4;

    public int BeginnerGiftAsks { get; set; }

    public int DebutBountyAsks { get; set; }

    /// <summary>The piggy bank, the super sale or the chain pack has shown.</summary>
    public bool PaidOfferShown { get; set; }

    /// <summary>The level at which the level gift last showed.</summary>
    public int LevelGiftLevel { get; set; } = -1;

    public bool TreasureHuntShown { get; set; }

    public bool LavaShown { get; set; }
}
