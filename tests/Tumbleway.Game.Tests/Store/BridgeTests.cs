/*
 * Checks the game's dealings with the phone's native side and the statistics server: purchases,
 * ads, posts, analytics, vibration and restored products. A test starts a TestGame, calls
 * SDKOrbix, ADM, TA or UMM, and plays the phone's part through the game's controls or through
 * PhoneWithoutBilling, which refuses and records. Buy's callback fills `granted` and the
 * RecordStatistics transport fills `posts`. xunit builds the class anew for each test, so both
 * lists start empty.
 */
namespace Tumbleway.Game.Tests;

public sealed class BridgeTests
{
    private const string StatsUrl = "https://stats.test:5151";

    /// <summary>
    /// Each entry is a path, a space and the fields joined by &amp;, such as "/uploadAdsRecord
    /// ...&amp;ads_from=watched&amp;ads_type=2".
    /// </summary>
    private readonly List<string> posts = [];
    private readonly List<string> granted = [];

    [Fact]
    public void AConfirmedPurchaseIsGrantedPostedAndBookedOnceAndACancelledOneIsNot()
    {
        var game = StartWithStatistics();
        var recharged = 0;
        EventMgr.AddEventListener<TaskEvent>(e => recharged += e.type == AchievementTaskType.Recharge ? e.v : 0);

        Buy("vq1_coins_199");
        game.CancelPurchase();
        Assert.Empty(granted);

        Buy("vq1_chain_bag_1999");
        Assert.True(GameUI.I.IsBuyLoadingShown);
        Assert.Contains("$19.99", game.Texts(game.NativeWindow));
        game.ConfirmPurchase();
        Buy("vq1_piggybank_99");
        game.ConfirmPurchase();
        game.Run(1);

        Assert.False(GameUI.I.IsBuyLoadingShown);
        Assert.Equal(["vq1_chain_bag_1999", "vq1_piggybank_99"], granted);
        // The skus end in their price in cents, so 1999 + 99 = 2098. The cancelled 199 is in none
        // of the three sums.
        Assert.Equal((2098, 2098, 2098), (GameMgr.GetAddUpPrice(), GameMgr.GetTodayAddUpPrice(), recharged));
        var orders = posts.FindAll(post => post.StartsWith("/payOrder"));
        Assert.Matches(
            @"^/payOrder version=\d+&uuid=\w{32}&level=9&isGame=0&sku=vq1_chain_bag_1999&order_id=[\w-]+&from=Shop$",
            orders[0]);
        // Split at &, part 5 is the order_id, after version, uuid, level, isGame and sku. Two
        // different values show that each order has its own.
        Assert.Equal(2, orders.Select(order => order.Split('&')[5]).Distinct().Count());

        // The total outlives the restart, while the sum for today starts again at 0 on the next
        // day.
        game.Restart(TimeSpan.FromDays(1));
        Assert.Equal((2098, 0), (GameMgr.GetAddUpPrice(), GameMgr.GetTodayAddUpPrice()));
    }

    /// <summary>
    /// A result reads outcome|number|sku, and the pending purchase is vq1_b_200. In the first row
    /// vq1_a_100 is booked for 100 but does not end the wait, so vq1_b_200 is then granted and
    /// booked for 200, 300 in all. Repeating a result with the same number adds nothing, and after
    /// a failure or a result without a sku a later success is neither granted nor booked.
    /// </summary>
    [Theory]
    [InlineData("true|1|vq1_a_100 true|2|vq1_b_200", "vq1_b_200", 300)]
    [InlineData("false|1|vq1_a_100 true|2|vq1_b_200", "vq1_b_200", 200)]
    [InlineData("true|1|vq1_a_100", "", 100)]
    [InlineData("true|1|vq1_a_free", "", 0)]
    [InlineData("true|2|vq1_b_200 true|2|vq1_b_200", "vq1_b_200", 200)]
    [InlineData("false|2|vq1_b_200 true|3|vq1_b_200", "", 0)]
    [InlineData("true|2 true|3|vq1_b_200", "", 0)]
    public void APendingPurchaseIsOnlyEndedByAResultOfItsOwn(string results, string expectedGrants, int cents)
    {
        var game = TestGame.Start();
        Buy("vq1_b_200");
        foreach (var result in results.Split(' '))
        {
            SDKOrbix.I.BuyEnd(result);
            // The loading cover goes with the first result, even when that is for another product
            // and the purchase is still pending.
            Assert.False(GameUI.I.IsBuyLoadingShown);
            game.Frame();
        }

        Assert.Equal((expectedGrants, cents), (string.Join(' ', granted), GameMgr.GetAddUpPrice()));
    }

