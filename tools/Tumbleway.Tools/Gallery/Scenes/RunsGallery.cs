/*
 * Plays through events that advance over several levels, without playing the levels. Progress is
 * added on the event's manager while its dialog is closed, and the dialog is opened again to show
 * the new standing. The time run after opening decides whether a shot catches a movement or its
 * end. Lava's local Win function bundles the closing, counting and opening for that scene, and the
 * other scenes write these steps out.
 */
namespace Tumbleway.Tools;

/// <summary>The treasure hunt, the lava run, the treasure map, pearl collection and the win streak.</summary>
public static class RunsGallery
{
    [GalleryScene]
    public static void TreasureHunt(Stage stage)
    {
        var game = stage.Start(new GameSetup { Level = 101 }.During("TreasureHunt"));
        var hunt = TreasureHuntMgr.I;
        var map = game.Open<DialogTreasureHunt>(UIFromEnum.DialogTreasureHunt);
        stage.Shot("start");

        // Closed before the progress changes, so that the second opening starts from four wins,
        // one fetched box and two lost lives.
        map.Close();
        for (var level = 1; level <= 4; level++)
            hunt.LevelWin();
        hunt.FetchBoxReward(2);
        hunt.CostLife();
        hunt.CostLife();
        game.Open<DialogTreasureHunt>(UIFromEnum.DialogTreasureHunt);
        game.Run(1.5f);
        stage.Shot("underway");

        game.Tap("btnAddLife");
        game.Run(0.6f);
        stage.Shot("lives");

        UIMgr.CloseAllDialogUIFrom();
        EventMgr.DispatchEvent(new GameClickStartEvent(5, TypeLevel.TreasureHuntLevel));
        // Asks for the game procedure and a started level in one test, as the procedure can be in
        // place before play begins.
        game.RunUntil(() => game.Procedure is ProcedureGame { isStart: true });
        // The win form is opened directly on the running level, which saves winning it; the level
        // is started first so that the form has one behind it.
        game.Open<DialogTreasureHuntWinForm>(UIFromEnum.DialogTreasureHuntWinForm);
        game.Run(1);
        stage.Shot("win");
    }

    [GalleryScene]
    public static void Lava(Stage stage)
    {
        var game = stage.Start(new GameSetup { Level = 101 }.During("Lava"));
        game.Open<DialogLavaStart>(UIFromEnum.DialogLavaStart);
        stage.Shot("invitation");

        game.Tap("btnStart");
        game.Run(3.4f);
        stage.Shot("matched");

        game.TapAnywhere();
        game.Run(0.6f);
        stage.Shot("board");

        game.Tap("btnHelp");
        game.Run(1);
        stage.Shot("help");

        // Three levels are won at once and the shot comes 0.45 seconds after the board opens,
        // while the jump is still going on. The further second lets it finish before the next
        // wins.
        Win(3);
        game.Run(0.45f);
        stage.Shot("jump");
        game.Run(1);

        // Four more after the first three make seven, which completes the run, so the scene waits
        // for the end dialog to open.
        Win(4);
        game.RunUntil(game.IsOpen<DialogLavaEnd>);
        game.Run(1.4f);
        stage.Shot("prize");
        game.TapAnywhere();
        game.TakeReward();
        stage.Shot("across");

        // A lost level on the third stone: the others hop on and the player drops out of the run.
        game = stage.Start(new GameSetup { Level = 101 }.During("Lava"));
        game.Open<DialogLavaStart>(UIFromEnum.DialogLavaStart);
        game.Tap("btnStart");
        game.Run(3.4f);
        game.TapAnywhere();
        Win(2);
        game.Run(3);
        UIMgr.CloseAllDialogUIFrom();
        // The loss is recorded while no dialog is open, after the two won levels have been shown,
        // so the next opening plays the fall from the third stone.
        LavaMgr.I.SetLevelFail();
        game.Open<DialogLava>(UIFromEnum.DialogLava);
        game.Run(3);
        stage.Shot("fell");

        // Opens the board on the wins just added, and closes it first so that it is built anew. It
        // uses the variable game of the enclosing method, so after the second start it acts on the
        // second game.
        void Win(int levels)
        {
            UIMgr.CloseAllDialogUIFrom();
            for (var i = 0; i < levels; i++)
                LavaMgr.I.AddCurLevelId();
            game.Open<DialogLava>(UIFromEnum.DialogLava);
        }
    }

    [GalleryScene]
    public static void TreasureMap(Stage stage)
    {
        var game = stage.Start(new GameSetup { Level = 101 }.During("TreasureMap"));
        game.Open<DialogTreasureMapOpenHint>(UIFromEnum.DialogTreasureMapOpenHint);
        stage.Shot("invitation");
        game.Tap("btnClose");

        // The pieces are added before the map opens, so it is drawn with them from the start.
        for (var i = 0; i < 4; i++)
            TreasureMapMgr.I.AddRandomTreasure();
        game.Open<DialogTreasureMap>(UIFromEnum.DialogTreasureMap);
        game.Run(0.5f);
        stage.Shot("pieces");

        game.Tap("btnHelp");
        game.Run(1);
        stage.Shot("help");
    }

    [GalleryScene]
    public static void Pearls(Stage stage)
    {
        var game = stage.Start(new GameSetup { Level = 101 }.During("CollectPearls"));
        game.Open<DialogCollectPearls>(UIFromEnum.DialogCollectPearls);
        game.Run(0.5f);
        stage.Shot("help");
        // The first opening brings the help along, and this tap dismisses it to uncover the start
        // page. That is why the help shot precedes the start shot.
        game.TapAnywhere();
        stage.Shot("start");
        game.Tap("btnClose");

        // Fourteen wins of 3 give 42 pearls in all, and the task is then moved on three times
        // before the dialog is opened again.
        for (var i = 0; i < 14; i++)
            CollectPearlsMgr.I.CollectForWin(3);
        for (var i = 0; i < 3; i++)
            CollectPearlsMgr.I.AddTaskId();
        game.Open<DialogCollectPearls>(UIFromEnum.DialogCollectPearls);
        // Two rewards come one after the other, and both must be taken before the dialog can be
        // seen for the shot.
        game.TakeReward();
        game.TakeReward();
        stage.Shot("underway");
    }

    [GalleryScene]
    public static void WinStreak(Stage stage)
    {
        var game = stage.Start(new() { Level = 30 });
        // Two wins are counted before the dialog opens, which is the streak of two in the shot.
        WinStreakMgr.LevelWin();
        WinStreakMgr.LevelWin();
        game.Open<DialogWinStreak>(UIFromEnum.DialogWinStreak);
        stage.Shot("two");
    }
}
