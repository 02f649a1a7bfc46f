namespace Tumbleway.Tools;

// Getting through levels, and out of everything else.
internal sealed partial class Monkey
{
    private const float WayOutSeconds = 300;

    private long lastBoard;

    private ProcedureGame Level => game.Play;

    private bool IsLevelRunning =>
        game.Procedure is ProcedureGame { isStart: true, isGamePause: false, CanInterrupt: true, levelData.step: LevelStep.NormalPlay }
        && !watchman.IsLocked && reach.HandlerAt(Screen.Centre)?.Parent is ShooterInput;

    /// <summary>Asks for the player's level, and plays on once it is there or has been refused.</summary>
    public void StartLevel()
    {
        FindWayOut();
        if (game.Procedure is ProcedureMenu && !GameMgr.IsMaxLevel())
            EventMgr.DispatchEvent(new GameClickStartEvent(LevelManager.GetCurLevel(), TypeLevel.MainLevel));
        game.Run(1);
        FindWayOut();
    }

    /// <summary>Shoots like a fair player for so long, or until the level ends.</summary>
    public void PlayWell(float seconds)
    {
        Note("fair play");
        for (var end = game.Host.Time + seconds; game.Host.Time < end && IsLevelRunning;)
            bot.PlayFor(1);
    }

    private void PlayLevel()
    {
        switch (random.Next(100))
        {
            case < 7:
                ForceWin();
                break;
            case < 11:
                ForceLoss();
                break;
            case < 13:
                PlayWell(random.Next(5, 30));
                break;
            case < 25:
                Tap(game.Host.Scene.Camera.WorldToScreen(Level.GetShooterPos()));
                break;
            default:
                TapBall();
                break;
        }
    }

    private void Hurry()
    {
        if (IsLevelRunning)
            ForceWin();
        else if (Reachable().Where(way => way.Button is CloseButton or { Name: "StartBtn" or "BtnContinue" }).ToList() is [_, ..] ways)
            Tap(ways.MinBy(way => way.Button is CloseButton).Point);
        else
            TapButton();
    }

    private void TapBall()
    {
        var balls = Level.engines.SelectMany(engine => engine.ballArray).Where(ball => ball.IsVisible()).ToArray();
        Tap(balls.Length == 0 ? reach.AnyPoint() : game.Host.Scene.Camera.WorldToScreen(random.GetItems(balls, 1)[0].Centre));
    }

    private void ForceWin()
    {
        Note("a forced win");
        if (Level.levelData.levelMode == LevelMode.Time)
            Level.levelData.remainingTime = GameHost.FixedStepSeconds;
        else if (Level.levelData.levelMode == LevelMode.Collect)
            Level.CollectDone();
        else
            game.EmptyRoads();
    }

    private void ForceLoss()
    {
        Note("a forced loss");
        run.Count("losses forced");
        for (var frames = 0; frames < 5 * GameHost.FramesPerSecond && IsLevelRunning; frames++)
        {
            if (Level.engines[0] is { ballArray.Count: > 0 } engine)
                engine.PushBallFrom(engine.ballArray.Count - 1, Engine.BALLSIZE_POS);
            game.Frame();
        }
    }

    /// <summary>On the menu with nothing over it, or in a level whose chains have moved since the last look.</summary>
    private bool IsAtEase()
    {
        // A server may demand an update, and that is meant to be a dead end.
        if (game.IsOpen<DialogUpdateTip>() && GameVerMgr.I.IsForceUpdate())
            return true;
        if (game.Procedure is ProcedureMenu)
            return reach.IsMenuFree();
        if (!IsLevelRunning)
            return false;

        var before = lastBoard;
        lastBoard = Level.engines.Sum(engine => engine.ballArray.Count > 0 ? (long)engine.ballArray[0].positionInPath : 0);
        return lastBoard != before && !Level.useSkillPause && !Level.GetUsePropItemPause();
    }

    private static bool IsOnLevelBars(Node button) => button.Closest<GameFrom>() != null && button.Closest<LevelGuide>() == null;

    // It leaves the pause button alone: giving up is no way out of a level that has frozen.
    private void FindWayOut()
    {
        Note("looking for the way out");
        var end = game.Host.Time + WayOutSeconds;
        for (Look(); !IsAtEase(); Look())
        {
            if (game.Host.Time > end)
                throw new SoakFault($"No way out in {WayOutSeconds} s. {game.Describe()}");

            var ways = Reachable().Where(way => !IsOnLevelBars(way.Button)).ToList();
            var exits = ways.FindAll(way => way.Button is CloseButton);
            if (ways.Count == 0 || ways[0].Button.Parent is ShooterInput)
                TapBall();
            else
                Tap((exits.Count > 0 && random.Next(3) > 0 ? exits : ways)[0].Point);
            Wait(random.Next(20, 60));
        }

        deedsAstray = 0;
    }
}
