/*
 * Checks the rules behind the player's stored state: lives, items, avatars, pets, chapters, daily
 * totals and the levels at which features open. The tests call the managers directly and rarely
 * touch the screen. Where time matters they move it by a set amount, either with Restart and its
 * time away or with the game's Clock, and compare exact results. The later tests read whole
 * configuration tables, so a changed row can fail them although no code has changed.
 */
namespace Tumbleway.Game.Tests;

public sealed class PlayerDataTests
{
    [Fact]
    public void LivesComeBackOneEveryHalfHourAcrossRestarts()
    {
        var game = TestGame.Start();
        // Five lives less four leaves one.
        for (var i = 0; i < 4; i++)
            PropData.CostLife();
        Assert.Equal(1, PropData.GetLife());

        game.Restart(away: TimeSpan.FromMinutes(70));
        // Seventy minutes hold two full half hours, so 1 + 2 = 3 lives. The ten minutes left over
        // count towards the next, leaving 20; the range allows for time played while starting.
        Assert.Equal(3, PropData.GetLife());
        Assert.InRange(PropData.GetLifeResumeTime(), 19 * TimeUtil.MIN_TIME, 20 * TimeUtil.MIN_TIME);

        // Time spent at full lives is not banked.
        game.Restart(away: TimeSpan.FromDays(3));
        // Three days fill the lives. The wait must then start in full at the moment one is lost,
        // not partly used up by the days before.
        PropData.CostLife();
        Assert.Equal((4, PropData.LIFECODING), (PropData.GetLife(), PropData.GetLifeResumeTime()));
    }

    [Theory]
    [InlineData(5, 0, 1)]
    [InlineData(6, 0, 0)]
    [InlineData(6, 30, 5)]
    public void ABeginnerKeepsTheLastLifeUnlimitedLifeKeepsAllAndNoneIsEverOwed(int level, int unlimitedMinutes, int left)
    {
        TestGame.Start(new() { Level = level });
        PropData.AddPropNum(PropItem.UnLimitLife, unlimitedMinutes);

        // One try more than the five lives, so the last one must stop at zero and not go below.
        for (var i = 0; i < 6; i++)
            PropData.CostLife();

        Assert.Equal(left, PropData.GetLife());
    }

    [Fact]
    public void AnAmountIsCountedTimedOrUnlockedByItsTypeAndAnUnknownIdIsNotLost()
    {
        var game = TestGame.Start();
        // Coins go from 1000 to 950, and item 4 from 2 to 5. Item 77 is unknown but its count is
        // kept. Item 10 is timed: 60 and 30 minutes add up to one expiry and its count stays 0.
        // Items 28 and 30 unlock avatars 1001 and 1003.
        foreach (var (id, amount) in ((int, int)[])[(1, -50), (4, 3), (77, 6), (10, 60), (10, 30), (28, 1), (30, 1)])
            PropData.AddPropNum(id, amount);
        // Taken before the restart, because starting again may move the clock.
        var expiry = TimeUtil.Now() + 90 * TimeUtil.MIN_TIME;

        game.Restart();

        Assert.Equal([950, 5, 6, 0, 0], ((int[])[1, 4, 77, 0, 10]).Select(PropData.GetPropNum));
        // The key is written out because it is where a player's save holds the time; a renamed key
        // would lose it.
        Assert.Equal(expiry, SaveU.GetLong("GAMEPEOPCOUT__GAMEPEOPLIMIT_10"));
        Assert.Equal([true, false, true], ((int[])[1001, 1002, 1003]).Select(AvatarMgr.IsUnLockAvatarById));
        // The mark stands for an avatar unlocked but not yet looked at, and choosing that avatar
        // clears it.
        Assert.True(AvatarMgr.I.IsUnLockNewAvatarReddotShow());
        AvatarMgr.I.OnClickBtnNewAvatarModify(1003);
        Assert.False(AvatarMgr.I.IsUnLockNewAvatarReddotShow());
    }

    [Fact]
    public void ATappedRewardIsInTheSaveEvenAfterACrash()
    {
        var game = TestGame.Start();
        UIMgr.ShowReward([new PropConfig(1, 250), new PropConfig(9, 2)]);
        game.TakeReward();

        game.Restart(crash: true);

        Assert.Equal((1250, 2), (PropData.GetCoin(), PropData.GetPropNum(9)));
    }

    [Fact]
    public void StoredTextThatDoesNotParseReadsAsTheDefault()
    {
        TestGame.Launch();
        SaveU.SetIntArray("good", [3, -10, 7]);
        SaveU.SetString("bad", "3,x");

        Assert.Equal([3, -10, 7], SaveU.GetIntArray("good"));
        Assert.Empty(SaveU.GetIntArray("bad"));
        // A text that is no number gives the default passed in, here -12, and not zero.
        Assert.Equal(-12, SaveU.GetLong("bad", -12));
    }

