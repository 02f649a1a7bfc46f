namespace Tumbleway.Game;

/// <summary>A level's generation sets. When several are due at the same ball, the one listed first goes first.</summary>
public sealed class BallGenerateHelper
{
    public readonly List<BallGenerateSet> ballGenSets =
    [
        new BallGenSetMagic(),
        new BallGenerSetSplitBubble(),
        new BallGenSetLava(),
        new BallGenSetLightning(),
        new BallGenSetMummy(),
        new BallGenSetDog(),
        new BallGenSetOctopus(),
        new BallGenSetApplyIce(),
        new BallGenSetApplyCage(),
        new BallGenSetApplyCover(),
        new BallGenSetApplyGlowworm(),
        new BallGenSetApplyDisColous(),
    ];

    public void InitGenerates(ConfigLevel level)
    {
        ballGenSets.ForEach(set => set.ResetByLevelConfig(level));
        ballGenSets.RemoveAll(set => !set.IsValid());
    }

    public void AppendSet(BallGenerateSet set, ConfigLevel level)
    {
        set.ResetByLevelConfig(level);
        if (set.IsValid())
            ballGenSets.Add(set);
    }

    /// <summary>The special ball that is due before the maker's ball number <paramref name="ballIndex"/>, if any.</summary>
    public RollBallEntityData? GetRPBalls(int ballIndex)
    {
        foreach (var set in ballGenSets)
        {
            if (!set.IsApplyType() && set.GetGenerateBall(ballIndex) is { } ball)
                return ball;
        }

        return null;
    }

    /// <summary>Puts every mark that is due, and that it can take, on a plain ball; true when it got one.</summary>
    public bool RpBallsAppendCheck(int ballIndex, RollBallEntityData ball)
    {
        var isMarked = false;
        foreach (var set in ballGenSets)
            isMarked |= set.IsApplyType() && set.GetGenerateApply(ballIndex, ball);

        return isMarked;
    }
}
