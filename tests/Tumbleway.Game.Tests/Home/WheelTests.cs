/*
 * Spins the reward wheel for coins and for videos, and checks what is paid, counted and shown.
 * Start replaces the wheel's table so that one chosen sector wins and pays its own number of
 * berries, which makes the paid amount name the sector. It also sets chests for the second and
 * third spins. Several tests restart or crash the game partway, since prizes, chests and counts
 * must come through that exactly once.
 */
namespace Tumbleway.Game.Tests;

public sealed class WheelTests
{
    private const int Berry = 20;
    private const int Crystal = 21;

    /// <summary>
    /// Looked up again at each use, so a check made after a restart asks whichever manager is
    /// current then.
    /// </summary>
    private static TurntableMgr Wheel => TurntableMgr.I;

    /// <summary>
    /// The wheel makes two full turns and then 45 degrees for each sector past the first: sector 4
    /// stops at -720 - 3 * 45 = -855.
    /// </summary>
    [Theory]
    [InlineData(1, -720)]
    [InlineData(4, -855)]
    [InlineData(8, -1035)]
    public void APaidSpinStopsWithItsPrizeUnderThePointer(int sector, float angle)
    {
        var game = Start(winningSector: sector);
        var view = game.OpenWheelForCoins(600);
        game.Tap("btnSpin");
        Assert.True(InputMgr.IsBlocked);
        // The 600 coins pay for exactly one spin. A second click that got past the input lock
        // would find the purse short and open the shop.
        view.OnClickBtnSpinEvent();
        Assert.False(game.IsOpen<DialogShop>());

        Assert.Equal([new(Berry, sector)], game.TakeReward());
        game.Run(1);
        Assert.Equal(angle, view.spin.Rotation, 1.0);
        // The pointer is at the top of the wheel, so the item highest in the world is the one that
        // won.
        Assert.Equal(sector, view.propItems.MaxBy(item => item.WorldPosition.Y)!.GetPropConfing().propNum);
        Assert.Equal((0, sector, 1), (PropData.GetCoin(), PropData.GetPropNum(Berry), Wheel.GetTurntableAddupCount()));
        Assert.Equal(1, AchievementMgr.I.GetTaskProByType(AchievementTaskType.Turntable));
        Assert.False(InputMgr.IsBlocked);
    }

    [Fact]
    public void TooFewCoinsLeadToTheShop()
    {
        var game = Start();
        // A spin costs 600, so 563 coins leave 37 missing, the number the shop has to show.
        game.OpenWheelForCoins(563);
        game.Tap("btnSpin");
        Assert.Contains("37", game.Texts(game.WaitFor<DialogShop>()));
        Assert.Equal(563, PropData.GetCoin());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(5.2f)]
    [InlineData(8)]
    public void ASpinThatTheClosingGameCutsShortIsPaidOnceWithItsChest(float seconds)
    {
        var game = Start(winningSector: 3);
        // One spin is counted beforehand, so the interrupted one is the second and earns the chest
        // of 10 crystals on top of the 3 berries.
        Wheel.AddTurntableAddupCount();
        game.OpenWheelForCoins(600);
        game.Tap("btnSpin");
        game.Run(seconds);
        game.Restart();
        Assert.Equal((0, 3, 10), (PropData.GetCoin(), PropData.GetPropNum(Berry), PropData.GetPropNum(Crystal)));
        Assert.Equal((2, true), (Wheel.GetTurntableAddupCount(), Wheel.IsFetchRewardBoxById(2)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLastChestStartsTheBarAgainEvenIfTheGameDiesOverIt(bool dies)
    {
        var game = Start();
        // Enough for three spins at 600 each. The second earns 5 * 2 = 10 crystals and the third
        // 15, after which the count and both chest flags start from zero again.
        game.OpenWheelForCoins(1800);
        for (var spin = 1; spin <= 3; spin++)
        {
            game.Tap("btnSpin");
            game.TakeReward();
            game.Run(1);
            if (spin == 3 && dies)
            {
                // The crash comes after the sector's prize is taken but before the chest is, so
                // the next start has to hand the chest over.
                game.Restart(crash: true);
                Assert.Equal([new(Crystal, 15)], game.TakeReward());
                Open(game);
            }
            else if (spin > 1)
            {
                Assert.Equal([new(Crystal, 5 * spin)], game.TakeReward());
                game.Run(1);
            }
        }

        Assert.Equal(0, Wheel.GetTurntableAddupCount());
        Assert.False(Wheel.IsFetchRewardBoxById(2) || Wheel.IsFetchRewardBoxById(3));
    }

    /// <summary>
    /// Weights 70 and 30 give the bounds 699 and 999 when scaled, against plain running sums of 700
    /// and 1000 without scaling. A share of 1 in 2001 is less than a thousandth, and its bound is
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 70, 30 }, new[] { 699, 999 })]
    [InlineData(new[] { 1, 2000 }, new[] { 0, 999 })]
    public void TheWheelScalesItsSharesToThousandthsInDoublePrecision(int[] weights, int[] bounds)
    {
        Assert.Equal(bounds, WeightedDraw.Bounds(weights, weight => weight, scaleWide: true));
        Assert.Equal([700, 1000], WeightedDraw.Bounds([70, 30], weight => weight, scaleWide: false));
    }

