/*
 * Checks the debugging aids: the debug panel, an editor server that supplies tables and levels,
 * the test bursts and the touch relay. Each test starts its own game, drives it through taps,
 * typed text and frames run, then reads the outcome from shared managers such as LevelManager, so
 * a game has to be started before they are read.
 */
namespace Tumbleway.Game.Tests;

public sealed class DebugToolsTests
{
    [Fact]
    public void ThePanelSetsOnlyLevelsThatExistAndItsButtonWipesTheSave()
    {
        TestGame.Launch();
        Assert.False(TestInputSelectLevel.I.IsLive);
        var game = TestGame.Start(new() { Options = new() { Debug = true } });

        // The first entry sets level 4; 9999, -1 and a word must then leave it there.
        foreach (var (typed, level) in ((string, int)[])[("4", 4), ("9999", 4), ("-1", 4), ("seven", 4)])
        {
            Enter(game, TestInputSelectLevel.I.input2, typed);
            Assert.Equal(level, LevelManager.GetCurLevel());
        }

        PropData.AddPropNum(PropItem.Coin, 77);
        game.Tap("Debug.ClearData");
        game.Relaunch();
        Assert.Equal((1, 1000), (LevelManager.GetCurLevel(), PropData.GetCoin()));
    }

    [Fact]
    public void AnEditorSuppliesTablesAndLevelsAndOneThatIsDownIsNamed()
    {
        const string Editor = "http://localhost:8000";
        var setup = new GameSetup { Options = new() { EditorMapUrl = Editor } };
        var game = TestGame.Start(setup with
        {
            Transport = host => new InProcessTransport(request => request.Url switch
            {
                $"{Editor}/configs/CustBallConfig.json" => WebAnswer.Success("""{ "configs": [{ "Id": 7, "ball": "1230" }] }"""),
                $"{Editor}/road9.txt" or $"{Editor}/road77.txt" => WebAnswer.Success(LevelBuilder.Clear().ToText()),
                var url when url.StartsWith($"{Editor}/configs/") =>
                    WebAnswer.Success(host.Assets.Text($"DataTables/{Path.GetFileName(url)}")),
                _ => WebAnswer.Failure("Not found."),
            }),
        });

        // The ball text is read digit by digit, so "1230" becomes 1, 2, 3, 0.
        Assert.Equal([1, 2, 3, 0], CustGameConfigMgr.I.GetCustBallByLevelId(7));
        Enter(game, TestInputSelectLevel.I.input, "77");
        Enter(game, TestInputSelectLevel.I.input, "78");
        // Level 78 has no road file, so its request fails and 77 stays.
        Assert.Equal(77, LevelManager.GetCurLevel());

        game = TestGame.Launch(setup with { Transport = _ => InProcessTransport.Offline });
        game.Run(1);
        Assert.Contains($"{Editor}/configs/Item.json", game.Host.FatalError);
    }

    [Fact]
    public void TestBurstsTakeAnEntityEachAndUseThemAgainOnceTheyAreOver()
    {
        var game = TestGame.Start();
        var ids = new List<int>();
        // Each number is both the burst's X, by which it is found, and the seconds run afterwards.
        // The second burst starts 0.1 s into the first and needs another entity, whose id is one
        // lower; after 5 s both are over and the third gets the first entity back.
        foreach (var wait in (float[])[0.1f, 5, 0])
        {
            TestTool.EffectEliminateColorBall(2, new(wait, 1, 0));
            ids.Add(game.Host.Entities.All.Single(burst => burst.IsLive && burst.WorldPosition.X == TestTool.tmpEffectPos.X).Id);
            game.Run(wait);
        }

        Assert.Equal([ids[0], ids[0] - 1, ids[0]], ids);
    }

    [Fact]
    public void TheTouchRelayGivesWayToWhatLiesBehindItAtTheFirstPress()
    {
        var game = TestGame.Start();
        var probe = GameEntry.Canvas.Add(new TestInput { Size = new(300), Order = 9000, Active = false });
        var relay = GameEntry.Canvas.Add(new Test(probe) { Size = new(300), Order = 9001 });
        game.Tap(relay);
        Assert.True(game.CanTap(probe));
    }

    private static void Enter(TestGame game, TextInput field, string text)
    {
        // The tap gives the field the typing, and the newline submits it.
        game.Tap(field);
        game.Host.Input.Type(text + "\n");
        game.Run(0.2f);
    }
}