    /// <summary>Counts and places from a damaged save that pick a row of a table, each with what the player then gets.</summary>
    public static TheoryData<string, int, Func<bool>> CountsOutsideTheirTables => new()
    {
        { "CURLEVELGIFTIDSHOWCOUNT0", -5, () => GiftMgr.I.GetCurLevelGiftConfig() == GiftMgr.I.levelGiftJson.configs[0] },
        { "ACTIVITYMEDALCONTESTKEYMEDALRANKKEY", -5, () => MedalContestMgr.I.GetCacheRank() > MedalContestMgr.I.GetLastRank() },
        { "ChampoinShipKINGRANKKEY", 0, () => ChamPoinShipMgr.I.GetCacheRank() > ChamPoinShipMgr.I.GetLastRank() },
        {
            "WeekendTaskCURBOOKID", 9, () => WeekendTaskMgr.I.GetCurBookId() == WeekendTaskMgr.BookCount
                && WeekendTaskMgr.I.GetCurTaskList().Count > 0 && WeekendTaskMgr.I.GetWeekendTaskBoxProConfig().Count > 0
        },
    };

    /// <summary>
    /// A count of -5 has to read as the first row, book 9 as the last book, and the stored ranks as
    /// worse than the present one.
    /// </summary>
    [Theory]
    [MemberData(nameof(CountsOutsideTheirTables))]
    public void ACountOutsideItsTableReadsAsARowOfIt(string key, int stored, Func<bool> readsSoundly)
    {
        using var game = TestGame.Start(EventSteps.Veteran);
        // Stored after the start, and the check is a function so that it reads the managers only
        // now, not when the cases are listed.
        SaveU.SetInt(key, stored);
        Assert.True(readsSoundly());
    }

    [Fact]
    public void TheDayTurnsWhenTheMidnightCountdownEndsAlsoInSummerTime()
    {
        // Summer time runs from 28 March to 28 October and adds an hour to the zone's own one. In
        // July the local offset is therefore two hours.
        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            new DateTime(2000, 1, 1), new DateTime(2099, 12, 31), TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(DateTime.MinValue.AddHours(2), 3, 28),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(DateTime.MinValue.AddHours(3), 10, 28));
        var zone = TimeZoneInfo.CreateCustomTimeZone("Garden", TimeSpan.FromHours(1), "Garden", "Winter", "Summer", [summer]);
        var game = TestGame.Launch(new() { Zone = zone, Now = new(2027, 7, 1, 23, 59, 0, TimeSpan.FromHours(2)) });
        GameMgr.TodayAddUpPrice(299);
        // It is 23:59 in summer time, so one minute is left. Counting with the winter offset would
        // make it 22:59 and give 61 minutes.
        Assert.Equal(TimeUtil.MIN_TIME, TimeUtil.GetNextDayTimeOffset());