    [Fact]
    public void TheFifthVideoOfADayIsTheLast()
    {
        var game = Start();
        var view = Open(game);
        game.Tap("btnSpinAds");
        // A video broken off uses up none of the day's five.
        game.SkipVideo();
        Assert.Equal(0, Wheel.GetToDayAdsCount());

        // Four videos are counted directly in the manager, and the view is then reopened to show
        // the one that is left. Once that one is watched the coin button takes over, and the next
        // day brings all five back.
        for (var i = 0; i < 4; i++)
            Wheel.AddPlayAdCount();
        view.Close();
        Assert.Contains("1/5", game.Texts(Open(game)));
        var coins = PropData.GetCoin();
        game.Tap("btnSpinAds");
        game.WatchVideo();
        game.TakeReward();
        game.RunUntil(() => game.FindButton("btnSpin") != null);
        Assert.Equal(coins, PropData.GetCoin());

        game.Restart(TimeSpan.FromDays(1));
        Assert.Contains("5/5", game.Texts(Open(game)));
    }

    [Fact]
    public void TheSectorsKeepTheirRewardsUntilASpinEnds()
    {
        // This test runs on the packaged table, because the sectors set by Start would show the
        // same rewards after a spin as before it.
        var game = TestGame.Start(new() { Level = 30 });
        var before = Shown(Open(game));
        game.Restart();
        var view = game.OpenWheelForCoins(600);
        Assert.Equal(before, Shown(view));

        game.Tap("btnSpin");
        Assert.Contains(game.TakeReward().Single(), before);
        game.Run(1);
        Assert.NotEqual(before, Shown(view));

        static List<PropConfig> Shown(TurntableView view) => [.. view.propItems.Select(item => item.GetPropConfing())];
    }

    [Fact]
    public void ATableThatLeavesASectorEmptyIsRefused()
    {
        // Seven rows leave the eighth sector without a reward, which the parser refuses instead of
        // building a wheel with a gap.
        var refusal = Assert.Throws<AssetException>(() => Tables.Parse<TurntableJson>("Turntable", Sectors(count: 7, winning: 1)));
        Assert.Contains("every sector", refusal.Message);
    }

    /// <summary>Sector n pays n berries, and the second and third spins each earn a chest of crystals.</summary>
    private static TestGame Start(int winningSector = 1) => TestGame.Start(new()
    {
        Level = 30,
        Assets = store => store
            .With("DataTables/Turntable.json", Sectors(TurntableMgr.SectorCount, winningSector))
            .With("DataTables/SpinBoxRewardConfig.json", Json.Write(new TurntableBoxRewardJson
            {
                configs = [new() { Times = 2, props = [new(Crystal, 10)] }, new() { Times = 3, props = [new(Crystal, 15)] }],
            })),
    });

    /// <summary>
    /// The winner has weight 1 and the others 0, so the draw is certain without fixing a seed.
    /// </summary>
    private static string Sectors(int count, int winning) => Json.Write(new TurntableJson
    {
        configs =
        [
            .. Enumerable.Range(1, count).Select(n =>
                new TurntableConfig { Id = n, Type = n, Reward1 = Berry, Num1 = n, Probability = n == winning ? 1 : 0 }),
        ],
    });

    private static TurntableView Open(TestGame game) => game.Open<TurntableView>(UIFromEnum.DialogTurnTable);
}
