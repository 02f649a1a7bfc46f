/*
 * Records motion as strips of frames where the other galleries take stills. Shots and Props lay
 * known chains on a halted board from the Board helper and then fire at a ball picked by its
 * index. Ends and Dialog wait for a window or a game state and start the strip right there. Since
 * a strip follows the motion from the moment it is called, extra waiting before it would cut off
 * the beginning.
 */
namespace Tumbleway.Tools;

/// <summary>Frame strips of what moves: a shot, its runs, the props, the ends of a level, a dialog and the way home.</summary>
public static class MotionGallery
{
    /// <summary>
    /// The base length of a strip. Longer motions are given as Frames + 2, Frames + 4 or Frames *
    /// 2, which is 10, 12 or 16, so a change here stretches them all.
    /// </summary>
    private const int Frames = 8;

    [GalleryScene]
    public static void Shots(Stage stage)
    {
        var board = Board(stage);
        // The chain is written around the ball now in the cannon, so the pair in its middle
        // matches the shot whatever colour was loaded.
        var color = ChainScript.Word((RollBallEntityData)board.Cannon.curRollEntityData!);
        var balls = ChainScript.Lay(board.Road, $"Y G {color} {color} Y R R Y G");
        board.Game.Run(0.2f);
        // Counting from 0, places 2 and 3 hold the pair in the cannon's colour, so the shot goes
        // to the second of them.
        board.Tap(balls[3].Centre);
        stage.Strip("shot", Frames, 0.05f);

        // The shot's run closes the gap, and the runs either side of it meet and go in turn.
        color = ChainScript.Word((RollBallEntityData)board.Cannon.curRollEntityData!);
        // The colour is read anew because the first tap has fired the ball it described. Place 6
        // is the second of the new pair; when that run goes, Y Y meets Y, and when those go, B B
        // meets B.
        balls = ChainScript.Lay(board.Road, $"G B B Y Y {color} {color} Y B G");
        board.Game.Run(0.2f);
        board.Tap(balls[6].Centre);
        stage.Strip("combo", Frames + 4, 0.12f);
    }

    [GalleryScene]
    public static void Props(Stage stage)
    {
        foreach (var prop in (PropSkillItem[])[PropSkillItem.Hammer, PropSkillItem.RainbowGem, PropSkillItem.Cannon])
        {
            var board = Board(stage);
            // No two neighbours share a colour, so the chain holds no run of its own and what
            // disappears is the prop's doing.
            var balls = ChainScript.Lay(board.Road, "R B Y G R B Y G R B Y G P R B");
            board.Game.Run(0.2f);
            board.Play.OnClickPropSkillEvent(prop, isGuide: false);
            // The cannon still needs a target after it is chosen. It gets 0.6 seconds to appear
            // and is then aimed at place 7, a G; the other two props go straight to their strip.
            if (prop == PropSkillItem.Cannon)
            {
                board.Game.Run(0.6f);
                board.Tap(balls[7].Centre);
            }

            stage.Strip(prop.ToString(), Frames + 2, 0.12f);
        }

        var game = stage.Start(TestGame.SetupFor(LevelBuilder.Clear(200), new() { Level = 60 }));
        // The start props are marked as chosen before the level is requested, and the strip begins
        // when the window that shows them is open.
        foreach (var prop in (PropSkillItem[])[PropSkillItem.StartBomb, PropSkillItem.IceBlock, PropSkillItem.RoadBomb])
            GameManager.I.levelStartPropSkill[prop] = true;
        game.RequestLevel();
        game.WaitFor<GameLevelStartPropShow>();
        stage.Strip("start-props", Frames * 2, 0.4f);
    }

    [GalleryScene]
    public static void Ends(Stage stage)
    {
        var game = stage.Start(TestGame.SetupFor(LevelBuilder.Clear(), new() { Level = 30 }));
        PetMgr.I.Open();
        WinStreakMgr.SetIsFirstOpen();
        game.EnterLevel();
        game.EmptyRoads();
        game.WaitFor<DialogLevelWinTip>();
        stage.Strip("win-tip", Frames, 0.15f);
        game.WaitFor<GameWinFrom>(40);
        stage.Strip("win", Frames + 4, 0.4f);
        // Either the continue button or a reward dialog may turn up first. Waiting for the button
        // alone could hang behind the reward, so a reward is taken before the button is tapped.
        game.RunUntil(() => game.FindButton("BtnContinue") != null || game.IsOpen<DialogRewardShowFrom>());
        if (game.IsOpen<DialogRewardShowFrom>())
            game.TakeReward();
        game.Tap("BtnContinue");
        stage.Strip("home", Frames * 2, 0.12f);

        game = stage.Start(TestGame.SetupFor(LevelBuilder.Clear(), new() { Level = 30 }));
        game.EnterLevel();
        game.RunChainIntoHole();
        stage.Strip("loss", Frames + 4, 0.3f);
    }

    [GalleryScene]
    public static void Dialog(Stage stage)
    {
        var game = stage.Start(new GameSetup { Level = 30 });
        game.RunUntil(() => game.Procedure is ProcedureMenu);
        game.Run(2);
        WinStreakMgr.SetIsFirstOpen();
        // No time is run between this call and the strip, so the strip catches the dialog while it
        // is still opening.
        UIMgr.OpenUI(UIFromEnum.DialogLevelStartFrom, UIGroupEnum.Dialog, new LevelStartConfig(TypeLevel.MainLevel, 30, false));
        stage.Strip("open", Frames, 0.06f);
        game.Tap("btnClose");
        stage.Strip("close", Frames, 0.06f);
    }

    /// <summary>
    /// Gives a board with empty roads whose status is set to stopped for 900, long enough for laid
    /// balls to keep their places while a strip is taken. Balls must be laid after this call, as it
    /// clears the roads.
    /// </summary>
    private static TestBoard Board(Stage stage)
    {
        var board = new TestBoard(stage.Start(TestGame.SetupFor(LevelBuilder.Clear(200), new() { Level = 30 })));
        board.Game.EmptyRoads();
        (board.Play.levelData.roadStatus, board.Play.levelData.roadStatusRemainTime) = (RoadStatusType.Stop, 900);
        return board;
    }
}
