namespace Tumbleway.Game;

// Every activity's share of a win, in a fixed order. None of it needs the screen, which a closing game cannot open.
public sealed partial class GameWinFrom
{
    private const int hardRewardMultiple = 2;
    private const int PigBankCoinsPerStar = 2;
    private const int GuideGiftCount = 2;
    private const int PetFoodId = 20;
    private const int PetCrystalId = 21;

    private static LevelData Level => GameManager.levelData;

    private static bool isDifficult => GameManager.levelConfig.isDifficult;

    private static int Attempts => LevelManager.GetCurLevelChallengeCount();

    /// <summary>Pays the win and moves the player on to the next level. Returns the stars, and a card for each payment.</summary>
    public static (int Stars, List<WinRewardCard> Cards) Settle()
    {
        UMM.LevelWinCount(LevelNum);
        TA.UpLoadLevelWin(LevelNum);
        GameManager.I.mainLevelChallengeRes = LevelChallengeResult.Win;

        var star = Attempts <= 1 ? 3 : Attempts == 2 ? 2 : 1;
        var cards = WinSettleAccounts(star, StarFallMgr.I.ActivityIsValid() && Attempts == 1 ? StarFallMgr.BonusStars : 0);

        LevelManager.SetCurLevel(LevelManager.GetCurLevel() + 1);
        NetMgr.I.UpLoadUserData();
        NetMgr.I.GetAllActivity();
        LevelBufMgr.I.LevelWinTriggerBuf();
        return (star, cards);
    }

    private static List<WinRewardCard> WinSettleAccounts(int star, int starFallCount)
    {
        var cards = new List<WinRewardCard>();
        CountTasks(star);
        StarBoxActivity(star, starFallCount);
        PassCheckActivity(star, cards);
        TimeBoxActivity(star, cards);
        ChristmasTimeBoxActivity(star, cards);
        MedalContestActivity(star, cards, starFallCount);
        CollectPearlsActivity(cards, star);
        TreasureMapActivity(cards);
        RedBallRankActivity(cards);
        HitCoinBoxReward(cards);
        CandyContestActivity(cards);
        ExchangeShopDiamondActivity(cards);
        CandyShopDiamondActivity(cards);
        LavaActivity();
        PigBankActivity(star);
        PetPropReward(cards, star);
        CheckGuideReward();
        return cards;
    }

    private static bool IsOpenGate(SysOpenType gate) => SysOpenMgr.IsOpenBySysType(gate);

    private static Picture PropIcon(int id) => GameResManager.GetPropSpriteById(id);

    /// <summary>The card of an amount that grows with the stars.</summary>
    private static WinRewardCard StarCard(string name, Picture icon, int amount, int star, int perStar = 1) =>
        new WinRewardCard(name, icon, amount).HideStarShow(star).ResetRewardStarShow(star, perStar);

    private static void CountTasks(int star)
    {
        TaskEvent.Count(AchievementTaskType.CollectStar, star);
        foreach (var (color, count) in Level.eliminatebaseColorBallMap)
        {
            AchievementMgr.I.AddTaskBaseColorBall(color, count);
            WeekendTaskMgr.I.AddTaskBaseColorBall(color, count, -1);
        }
    }

    private static void StarBoxActivity(int star, int starFallCount)
    {
        // The stars of an earlier win are still waiting if the game was closed before they reached the chest.
        if (IsOpenGate(SysOpenType.StarBox))
            StarBoxMgr.SetCacheStar(StarBoxMgr.GetCacheStar() + star + starFallCount);
    }

    private static void PassCheckActivity(int star, List<WinRewardCard> cards)
    {
        if (!IsOpenGate(SysOpenType.PassCheck))
            return;

        var amount = isDifficult ? star * hardRewardMultiple : star;
        PassCheckMgr.SetCachePassCheck(amount);
        cards.Add(StarCard("PassCheck", PropIcon(24), amount, star));
    }

    private static void TimeBoxActivity(int star, List<WinRewardCard> cards)
    {
        if ((IsOpenGate(SysOpenType.UnLimitedBox) && TimeBoxMgr.I.ActivityIsValid()) || TimeBoxMgr.I.NetActivityIsValid())
            cards.Add(PayKeys(TimeBoxMgr.I, "TimeBoxKey", PropIcon(16), star));
    }

    private static void ChristmasTimeBoxActivity(int star, List<WinRewardCard> cards)
    {
        if (IsOpenGate(SysOpenType.ChristmasTimeBox) && ChristmasTimeBoxMgr.I.ActivityIsValid())
            cards.Add(PayKeys(ChristmasTimeBoxMgr.I, "ChristmasTimeBoxKey", "Textures/Events/ChristmasTimeBox/Key.svg", star));
    }

