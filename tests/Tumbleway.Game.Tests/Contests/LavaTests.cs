/*
 * Drives the lava event through its manager and dialogs, from the matchmaking to the prize for
 * seven wins. StartRun opens a run and adds wins directly on LavaMgr, without playing levels;
 * OpenBoard then shows the news that those wins or a loss left behind. Restarts and clock jumps
 * check what is saved and when a run lapses.
 */
namespace Tumbleway.Game.Tests;

public sealed class LavaTests
{
    private static readonly GameSetup Setup =
        new GameSetup { Level = 57, Now = new(2027, 3, 8, 0, 0, 0, TimeSpan.Zero) }.During("Lava");

    private static LavaMgr Run => LavaMgr.I;

    [Fact]
    public void TheMatchmakingIgnoresTapsUntilTheRunHasBegun()
    {
        using var game = TestGame.Start(Setup);
        game.Open<DialogLavaStart>(UIFromEnum.DialogLavaStart);
        game.Tap("btnStart");
        game.TapAnywhere();
        Assert.True(game.IsOpen<DialogLavaOpen>());
        Assert.False(Run.IsOpening());

        // Taps count only from here: the earlier one left the matchmaking dialog open, while the
        // next brings up the board at 0/7 with all 100 players.
        game.RunUntil(Run.IsOpening);
        game.TapAnywhere();
        var board = game.WaitFor<DialogLava>();
        Assert.Superset(new HashSet<string> { "0/7", "100/100" }, game.Texts(board).ToHashSet());
        Assert.Equal(10, Avatars(board));
    }

    [Fact]
    public void AWinThinsTheCrowdAndIsShownOnce()
    {
        using var game = StartRun(wins: 1);
        Assert.True(Run.HasNewsToShow());

        var board = OpenBoard(game);
        Assert.True(InputMgr.IsBlocked);
        game.Run(2);

        // One win leaves 75 to 80 of the 100 players, so the expected text is built from the
        // manager's own number.
        Assert.InRange(Run.GetLevelAllPlayers()[1], 75, 80);
        Assert.Superset(new HashSet<string> { "1/7", $"{Run.GetLevelAllPlayers()[1]}/100" }, game.Texts(board).ToHashSet());
        Assert.Equal(8, Avatars(board));
        Assert.False(Run.HasNewsToShow());
    }

    [Fact]
    public void ALossIsShownOnceAndHidesTheEventUntilTomorrow()
    {
        using var game = StartRun(wins: 3);
        var coins = PropData.GetCoin();
        Run.SetCacheLevelId(3);
        Run.SetLevelFail();
        Assert.True(Run.HasNewsToShow());

        var board = OpenBoard(game);
        game.RunUntil(Run.IsSettlement);
        Assert.Equal(4, Avatars(board));
        Assert.False(Run.HasNewsToShow());
        Assert.False(Run.ActivityIsValid());

        // Thirteen hours are enough for a new run, so the lockout does not last a full 24 hours
        // from the loss.
        game.Restart(TimeSpan.FromHours(13));
        Assert.True(Run.CanStartRun());
        Assert.Equal(coins, PropData.GetCoin());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SevenWinsPayOnceWhateverFollowsThem(bool claimsByTap)
    {
        // Two wins beyond the seven, then a loss and thirty hours, must neither cancel the prize
        // nor allow a new run before it is paid.
        using var game = StartRun(wins: 9);
        var coins = PropData.GetCoin();
        Run.SetLevelFail();
        game.Clock.Advance(TimeSpan.FromHours(30));
        Assert.True(Run.HasNewsToShow());
        Assert.False(Run.CanStartRun());

        OpenBoard(game);
        game.WaitFor<DialogLavaEnd>();
        if (claimsByTap)
        {
            game.TapAnywhere();
            game.TakeReward();
        }

        // Without the tap this restart cuts the claim short, yet the balance must still grow by
        // exactly 2500.
        game.Restart();
        OpenBoard(game);
        Assert.False(game.IsOpen<DialogLavaEnd>());
        Assert.Equal(coins + 2500, PropData.GetCoin());
    }

    [Fact]
    public void ARunOutlastsTheServersWindowButNotItsOwnDay()
    {
        using var game = TestGame.Start(Setup);
        // The run starts one hour before the server's end time, so 23 hours later that window has
        // been shut for 22; the next hour completes the run's own 24 and ends it.
        game.Clock.Advance(TimeSpan.FromMilliseconds(Run.GetEndTime() - TimeUtil.GetServerTime()) - TimeSpan.FromHours(1));
        Run.OpenNewActivity();

        game.Restart(TimeSpan.FromHours(23));
        Assert.True(Run.ActivityIsValid() && Run.IsOpening());

        game.Clock.Advance(TimeSpan.FromHours(1));
        Assert.False(Run.ActivityIsValid() || Run.IsOpening());
    }

    private static TestGame StartRun(int wins)
    {
        var game = TestGame.Start(Setup);
        Run.OpenNewActivity();
        for (var i = 0; i < wins; i++)
            Run.AddCurLevelId();
        return game;
    }

    private static DialogLava OpenBoard(TestGame game) => game.Open<DialogLava>(UIFromEnum.DialogLava);

    private static int Avatars(Node board) => board.All<AvatarPrefab>().Count(avatar => avatar.IsLive);
}