    [Fact]
    public void OnlyAVideoWatchedToItsEndCountsAndFullScreenAdsAreOffUnlessAskedFor()
    {
        TestGame.Launch();
        Assert.False(ADM.IsLoadFullScreenAd());

        var game = StartWithStatistics(new() { FullScreenAds = true });
        var outcomes = new List<(AdType, string, bool)>();
        var tasks = 0;
        EventMgr.AddEventListener<GameAdsEndCallEvent>(e => outcomes.Add((e.adType, e.sendKey, e.isShowOk)));
        EventMgr.AddEventListener<TaskEvent>(e => tasks += e.type == AchievementTaskType.RewardAds ? e.v : 0);

        ADM.ShowVideoAd("skipped");
        game.SkipVideo();
        ADM.ShowVideoAd("watched");
        game.Run(2.9f);
        // The one outcome is the skipped video; the second video has run for 2.9 seconds and
        // reports nothing before its end.
        Assert.Single(outcomes);
        game.WatchVideo();
        ADM.ShowAnyAdsFullScreenAndVideo("levelWin");
        game.SkipVideo();
        game.Run(4);

        // A skipped video ends as not shown, but a skipped full-screen ad still counts as shown.
        Assert.Equal(
            [(AdType.Video, "skipped", false), (AdType.Video, "watched", true), (AdType.FullScreen, "levelWin", true)],
            outcomes);
        Assert.Equal(1, tasks);
        // Cutting at the first & drops the path and the leading field. The skipped video leaves no
        // record here.
        Assert.Equal(
            ["ads_from=watched&ads_type=2", "ads_from=levelWin&ads_type=1"],
            posts.Where(post => post.StartsWith("/uploadAdsRecord")).Select(post => post.Split('&', 2)[1]));
    }

    [Fact]
    public void TheSheetTakesAllInputAndOutlivesAChangeOfScene()
    {
        var game = StartWithStatistics();
        Buy("vq1_coins_199");
        EventMgr.DispatchEvent(new GameClickStartEvent(1, TypeLevel.MainLevel));
        game.RunUntil(() => game.Procedure is ProcedureGame);
        // The game's own input is blocked on purpose: the sheet must still be hit and confirmed.
        InputMgr.Block("test");

        Assert.True(game.Host.Scene.HitTest(new(0, 5))!.IsUnder(game.NativeWindow!));
        game.ConfirmPurchase();
        game.Run(0.2f);
        Assert.Single(granted);
        // The purchase began on the home page but is confirmed in the level, and the post carries
        // isGame=1.
        Assert.Contains(posts, post => post.Contains("&isGame=1&"));
    }

    [Theory]
    [InlineData(StatsUrl, false, "/playerLogin /upLoadPlayerData /uploadLevelWinRecord")]
    [InlineData(StatsUrl, true, "/playerLogin")]
    [InlineData(null, false, "")]
    public void StatisticsNeedAnAddressAndADebugBuildOnlyLogsIn(string? address, bool debug, string paths)
    {
        var game = TestGame.Start(new() { Options = new() { StatsUrl = address, Debug = debug }, Transport = RecordStatistics });
        TA.UpLoadLevelWin(9);
        game.Run(0.2f);
        Assert.Equal(paths, string.Join(' ', posts.Select(post => post.Split(' ')[0])));
    }

    [Fact]
    public void APhoneWithoutBillingIsAskedTenMoreTimesAndSellsNothing()
    {
        var game = TestGame.Start();
        var phone = new PhoneWithoutBilling();
        SDKOrbix.I.Start(phone);
        game.Run(230);
        // The phone answers false each time, so one first question and ten repeats make 11.
        Assert.Equal(11, phone.Calls.Count(call => call == "IsConnectGoogleOk"));

        phone.Calls.Clear();
        Buy("vq1_coins_199");
        Assert.False(GameUI.I.IsBuyLoadingShown);
        Assert.Contains("Error connecting to GooglePlay", game.Texts());
        // A purchase asks for the connection once more and, when refused, goes no further on the
        // phone.
        Assert.Equal(["IsConnectGoogleOk"], phone.Calls);
    }

