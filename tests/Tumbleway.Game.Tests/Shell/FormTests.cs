/*
 * Checks how dialogs open, lock the input, close and pay out what they show. Most of the weight is
 * on rewards: one must be paid exactly once whether it is tapped away, forced shut, cut off by a
 * change of scene or interrupted by a crash. Tests open forms through UIMgr, move time on with
 * Run, and end a session with Restart, which keeps the save, so the coin count afterwards tells
 * what was really granted. A new game has 1000 coins, the base of the sums here.
 */
namespace Tumbleway.Game.Tests;

public sealed class FormTests
{
    /// <summary>
    /// xUnit builds a new instance for each case, so each one begins with a freshly started game.
    /// Tests that need other settings start one of their own.
    /// </summary>
    private readonly TestGame game = TestGame.Start();

    public enum Ending
    {
        Tap,
        Forced,
        ChangeOfScene,
        WindowClosed,
    }

    /// <summary>
    /// The number is how many seconds the reward has been showing when the ending strikes, chosen
    /// to fall early and late in its opening, with and without a chest.
    /// </summary>
    public static TheoryData<Ending, bool, float> Endings => new()
    {
        { Ending.Tap, false, 0 },
        { Ending.Tap, true, 0 },
        { Ending.Forced, true, 0.2f },
        { Ending.Forced, true, 2 },
        { Ending.ChangeOfScene, false, 0.05f },
        { Ending.ChangeOfScene, true, 0.8f },
        { Ending.ChangeOfScene, true, 2 },
        { Ending.WindowClosed, false, 1 },
        { Ending.WindowClosed, true, 0.2f },
    };

    [Fact]
    public void AClockSetBackWhileADialogOpensDoesNotKeepTheInputLocked()
    {
        UIMgr.OpenUI(UIFromEnum.DialogMenuSettingFrom, UIGroupEnum.Dialog);
        // The lock has to run out by time played: if it waited for a moment on the clock, setting
        // that back an hour would hold it for an hour.
        game.Clock.Advance(TimeSpan.FromHours(-1));
        game.Run(1);

        Assert.False(InputMgr.IsBlocked);
    }

    [Theory]
    [MemberData(nameof(Endings))]
    public void ARewardAndTheOneItLeadsToAreEachGrantedOnceHoweverTheyEnd(Ending ending, bool inChest, float after)
    {
        var coinsAtEnd = new List<int>();
        // Two rewards in a chain: 50 coins, whose end action notes the balance and then shows 7
        // more. The expected balances are 1000 + 50 = 1050 at the end action and 1057 at the
        // close.
        var reward = new RewardShowData([new(1, 50)], boxId: 2)
        {
            endCall = () =>
            {
                coinsAtEnd.Add(PropData.GetCoin());
                UIMgr.ShowReward(PropItem.Coin, 7);
            },
        };
        Show(reward, inChest);

        game.Run(after);
        Assert.Equal(1000, PropData.GetCoin());
        if (ending == Ending.Forced)
            UIMgr.CloseAllDialogUIFrom();
        if (ending == Ending.ChangeOfScene)
            game.RequestLevel();
        // Taps until the first reward's end action has run and the second reward's dialog is gone
        // too. The other endings skip this and leave both payments to the restart.
        while (ending is Ending.Tap or Ending.Forced && (coinsAtEnd.Count == 0 || game.IsOpen<DialogRewardShowFrom>()))
            game.TakeReward();

        game.Restart();
        // A single entry proves that the end action ran once, and its value that the first reward
        // was paid before it.
        Assert.Equal([1050], coinsAtEnd);
        Assert.Equal(1057, PropData.GetCoin());
    }

