namespace Tumbleway.Game.Tests;

/// <summary>What the tests of the dialogs around a level share.</summary>
internal static class LevelStartSteps
{
    public static (int Coins, int Lives) Purse => (PropData.GetCoin(), PropData.GetLife());

    /// <summary>A player at a small level of this number, who has seen the win streak unlock.</summary>
    public static TestGame AtLevel(int number, int coins = 1000, int lives = PropData.MAXLIFE, GameSetup? setup = null)
    {
        var game = TestGame.Start(TestGame.SetupFor(LevelBuilder.Clear(), (setup ?? new()) with { Level = number }));
        WinStreakMgr.SetIsFirstOpen();
        PropData.AddPropNum(PropItem.Coin, coins - PropData.GetCoin());
        while (PropData.GetLife() > lives)
            PropData.CostLife();
        return game;
    }

    public static void WaitForPlay(this TestGame game) => game.RunUntil(() => game.Play.isStart);

    /// <summary>Buys five hours of unlimited lives for coins from the home screen's life box.</summary>
    public static void BuyUnlimitedLives(this TestGame game)
    {
        game.Tap("LifeBox");
        game.Tap("btnUnlimitLife");
        game.TakeReward();
        game.Host.Forms.CloseAll();
        Assert.True(PropData.IsUnLimitLife());
    }

    public static void QuitLevel(this TestGame game)
    {
        game.Tap("btnPause");
        game.Tap("btnQuit");
        game.Tap("btnQuit");
        game.RunUntil(() => game.Procedure is ProcedureMenu);
    }

    public static List<T> Shown<T>(this Node under) where T : Node => under.All<T>().FindAll(node => node.IsLive);
}
