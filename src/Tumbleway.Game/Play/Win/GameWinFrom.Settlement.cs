namespace Tumbleway.Game;

// Every activity's share of a win, in a fixed order. None of it needs the screen, which a closing game cannot open.
public sealed partial class GameWinFrom
{
    private const int hardRewardMultiple = 2;
    private const int PigBankCoinsPerStar = 2;
    private const int GuideGiftCount = 2;
    private const int PetFoodId = 20;
    private const int PetCrystalId = 21;

    private static int Attempts => LevelManager.GetCurLevelChallengeCount();

    /// <summary>
    /// Pays the win and moves the player on to the next level. Returns the stars, what was paid, and the pet's chest when
    /// this win opened it: that is owed until its reward shows, on the win screen or else when the home screen next shows.
    /// </summary>
    public static (int Stars, List<Earning> Earnings, RewardShowData? PetChest) Settle(OwedWin won)
    {
        UMM.LevelWinCount(won.LevelNum);
        TA.UpLoadLevelWin(won.LevelNum);
        GameManager.I.mainLevelChallengeRes = LevelChallengeResult.Win;

        var star = Attempts <= 1 ? 3 : Attempts == 2 ? 2 : 1;
        var earnings = WinSettleAccounts(won, star, StarFallMgr.I.ActivityIsValid() && Attempts == 1 ? StarFallMgr.BonusStars : 0);

        // After the pet's drops, which this win does not earn yet: the pet opens with it.
        var petChest = GameLevelWinPetPush.OpenChest(won.LevelNum);

        LevelManager.SetCurLevel(LevelManager.GetCurLevel() + 1);
        NetMgr.I.UpLoadUserData();
        NetMgr.I.GetAllActivity();
        LevelBufMgr.I.LevelWinTriggerBuf();
        return (star, earnings, petChest);
    }

    private static List<Earning> WinSettleAccounts(OwedWin won, int star, int starFallCount)
    {
        TaskEvent.Count(AchievementTaskType.CollectStar, star);
        WinEarnings.CountColorTasks(won);
        StarBoxActivity(star, starFallCount);

        var isDifficult = won.IsDifficult;
        var tickets = isDifficult ? star * hardRewardMultiple : star;
        var medals = isDifficult ? star * (hardRewardMultiple + starFallCount) : star;
        List<Earning> earnings =
        [
            WinEarnings.PassCheckActivity(tickets) with { Stars = star },
            WinEarnings.TimeBoxActivity(star) with { Stars = star },
            WinEarnings.ChristmasTimeBoxActivity(star) with { Stars = star },
            WinEarnings.MedalContestActivity(medals, refreshList: true) with { Stars = star },
            WinEarnings.CollectPearlsActivity(star),
            TreasureMapActivity(isDifficult),
            RedBallRankActivity(won),
            HitCoinBoxReward(won),
            WinEarnings.CandyContestActivity(won, refreshList: true),
            WinEarnings.ExchangeShopDiamondActivity(won),
            WinEarnings.CandyShopActivity(won),
        ];
        LavaActivity();
        PigBankActivity(star);
        PetPropReward(earnings, star, isDifficult);
        CheckGuideReward(won.LevelNum);
        return earnings;
    }

    private static bool IsOpenGate(SysOpenType gate) => SysOpenMgr.IsOpenBySysType(gate);

    private static void StarBoxActivity(int star, int starFallCount)
    {
        if (IsOpenGate(SysOpenType.StarBox))
            StarBoxMgr.SetCacheStar(star + starFallCount);
    }

    private static Earning TreasureMapActivity(bool isDifficult)
    {
        var map = TreasureMapMgr.I;
        var givesPiece = isDifficult && map.ActivityIsValid() && !map.IsAllHave();
        return Earning.Credit("TreasureMap", HomeBtnTreasureMap.Piece, givesPiece, 1, pieces =>
        {
            map.AddRandomTreasure();
            map.SetWinCacheRewardCount(pieces);
        });
    }

    private static Earning RedBallRankActivity(OwedWin won)
    {
        // While no room is on offer, the level's red balls earn the invitation to one.
        var (room, count) = (CollectRedBallMgr.I, won.RedBalls);
        if (count > 0 && !room.ActivityIsValid() && !TimeUtil.isSameDay(room.GetActivityOpenTime()))
        {
            room.CacheRedBall(count);
            return default;
        }

        var earning = WinEarnings.RedBallRankActivity(won);
        return LevelManager.GetCurLevel() > FirstLevelToLeadHome ? earning : default;
    }

    private static Earning HitCoinBoxReward(OwedWin won) => Earning.Credit(
        "TreasureCoin", Icons.Coin, won.IsHitCoinBox, GameRewardCoinScore.Coins, coins => PropData.AddPropNum(PropItem.Coin, coins));

    private static void LavaActivity()
    {
        if (LavaMgr.I.ActivityIsValid() && LavaMgr.I.IsOpening())
            LavaMgr.I.AddCurLevelId();
    }

    private static void PigBankActivity(int star)
    {
        if (PigBankMgr.I.ActivityIsValid())
            PigBankMgr.I.AddCollectCount(PigBankCoinsPerStar * star);
    }

    private static void PetPropReward(List<Earning> earnings, int star, bool isDifficult)
    {
        if (!PetMgr.I.IsOpen() || !IsOpenGate(SysOpenType.Pet))
            return;

        foreach (var drop in PetMgr.I.GetLevelDropNum(isDifficult ? 2 : 1, star).Where(drop => drop.propId is PetFoodId or PetCrystalId))
        {
            PropData.AddPropNum(drop.propId, drop.propNum);
            var earning = new Earning($"PetProp{drop.propId}", GameResManager.GetPropSpriteById(drop.propId), drop.propNum);
            earnings.Add(drop.propId == PetFoodId ? earning with { Stars = star, PerStar = drop.propNum / star } : earning);
        }
    }

    /// <summary>The level that teaches an in-level prop also gives two of it.</summary>
    private static void CheckGuideReward(int levelNum)
    {
        var guides = GuideMgr.I.GetGuideByLevelId(levelNum, GuideConfig.InLevel);
        if (guides.Select(GuideMgr.PropTaughtBy).FirstOrDefault(prop => prop != null) is { } taught)
            PropData.AddPropNum(taught, GuideGiftCount);
    }
}
