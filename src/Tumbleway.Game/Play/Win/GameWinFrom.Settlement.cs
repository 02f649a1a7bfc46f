namespace Tumbleway.Game;

// Every activity's share of a win, in a fixed order.
public sealed partial class GameWinFrom
{
    private const int hardRewardMultiple = 2;
    private const int PigBankCoinsPerStar = 2;
    private const int GuideGiftCount = 2;
    private const int PetFoodId = 20;
    private const int PetCrystalId = 21;
    private const float CardDelay = 0.35f;

    private readonly List<WinRewardCard> activityRectList = [];

    public IReadOnlyList<WinRewardCard> Cards => activityRectList;

    private static LevelData Level => GameManager.levelData;

    private static bool isDifficult => GameManager.levelConfig.isDifficult;

    private static bool IsOpenGate(SysOpenType gate) => SysOpenMgr.IsOpenBySysType(gate);

    private static void CountTasks(int star)
    {
        TaskEvent.Count(AchievementTaskType.CollectStar, star);
        foreach (var (color, count) in Level.eliminatebaseColorBallMap)
        {
            AchievementMgr.I.AddTaskBaseColorBall(color, count);
            WeekendTaskMgr.I.AddTaskBaseColorBall(color, count, -1);
        }
    }

    /// <summary>The level that teaches an in-level prop also gives two of it.</summary>
    private static void CheckGuideReward()
    {
        var guides = GuideMgr.I.GetGuideByLevelId(LevelNum, GuideConfig.InLevel);
        if (guides.Select(GuideMgr.PropTaughtBy).FirstOrDefault(prop => prop != null) is { } taught)
            PropData.AddPropNum(taught, GuideGiftCount);
    }

    private void WinSettleAccounts(int star, int starFallCount)
    {
        CountTasks(star);
        activityRectList.Clear();
        cardBox.DestroyChildren();
        BottomPushNode();

        // The stars of an earlier win are still waiting if the game was closed before they reached the chest.
        if (IsOpenGate(SysOpenType.StarBox))
            StarBoxMgr.SetCacheStar(StarBoxMgr.GetCacheStar() + star + starFallCount);
        PassCheckActivity(star);
        if ((IsOpenGate(SysOpenType.UnLimitedBox) && TimeBoxMgr.I.ActivityIsValid()) || TimeBoxMgr.I.NetActivityIsValid())
            KeyBoxActivity(TimeBoxMgr.I, "TimeBoxKey", PropIcon(16), star);
        if (IsOpenGate(SysOpenType.ChristmasTimeBox) && ChristmasTimeBoxMgr.I.ActivityIsValid())
            KeyBoxActivity(ChristmasTimeBoxMgr.I, "ChristmasTimeBoxKey", "Textures/Events/ChristmasTimeBox/Key.svg", star);
        MedalContestActivity(star, starFallCount);
        if (CollectPearlsMgr.I.ActivityIsValid())
            ShowCard("CollectPearls", PropIcon(17), CollectPearlsMgr.I.CollectForWin(star));
        TreasureMapActivity();
        RedBallRankActivity();
        HitCoinBoxReward();
        CandyContestActivity();
        CurrencyShopActivity(ExchangeShopMgr.I, "ExchangeShopDiamond", "Diamond", Level.diamondCount);
        if (CurrencyShopActivity(CandyShopMgr.I, "ChristmasCandy", "ChristmasCandy", Level.christmasCandyCount))
            CandyShopMgr.I.SetWinCacheRewardCount(Level.christmasCandyCount);
        if (LavaMgr.I.ActivityIsValid() && LavaMgr.I.IsOpening())
            LavaMgr.I.AddCurLevelId();
        if (PigBankMgr.I.ActivityIsValid())
            PigBankMgr.I.AddCollectCount(PigBankCoinsPerStar * star);
        PetPropReward(star);
        for (var i = 0; i < activityRectList.Count; i++)
            activityRectList[i].Reveal(CardDelay * i);
        CheckGuideReward();
    }

    private static Picture PropIcon(int id) => GameResManager.GetPropSpriteById(id);

    private WinRewardCard ShowCard(string name, Picture icon, int amount)
    {
        activityRectList.Add(cardBox.Add(new WinRewardCard(name, icon, amount)));
        return activityRectList[^1];
    }

    private void PassCheckActivity(int star)
    {
        if (!IsOpenGate(SysOpenType.PassCheck))
            return;

        var amount = isDifficult ? star * hardRewardMultiple : star;
        PassCheckMgr.SetCachePassCheck(amount);
        ShowCard("PassCheck", PropIcon(24), amount).WithStars(star).WithOrigin(star, 1);
    }

    private void KeyBoxActivity(KeyBoxMgr box, string card, Picture key, int star)
    {
        box.AddPro(star);
        box.SetWinCacheRewardCount(star);
        ShowCard(card, key, star).WithStars(star).WithOrigin(star, 1);
    }

    private void MedalContestActivity(int star, int starFallCount)
    {
        var contest = MedalContestMgr.I;
        if (!contest.ActivityIsValid() || contest.ActivityIsEnd())
            return;

        var amount = isDifficult ? star * (hardRewardMultiple + starFallCount) : star;
        contest.CreditWin(amount);
        ShowCard("MedalContest", PropIcon(14), amount).WithStars(star).WithOrigin(star, 1);
    }

    private void TreasureMapActivity()
    {
        var map = TreasureMapMgr.I;
        if (!isDifficult || !map.ActivityIsValid() || map.IsAllHave())
            return;

        map.AddRandomTreasure();
        map.SetWinCacheRewardCount(1);
        ShowCard("TreasureMap", PropIcon(26), 1);
    }

    private void RedBallRankActivity()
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
                ShowCard("RedBallRank", PropIcon(19), count);
            room.CreditWin(count);
        }
    }

    private void HitCoinBoxReward()
    {
        if (!Level.IsHitCoinBox)
            return;

        PropData.AddPropNum(PropItem.Coin, GameRewardCoinScore.Coins);
        ShowCard("TreasureCoin", Icons.Coin, GameRewardCoinScore.Coins);
    }

    private void CandyContestActivity()
    {
        var contest = CandyContestMgr.I;
        if (!contest.ActivityIsValid() || contest.ActivityIsEnd() || Level.candyCount <= 0)
            return;

        contest.CreditWin(Level.candyCount);
        ShowCard("CandyContest", PropIcon(15), Level.candyCount);
    }

    private bool CurrencyShopActivity(CurrencyShopMgr shop, string card, string icon, int count)
    {
        if (!shop.ActivityIsValid() || shop.ActivityIsEnd() || count <= 0)
            return false;

        PropData.AddPropNum(shop.CurrencyId, count);
        ShowCard(card, $"Textures/Game/Icons/{icon}.svg", count);
        return true;
    }

    private void PetPropReward(int star)
    {
        if (!PetMgr.I.IsOpen() || !IsOpenGate(SysOpenType.Pet))
            return;

        foreach (var drop in PetMgr.I.GetLevelDropNum(isDifficult ? 2 : 1, star).Where(drop => drop.propId is PetFoodId or PetCrystalId))
        {
            PropData.AddPropNum(drop.propId, drop.propNum);
            var card = ShowCard($"PetProp{drop.propId}", PropIcon(drop.propId), drop.propNum);
            if (drop.propId == PetFoodId)
                card.WithStars(star).WithOrigin(star, drop.propNum / star);
        }
    }
}