    [Fact]
    public void AnalyticsCountAPlayerOnceALevelAndVibrationObeysItsSwitch()
    {
        const string Entered = "uploadUMMessage enterLevel level_12";
        var game = TestGame.Start();
        var phone = new PhoneWithoutBilling();
        foreach (var muted in (bool[])[false, true])
        {
            SDKOrbix.I.Start(phone);
            GameEntry.Sound.SetMuteShake(muted);
            UMM.EnterLevelCount(12);
            UMM.EnterLevelPeople(12);
            SDKOrbix.I.VibratorEvent(15);
            // The restart keeps the saved game, so in the second round the player is already
            // counted for level 12.
            game.Restart();
        }

        // The first round gives three calls. The second gives only the level count, since the
        // player is known and vibration is muted.
        Assert.Equal(
            [Entered, "uploadUMMessage enterLevelPeople level_12", "vibratorEvent 15", Entered],
            phone.Calls.Where(call => call != "IsConnectGoogleOk"));
    }

    [Fact]
    public void RestoredProductsAreGrantedOrMarkedWithoutBeingBooked()
    {
        var game = TestGame.Start();
        SDKOrbix.I.PurchaseHistoryVerifyDone("vq1_pass_999");
        SDKOrbix.I.PurchaseHistoryVerifyDone("vq1_debut_199");
        // The pass and the debut gift are only marked as owned, so no reward dialog opens; the
        // products below do hand out props.
        Assert.False(game.IsOpen<DialogRewardShowFrom>());
        Assert.True(PassCheckMgr.I.IsBuy() && DebutBountyMgr.I.IsBuyBottomGift());
        Assert.Equal((1001, 1001), (UserMgr.GetAvatarId(), UserMgr.GetAvatarBoxById()));

        game.Receives([new(23, 1)], () => SDKOrbix.I.PurchaseHistoryVerifyDone("vq1_ads_299"));
        Assert.True(GameMgr.IsBuyNoAds());
        game.Receives(GiftMgr.I.GetBeginnerGiftConfig().props, () => SDKOrbix.I.PurchaseHistoryVerifyDone("vq1_firstgift_299"));
        Assert.True(GiftMgr.I.IsBuyBeginnerGift());
        game.Receives([new(1, 1100)], () => SDKOrbix.I.PurchaseHistoryVerifyDone("vq1_coins_199"));
        // The restored skus carry prices, such as 299 and 199, yet none of them is added to the
        // amount paid.
        Assert.Equal(0, GameMgr.GetAddUpPrice());
    }

    private void Buy(string sku) => SDKOrbix.I.Buy(sku, (_, bought) => granted.Add(bought), "Shop");

    /// <summary>
    /// `with` copies the options given and replaces only the address, so a test can still switch on
    /// others, such as FullScreenAds.
    /// </summary>
    private TestGame StartWithStatistics(GameOptions? options = null) =>
        TestGame.Start(new() { Options = (options ?? new()) with { StatsUrl = StatsUrl }, Transport = RecordStatistics });

    private IWebTransport RecordStatistics(GameHost host) => new InProcessTransport(request =>
    {
        var fields = request.Fields!.Select(field => $"{field.Key}={field.Value}");
        // Requests to the game's own server are answered but not recorded, so `posts` holds
        // statistics alone. Cutting off the address makes each entry begin with its path.
        if (!request.Url.StartsWith(new GameOptions().ServerUrl))
            posts.Add(request.Url.Replace(StatsUrl, "") + " " + string.Join('&', fields));

        return WebAnswer.Success("");
    });

    /// <summary>Another platform's native side, which never reaches its store and writes down what it is asked.</summary>
    private sealed class PhoneWithoutBilling : INativeLayer
    {
        public List<string> Calls { get; } = [];

        public void Connect(Action<string, string> sendMessage)
        {
        }

        public object? Call(string method, params object[] args)
        {
            if (method == "GetTime")
                return TimeUtil.GetNow();

            // Questions about loaded ads are left out of Calls, as is GetTime above, so that the
            // tests can compare whole lists.
            if (!method.StartsWith("isLoad"))
                Calls.Add(string.Join(' ', [method, .. args]));

            // The version must be a number; every other question gets false, which is how billing
            // stays unconnected.
            return method == "getVerInt" ? 1 : false;
        }
    }
}