    [Theory]
    [InlineData(false, 0.02f)]
    [InlineData(false, 1)]
    [InlineData(true, 0.3f)]
    [InlineData(true, 1.5f)]
    public void ARewardOnScreenWhenTheGameDiesIsPaidOnceWhenTheHomeScreenShowsAgain(bool inChest, float after)
    {
        var reward = new RewardShowData([new(1, 50), new((int)PropSkillItem.Hammer, 2)], boxId: 2);
        var hammers = PropData.GetPropNum((int)PropSkillItem.Hammer);
        Show(reward, inChest);

        game.Run(after);
        game.Restart(crash: true);
        // Nothing is paid while the reward is merely shown, so after the crash it must come up
        // again with the same contents.
        Assert.Equal(1000, PropData.GetCoin());
        Assert.Equal([new(1, 50), new((int)PropSkillItem.Hammer, 2)], game.TakeReward());
        game.Run(1);
        Assert.Equal((1050, hammers + 2), (PropData.GetCoin(), PropData.GetPropNum((int)PropSkillItem.Hammer)));

        // A second crash, now after the payment, shows that the debt was struck off in the save as
        // well.
        game.Restart(crash: true);
        game.Run(3);
        Assert.False(game.IsOpen<DialogRewardShowFrom>());
        Assert.Equal(1050, PropData.GetCoin());
    }