    private static WinRewardCard PayKeys(KeyBoxMgr box, string card, Picture key, int star)
    {
        box.AddPro(star);
        box.SetWinCacheRewardCount(star);
        return StarCard(card, key, star, star);
    }

    private static void MedalContestActivity(int star, List<WinRewardCard> cards, int starFallCount)
    {
        if (!MedalContestMgr.I.IsRunning())
            return;

        var amount = isDifficult ? star * (hardRewardMultiple + starFallCount) : star;
        MedalContestMgr.I.CreditWin(amount);
        cards.Add(StarCard("MedalContest", PropIcon(14), amount, star));
    }

    private static void CollectPearlsActivity(List<WinRewardCard> cards, int star)
    {
        if (CollectPearlsMgr.I.ActivityIsValid())
            cards.Add(new("CollectPearls", PropIcon(17), CollectPearlsMgr.I.CollectForWin(star)));
    }

    private static void TreasureMapActivity(List<WinRewardCard> cards)
    {
        var map = TreasureMapMgr.I;
        if (!isDifficult || !map.ActivityIsValid() || map.IsAllHave())
            return;

        map.AddRandomTreasure();
        map.SetWinCacheRewardCount(1);
        cards.Add(new("TreasureMap", PropIcon(26), 1));
    }

    private static void RedBallRankActivity(List<WinRewardCard> cards)
    {
        var (room, count) = (CollectRedBallMgr.I, Level.redBallCollectCount);
        if (count <= 0)
            return;

        if (!room.ActivityIsValid())
        {
            if (!TimeUtil.isSameDay(room.GetActivityOpenTime()))
                room.CacheRedBall(count);
        }
        else if (room.GetStatus() == RedBallRankActivityStatus.Open)
        {
            if (LevelManager.GetCurLevel() > FirstLevelToLeadHome)
                cards.Add(new("RedBallRank", PropIcon(19), count));
            room.CreditWin(count);
        }
    }

    private static void HitCoinBoxReward(List<WinRewardCard> cards)
    {
        if (!Level.IsHitCoinBox)
            return;

        PropData.AddPropNum(PropItem.Coin, GameRewardCoinScore.Coins);
        cards.Add(new("TreasureCoin", Icons.Coin, GameRewardCoinScore.Coins));
    }

    private static void CandyContestActivity(List<WinRewardCard> cards)
    {
        if (!CandyContestMgr.I.IsRunning() || Level.candyCount <= 0)
            return;

        CandyContestMgr.I.CreditWin(Level.candyCount);
        cards.Add(new("CandyContest", PropIcon(15), Level.candyCount));
    }

    private static void ExchangeShopDiamondActivity(List<WinRewardCard> cards)
    {
        if (!ExchangeShopMgr.I.IsRunning() || Level.diamondCount <= 0)
            return;

        PropData.AddPropNum(ExchangeShopMgr.I.CurrencyId, Level.diamondCount);
        cards.Add(new("ExchangeShopDiamond", "Textures/Game/Icons/Diamond.svg", Level.diamondCount));
    }

    private static void CandyShopDiamondActivity(List<WinRewardCard> cards)
    {
        if (!CandyShopMgr.I.IsRunning() || Level.christmasCandyCount <= 0)
            return;

        PropData.AddPropNum(CandyShopMgr.I.CurrencyId, Level.christmasCandyCount);
        CandyShopMgr.I.SetWinCacheRewardCount(Level.christmasCandyCount);
        cards.Add(new("ChristmasCandy", "Textures/Game/Icons/ChristmasCandy.svg", Level.christmasCandyCount));
    }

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

    private static void PetPropReward(List<WinRewardCard> cards, int star)
    {
        if (!PetMgr.I.IsOpen() || !IsOpenGate(SysOpenType.Pet))
            return;

        foreach (var drop in PetMgr.I.GetLevelDropNum(isDifficult ? 2 : 1, star).Where(drop => drop.propId is PetFoodId or PetCrystalId))
        {
            var (name, icon, count) = ($"PetProp{drop.propId}", PropIcon(drop.propId), drop.propNum);
            PropData.AddPropNum(drop.propId, count);
            cards.Add(drop.propId == PetFoodId ? StarCard(name, icon, count, star, count / star) : new(name, icon, count));
        }
    }

    /// <summary>The level that teaches an in-level prop also gives two of it.</summary>
    private static void CheckGuideReward()
    {
        var guides = GuideMgr.I.GetGuideByLevelId(LevelNum, GuideConfig.InLevel);
        if (guides.Select(GuideMgr.PropTaughtBy).FirstOrDefault(prop => prop != null) is { } taught)
            PropData.AddPropNum(taught, GuideGiftCount);
    }
}
