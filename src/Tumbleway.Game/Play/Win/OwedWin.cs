namespace Tumbleway.Game;

/// <summary>
/// A level won and not yet settled, with what its settlement reads. It is kept in the save from the frame the win is
/// decided until the frame that settles it, so that a game killed in between settles it at the next start.
/// </summary>
public sealed record OwedWin(
    TypeLevel Kind,
    int Level,
    int LevelNum,
    bool IsDifficult,
    int Candies,
    int RedBalls,
    int Diamonds,
    int ChristmasCandies,
    bool IsHitCoinBox,
    IReadOnlyList<(int Color, int Count)> Colors)
{
    private const string Key = "OWEDWIN";
    private const int FixedFields = 9;

    /// <summary>Whether a win is waiting in the save for its settlement.</summary>
    public static bool IsKept => SaveU.GetString(Key) != "";

    /// <summary>The win of the level being played, as it stands now.</summary>
    public static OwedWin Of(LevelData level) => new(
        GameMgr.curTypeLevel,
        GameMgr.CurLevel,
        level.levelConfig.levelNum,
        level.levelConfig.isDifficult,
        level.candyCount,
        level.redBallCollectCount,
        level.diamondCount,
        level.christmasCandyCount,
        level.IsHitCoinBox,
        [.. level.eliminatebaseColorBallMap.Select(pair => (pair.Key, pair.Value))]);

    /// <summary>Takes the kept win out of the save, for a settlement in this same frame.</summary>
    public static OwedWin? Take()
    {
        var row = SaveU.GetIntArray(Key);
        if (!IsKept)
            return null;

        SaveU.SetString(Key, "");
        if (row.Count < FixedFields || (row.Count - FixedFields) % 2 != 0 || !Enum.IsDefined((TypeLevel)row[0]))
            return null;

        var colors = row.Skip(FixedFields).Chunk(2).Select(pair => (pair[0], pair[1])).ToList();
        return new((TypeLevel)row[0], row[1], row[2], row[3] != 0, row[4], row[5], row[6], row[7], row[8] != 0, colors);
    }

    /// <summary>The win of the level just played, for its win screen to settle; the save no longer keeps it.</summary>
    public static OwedWin Settling()
    {
        Take();
        return Of(GameManager.levelData);
    }

    /// <summary>
    /// Pays a win that no win screen settled: the level, the hunt or the championship moves on once. What the win owes, such
    /// as the pet's chest, shows on the next home screen, as its own screen would have shown it.
    /// </summary>
    public static void Settle(OwedWin won) => OwedRewards.SettleUnseen(() =>
    {
        switch (won.Kind)
        {
            case TypeLevel.TreasureHuntLevel:
                DialogTreasureHuntWinForm.Settle(won);
                break;
            case TypeLevel.ChamPoinShip:
                DialogChampoinShipWinFrom.Settle(won);
                break;
            default:
                GameWinFrom.Settle(won);
                break;
        }
    });

    /// <summary>Settles the win that a game killed before its win screen left in the save. The start calls this once.</summary>
    public static bool SettleLeftOver()
    {
        if (Take() is not { } won)
            return false;

        // The activities that take a share of the win have not read their kept records yet this early.
        NetMgr.I.LoadLocalActivityData();

        // The settlement reads the level as being played; the home screen must then open as after any start, not as the
        // return from that level, which would open a hunt's map in place of the pop-ups and the rewards still owed.
        var playing = (GameMgr.curTypeLevel, GameMgr.CurLevel);
        (GameMgr.curTypeLevel, GameMgr.CurLevel) = (won.Kind, won.Level);
        Settle(won);
        (GameMgr.curTypeLevel, GameMgr.CurLevel) = playing;
        return true;
    }

    /// <summary>Writes this win to the save. A save that holds this win already is left unchanged, and not written out again.</summary>
    public void Keep()
    {
        int[] fields = [(int)Kind, Level, LevelNum, IsDifficult ? 1 : 0, Candies, RedBalls, Diamonds, ChristmasCandies, IsHitCoinBox ? 1 : 0];
        SaveU.SetIntArray(Key, fields.Concat(Colors.SelectMany(pair => new[] { pair.Color, pair.Count })));
    }
}