    [Fact]
    public void ALedgerThatHasLostItsCountOfEntriesOwesANewRewardBesideTheOldOne()
    {
        // The stored text has one readable entry, item 1 times 50, one unreadable entry and no
        // count. The new reward must not take the place of the old one, so the sum is 1000 + 50 +
        // 5.
        using var game = TestGame.Start(new() { Save = save => save.SetString(OwedRewards.OWEDREWARDS_KEY, "1=1*50;2=nonsense") });
        Assert.Equal([new(1, 50)], game.WaitFor<DialogRewardShowFrom>().Data.GetProps());
        UIMgr.ShowReward(PropItem.Coin, 5);
        game.TakeReward();
        game.TakeReward();
        game.Run(1);
        Assert.Equal(1055, PropData.GetCoin());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    public void ARewardOfAnyLengthCanBeTappedAwayAndIsGrantedWhole(int entries)
    {
        // An empty reward must still open a dialog that can be closed; twelve entries of one coin
        // each must add twelve.
        UIMgr.ShowReward(Enumerable.Repeat(new PropConfig(1, 1), entries));
        game.TakeReward();
        Assert.False(game.IsOpen<DialogRewardShowFrom>());
        Assert.Equal(1000 + entries, PropData.GetCoin());
    }

    [Fact]
    public void AnOpeningLocksInputBrieflyAndItsCallbackRunsOnlyAfterANormalClose()
    {
        var closed = 0;
        var first = UIMgr.OpenUI(UIFromEnum.InputNode, UIGroupEnum.Dialog, (Action)(() => closed++));
        // This callback adds 10 where the first adds 1, so the final count tells which of them
        // ran.
        var second = game.Host.Forms.Get(UIMgr.OpenUI(UIFromEnum.InputNode, UIGroupEnum.Dialog, (Action)(() => closed += 10)))!;
        var bubble = second.Add(new Node { Order = second.Order + 5 });
        game.Run(0.33f);
        Assert.True(InputMgr.IsBlocked);
        // The lock still holds at 0.33 s and is gone at 0.38 s.
        game.Run(0.05f);
        Assert.False(InputMgr.IsBlocked);

        Assert.Equal(5205, bubble.Order);
        UIMgr.CloseUIFrom(first);
        // Closing the same id again must do nothing; a second callback would make the count 2.
        UIMgr.CloseUIFrom(first);
        // With the first form gone the second moves down by 100, and its child keeps its distance
        // of 5: 5205 becomes 5105.
        Assert.Equal(5105, bubble.Order);
        UIMgr.CloseAllDialogUIFrom();
        // Closing everything at once skips the second form's callback, or this would be 11.
        Assert.Equal(1, closed);
    }

    [Fact]
    public void AFormWithAMissingPictureNamesItAndReleasesTheLock()
    {
        var broken = TestGame.Start(new() { ExpectsBadAssets = true, Assets = store => store.With("Textures/Play/failBall.svg", null) });
        UIMgr.OpenUI(UIFromEnum.GameLevelFailTipFrom, UIGroupEnum.Dialog);
        Assert.Contains("failBall.svg", broken.WaitFor<DialogTipMsg>().msg.Text);
        broken.Run(0.5f);
        Assert.False(InputMgr.IsBlocked);
    }

    [Fact]
    public void AChestsBubbleStaysOnScreenAndTheNextTouchClosesIt()
    {
        var chest = GameEntry.Canvas.Add(new RewardBox { Position = new(470, -300), Order = 9000 });
        chest.FillData(Enumerable.Repeat(new PropConfig(4, 1), 6), 1);
        game.Tap(chest);
        game.Run(0.5f);
        Assert.True(chest.IsBubbleShown);
        // The chest stands near the right edge, where a bubble of six items centred on it would
        // stick out. Its right end must stay within 540 but not be pushed in further than 400.
        Assert.InRange(U.GetGuiForScreenPos(chest.Find("UIShow/RewardShow")!.WorldRect.Max).X, 400, 540);
        game.Tap(chest);
        Assert.False(chest.IsBubbleShown);
    }

    [Fact]
    public void ClosingTheWindowDeliversWhatIsOnItsWayAndWhatAnEndActionRaises()
    {
        EventMgr.AddEventListener<GameShopBuyDoneEvent>(_ => PropData.AddPropNum(PropItem.Coin, 1));
        game.Host.Post(Raise);
        // A reward of zero lives pays nothing and serves to carry its end action. With the posted
        // call and the Owed below, three events are due, each worth one coin.
        UIMgr.ShowReward(PropItem.Life, 0, Raise);
        _ = new Owed(Raise);

        game.Restart();

        Assert.Equal(1003, PropData.GetCoin());

        static void Raise() => EventMgr.DispatchEvent(new GameShopBuyDoneEvent());
    }

    [Theory]
    [InlineData(UIFromAnim.Scale)]
    [InlineData(UIFromAnim.BottomPopUp)]
    public void ACloseEffectHoldsTheLockAndLeavesTheFormFitToOpenAgain(UIFromAnim effect)
    {
        var form = game.Open<DialogMenuSettingFrom>(UIFromEnum.DialogMenuSettingFrom);
        form.Close(effect);
        game.Run(0.3f);
        // The form counts as open until its effect is over, between 0.3 s and 0.4 s, and input
        // stays locked as long.
        Assert.True(form.IsOpen && InputMgr.IsBlocked);
        game.Run(0.1f);
        Assert.False(form.IsOpen || InputMgr.IsBlocked);

        // The same form object is used again, so whatever the effect did to its position and scale
        // must have been undone.
        Assert.Same(form, game.Open<DialogMenuSettingFrom>(UIFromEnum.DialogMenuSettingFrom));
        Assert.Equal((Vector2.Zero, Vector2.One), (form.Position, form.Scale));
    }

    [Theory]
    [InlineData(GoToType.DialogStartLevel, 30, typeof(DialogLevelStartFrom))]
    [InlineData(GoToType.DialogStartLevel, 1201, typeof(DialogTipMsg))]
    [InlineData(GoToType.Turntable, 30, typeof(TurntableView))]
    [InlineData(GoToType.Recharge, 30, typeof(DialogShop))]
    [InlineData(GoToType.Pet, 30, typeof(PetView))]
    public void AJumpClosesTheDialogsAndShowsItsTarget(GoToType go, int level, Type target)
    {
        LevelManager.SetCurLevel(level);
        var left = game.Open<DialogMenuSettingFrom>(UIFromEnum.DialogMenuSettingFrom);

        GoToMgr.Goto(go);
        game.Run(0.9f);

        Assert.False(left.IsOpen);
        // The target must stand in the middle; one that is still sliding in or parked at the side
        // does not count.
        Assert.Contains(GameEntry.Canvas.All<Node>(), node => node.GetType() == target && node.IsLive && Math.Abs(node.WorldPosition.X) < 1);
    }

    /// <summary>Shows a reward in the reward dialog, or in a chest that flies in and opens first.</summary>
    private static void Show(RewardShowData reward, bool inChest)
    {
        if (!inChest)
        {
            UIMgr.ShowReward(reward);
            return;
        }

        // The reward travels inside the chest, which is handed to the opening form as its
        // argument.
        var chest = GameEntry.Canvas.Add(new RewardBox());
        chest.FillData(reward);
        UIMgr.OpenUI(UIFromEnum.RewardBoxAnim, UIGroupEnum.Dialog, chest);
    }
}