        game.Clock.Advance(TimeSpan.FromSeconds(59));
        Assert.Equal(299, GameMgr.GetTodayAddUpPrice());
        // The total holds through second 59 and is gone on the sixtieth, exactly when the
        // countdown ends.
        game.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(0, GameMgr.GetTodayAddUpPrice());
    }

    /// <summary>
    /// Part seconds are dropped, so 59,999 ms shows 59. The others are 61 minutes, 10 hours and 25
    /// hours; from one day on, both forms show days and hours alone.
    /// </summary>
    [Theory]
    [InlineData(59_999, "00:59", "0M:59s")]
    [InlineData(3_660_000, "01:01:00", "1H:1M")]
    [InlineData(36_000_000, "10:00:00", "10H:0M")]
    [InlineData(90_000_000, "1D:1H", "1D:1H")]
    public void CountdownsChangeTheirUnitsAtTheHourAndTheDay(long milliseconds, string clock, string units) =>
        Assert.Equal((clock, units), (TimeUtil.TimeStringDHMS_3(milliseconds), TimeUtil.TimeStringDHMS_2(milliseconds)));

    [Fact]
    public void ThePetsSkillGrowsExactlyAtTheLevelsThatCostCrystals()
    {
        TestGame.Start();
        var pets = PetMgr.I;
        var grewAt = new List<int>();
        while (!pets.CurPetMaxLevel(1))
        {
            // Read before the upgrade, because each of the three values describes the level the
            // pet is about to leave.
            var (cost, attack, positions) =
                (pets.GetNextLevelUpgradeProps(1), pets.GetPetCurLevelAttackById(1), pets.GetPetSkillCountByPetId(1));
            pets.AddPetLevelById(1);
            Assert.True(pets.GetPetCurLevelAttackById(1) > attack);
            // A cost of one item adds no position and a cost of two adds one: 3 positions with two
            // items give 3 + 2 - 1 = 4.
            Assert.Equal(positions + cost.Length - 1, pets.GetPetSkillCountByPetId(1));
            if (cost.Length == 2)
                grewAt.Add(pets.GetPetLevelById(1));
        }

        Assert.Equal(grewAt, pets.GetPetSkillLevelsByPetId(1));
        Assert.Equal(5, pets.GetPetSkillLevel(1));
    }

    [Fact]
    public void ChaptersCoverEveryLevelAndAnUnclaimedOneComesFirst()
    {
        TestGame.Start(new() { Level = 25, Quiet = false });
        var chapters = ChapterMgr.I;
        // Both ends of a row belong to it, hence the + 1. Joined together, the rows must give each
        // level once and in order, so a gap or an overlap fails.
        var levels = chapters.json.configs.SelectMany(row => Enumerable.Range(row.start, row.End - row.start + 1));
        Assert.Equal(Enumerable.Range(1, GameMgr.MAXLEVEL), levels);

        var shown = new List<int>();
        for (var i = 0; i < 3; i++)
        {
            shown.Add(chapters.GetCurConfig().ID);
            // Claiming chapter 1 moves on to 2. Claiming 2 leaves it the current one, so it is
            // shown twice.
            chapters.ClaimByConfigId(shown[^1]);
        }

        Assert.Equal([1, 2, 2], shown);
    }

    [Fact]
    public void EveryFeatureOpensOnItsLevelAndNotBefore()
    {
        TestGame.Start();
        // The lowest value of the enum is left out.
        foreach (var feature in Enum.GetValues<SysOpenType>().Skip(1))
        {
            var level = SysOpenMgr.GetOpenLevelBySysType(feature);
            Assert.InRange(level, 1, 110);
            LevelManager.SetCurLevel(level - 1);

            // There is no level before the first.
            Assert.Equal(level == 1, SysOpenMgr.IsOpenBySysType(feature));
            LevelManager.SetCurLevel(level);
            Assert.True(SysOpenMgr.IsOpenBySysType(feature) && SysOpenMgr.IsShowBySysType(feature));
        }
    }

    [Fact]
    public void ThePropsAndGatesKeepTheBoundsThatTheEarlyLevelsAreTunedFor()
    {
        TestGame.Start();
        Assert.Equal(
            [PropType.Normal, PropType.Normal, PropType.TimeLimit, PropType.AvatarBox, PropType.Avatar, PropType.Avatar],
            ((int[])[1, 2, 3, 27, 28, 31]).Select(id => PropData.GetPropData(id).propType));
        // The second argument is a count: ids 4 to 9, each sold in threes.
        var sold = Enumerable.Range(4, 6).Select(PropData.GetPropData);
        Assert.All(sold, row => Assert.Equal((PropType.Normal, 3), (row.propType, row.sellNum)));
        Assert.All((int[])[20, 21, 22, 23, 25, 32], id => Assert.Equal(id, PropData.GetPropData(id).id));

        static int Opens(SysOpenType gate) => SysOpenMgr.GetOpenLevelBySysType(gate);
        // Gates 31 to 36; the earliest of them is the lower bound for LevelStartAds below.
        var firstSkill = Enumerable.Range(31, 6).Min(gate => Opens((SysOpenType)gate));
        Assert.Equal(9, Opens(SysOpenType.Pet));
        Assert.True(Opens(SysOpenType.PetAds) > 9 && Opens(SysOpenType.StarBox) >= 8 && Opens(SysOpenType.WinStreak) >= 9);
        Assert.True(Opens(SysOpenType.BeginnerGift) <= 13 && Opens(SysOpenType.GameProp_RoadBomb) >= 10);
        Assert.True(Opens(SysOpenType.LevelStartAds) >= firstSkill);
        Assert.Equal(3, ((SysOpenType[])[SysOpenType.GameProp_Skill1, SysOpenType.GameProp_Skill2, SysOpenType.GameProp_Skill3])
            .Select(Opens).Distinct().Count());

        // A button or rank that shows before its feature opens leads to nothing.
        var buttons = typeof(HomeColumnBtn).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(HomeColumnBtn)) && !type.IsAbstract);
        // Finds the button classes by reflection and creates each one just to ask for its gate, so
        // they need a constructor without parameters.
        var gates = buttons.Select(type => ((HomeColumnBtn)Activator.CreateInstance(type)!).GetSysOpenType()).ToList();
        // The exact count keeps the search from passing when it finds too few; a new button class
        // means changing it.
        Assert.Equal(28, gates.Count);
        Assert.All(gates.Append(SysOpenType.Rank).Append(SysOpenType.PassCheck), gate =>
            Assert.Equal(SysOpenConfig.ShownWhenOpen, SysOpenMgr.I.sysOpenDir[gate].Show_type));

        // Pets are fed berries and crystals, and nothing else.
        int[] petItems = [20, 21];
        var pets = PetMgr.I;
        Assert.All(pets.json.configs, row => Assert.Contains(row.Item1, petItems));
        // The second item counts only where its amount is above zero, so other rows may hold
        // anything there.
        Assert.All(pets.json.configs.Where(row => row.Num2 > 0), row => Assert.Contains(row.Item2, petItems));
        Assert.All(pets.rewardJson.configs, row => Assert.Equal(petItems, (int[])[row.Item1, row.Item2]));
    }
}
