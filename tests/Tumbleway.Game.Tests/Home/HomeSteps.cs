namespace Tumbleway.Game.Tests;

/// <summary>What the tests of the home screen do over and over.</summary>
internal static class HomeSteps
{
    private const float LongestLock = 8;
    private const float CalmSeconds = 2;
    private const float StepSeconds = 0.25f;

    public static MenuFrom Menu(this TestGame game) => game.Host.Procedures.Get<ProcedureMenu>().menu!;

    public static T HomeButton<T>(this TestGame game) where T : HomeBaseBtn => game.Menu().All<T>().Single();

    public static List<Form> Dialogs(this TestGame game) => [.. game.Host.Forms.OpenForms.Where(form => form is not FloatingForm)];

    /// <summary>Starts the game with a short level, and every tutorial seen.</summary>
    public static TestGame AtHome(GameSetup setup) => TestGame.Start(TestGame.SetupFor(LevelBuilder.Clear(30), setup));

    /// <summary>Wins the current level, and plays up to the frame in which the home screen opens.</summary>
    public static void WinAndComeHome(this TestGame game)
    {
        game.EnterLevel();
        game.EmptyRoads();
        game.WaitFor<GameWinFrom>(60);
        game.Run(3);
        game.ComeHome();
    }

    /// <summary>Lets the home screen open again, pop-ups and all, as it does for a player who leaves a level.</summary>
    public static void LeaveAndComeHome(this TestGame game)
    {
        game.RequestLevel();
        game.ComeHome();
    }

    /// <summary>Opens the menu as after the current level, with the stars and points of a win waiting, without playing it.</summary>
    public static void ComeHomeFromAPretendedLevel(this TestGame game, bool isWon, int passPoints = 3)
    {
        var level = LevelManager.GetCurLevel();
        game.Menu().OnClose();
        (MenuFrom.cacheCurrentLevel, GameMgr.curTypeLevel) = (level, TypeLevel.MainLevel);
        GameManager.I.mainLevelChallengeRes = isWon ? LevelChallengeResult.Win : LevelChallengeResult.Lose;
        if (isWon)
        {
            StarBoxMgr.SetCacheStar(StarBoxMgr.I.IsOpen() ? 5 : 0);
            PassCheckMgr.SetCachePassCheck(passPoints);
            LevelManager.SetCurLevel(level + 1);
        }

        game.Menu().OnOpen();
    }

    /// <summary>Closes each pop-up as it comes, and names them.</summary>
    public static List<Type> ClosePopUps(this TestGame game)
    {
        var shown = new List<Type>();
        while (game.TryRunUntil(() => game.Dialogs().Count > 0, LongestLock))
        {
            var dialog = (GuiForm)game.Dialogs()[^1];
            shown.Add(dialog.GetType());
            Assert.True(shown.Count < 10, $"Pop-ups without end: {string.Join(", ", shown)}");
            game.Run(1);
            dialog.Close();
        }

        return shown;
    }

    /// <summary>
    /// Taps whatever the dialogs offer, at random, until the home page has come to rest or a level has been started.
    /// Fails if input stays locked.
    /// </summary>
    public static void TapAtRandomUntilCalm(this TestGame game, Random random)
    {
        var (locked, calm) = (0f, 0f);
        for (var step = 0; calm < CalmSeconds && game.Procedure is ProcedureMenu; step++)
        {
            Assert.True(locked < LongestLock && step < 3000, game.Describe());
            if (!InputMgr.IsBlocked && !game.FollowGuide() && game.Dialogs().Count > 0)
                TapOneThing(game, random);

            game.Run(StepSeconds);
            locked = InputMgr.IsBlocked ? locked + StepSeconds : 0;
            calm = game.Dialogs().Count == 0 && game.CanTap(game.Menu().menuBottomContent) ? calm + StepSeconds : 0;
        }
    }

    private static void ComeHome(this TestGame game)
    {
        game.Play.SwitchMenuProcedure();
        game.RunUntil(() => game.Procedure is ProcedureMenu);
    }

    private static void TapOneThing(TestGame game, Random random)
    {
        var targets = game.Host.Scene.Canvas.All<Node>().FindAll(node => node is Button && !node.IsUnder(game.Menu()) && game.CanTap(node));
        if (random.Next(targets.Count + 1) is var pick && pick < targets.Count)
            game.TapWorld(targets[pick].WorldRect.Centre);
        else if (game.Host.Scene.HitTest(GameEntry.Camera.CanvasToWorld(new(0, -900)))?.IsUnder(game.Menu()) == false)
            game.TapCanvas(new(0, -900));
    }
}
