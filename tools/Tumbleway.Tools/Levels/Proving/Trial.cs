using System.Collections.Concurrent;

namespace Tumbleway.Tools;

/// <summary>One try at a level in the real game, from a fresh save at that level.</summary>
public static class Trial
{
    // The hunt's levels are tried in the place of a main level that has no tutorial and no scripted chain.
    private const int HuntStandIn = 200;

    /// <summary>Starts a game and asks for the level, with this text as its file.</summary>
    public static TestGame Begin(int level, string text, int seed)
    {
        var number = level < LevelPlan.FirstHuntLevel ? level : HuntStandIn;
        var game = TestGame.Start(new()
        {
            Level = number,
            Seed = (level * 1000) + seed,
            Assets = store => store.With(LevelManager.GetLevelAsset(number), text),
        });

        // A save that has never lost gets the welcome-back buff, which a player who has come this far would not have.
        LevelBufMgr.I.SetBuf(LevelBuf.None, -1);

        // Only the tutorials of the other levels count as seen.
        foreach (var guide in GuideMgr.I.json.configs.Where(row => row.LevelId == number && row.Pos == GuideConfig.InLevel))
            SaveU.SetBool($"GUIDEKEY{guide.Id}", false);
        game.RequestLevel();
        return game;
    }

    public static LevelOutcome Run(int level, string text, int seed, Func<TestGame, LevelOutcome> player)
    {
        using var game = Begin(level, text, seed);
        return player(game);
    }

    /// <summary>Does the work for each item, one game to a core, and gives the results in the items' order.</summary>
    public static TResult[] OnAllCores<TItem, TResult>(IReadOnlyList<TItem> items, Func<TItem, TResult> work) =>
    [
        .. Partitioner.Create(items.ToArray(), loadBalance: true).AsParallel().AsOrdered().Select(work),
    ];
}
