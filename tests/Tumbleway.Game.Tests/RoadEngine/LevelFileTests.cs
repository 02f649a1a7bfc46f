/*
 * Checks how a level file gets from text to a playable configuration: LevelBuilder makes a level,
 * LevelJson.TryParse accepts or refuses its text, and LevelManager.CurLevel serves the result to
 * the game. The first test calls the parser directly, while the others start a TestGame and look
 * at what the running game does with the level. Values that are added while the game runs, such as
 * extra speed from a server or a buff, go through the same configuration object and are checked
 * there against the limits of LevelCheck.
 */
namespace Tumbleway.Game.Tests;

public class LevelFileTests
{
    [Fact]
    public void AnUnsoundLevelIsRefusedByNumberAndKey()
    {
        (string Key, LevelBuilder Level)[] cases =
        [
            ("track1", LevelBuilder.Clear().With(l => l.track1 = null)),
            ("track2", LevelBuilder.Clear().With(l => l.track2 = l.track1![..2])),
            ("track1", LevelBuilder.Clear().With(l => l.track1 = LevelBuilder.Track((0, 0), (1, 0), (3.84f, 0)))),
            ("track1", LevelBuilder.Clear().With(l => l.track1![1] = new(3e38f, 1))),
            ("ballColorNum", LevelBuilder.Clear().Colors(0)),
            ("ballColorNum", LevelBuilder.Clear().Colors(6)),
            ("ballColorsAry", LevelBuilder.Clear().With(l => l.ballColorsAry = [0, -1])),
            ("magicBallNums", LevelBuilder.Clear().With(l => l.magicBallNums = [1, int.MaxValue])),
            ("levelStartBall", LevelBuilder.Clear(500).StartBalls(150)),
            ("ballSpeed", LevelBuilder.Clear().Speed(1)),
            ("fortPos", LevelBuilder.Clear().With(l => l.fortPos = [])),
            ("time", LevelBuilder.Time(0)),
            ("totalBallNum", LevelBuilder.Clear(0).With(l => l.levelType = 5)),
            ("levelType", LevelBuilder.Clear().With(l => l.levelType = 1)),
            ("isOctopusBallTarget", LevelBuilder.Collect(BallType.OctopusBall, 3)),
            ("birdBallNum", LevelBuilder.Collect(BallType.Bee)),
            ("birdBallNum", LevelBuilder.Collect(BallType.Bee, 3, 9).With(l => l.birdBallNum = 3)),
            ("birdBallNum", LevelBuilder.Collect(BallType.Bee, 9, 3)),
            ("birdBallNum", LevelBuilder.Collect(BallType.Bee, 3, 101)),
            ("birdBallNum", LevelBuilder.Collect(BallType.Bee, 3).Place(BallType.Wood, [3])),
        ];
        // The builder cannot write a value of the wrong JSON type, so that case is added as raw
        // text. Its error names the JSON path "$.time" where the other cases name the plain key.
        foreach (var (key, text) in cases.Select(c => (c.Key, c.Level.ToText())).Append(("$.time", """{ "time": [] }""")))
        {
            Assert.False(LevelJson.TryParse(7, text, out _, out var error), text);
            // The space after the key makes the match cover the whole name, so an error about a
            // longer key with the same beginning would not pass.
            Assert.StartsWith($"Level 7: {key} ", error);
        }

        // This level stays just inside two of the refusals above: 100 where 101 is refused, and a
        // StoneBall at position 3 where a Wood there is refused. Without it, a parser that refused
        // everything would pass.
        Assert.True(LevelJson.TryParse(
            7, LevelBuilder.Collect(BallType.Bee, 3, 100).Place(BallType.StoneBall, [3]).ToText(), out _, out _));
    }

    /// <summary>
    /// A null text stands for a file that is not there, so the message names the file. The NaN case
    /// has no track1 either, yet fortPos[0].x is reported, so a value that cannot be read is named
    /// before a missing field.
    /// </summary>
    [Theory]
    [InlineData(null, "levels/road9.txt")]
    [InlineData("{}", "track1")]
    [InlineData("""{ "fortPos": [{ "x": "NaN", "y": 0 }] }""", "fortPos[0].x")]
    public void AMissingOrRefusedLevelIsReportedAndCostsNoAttempt(string? text, string named)
    {
        using var game =
            TestGame.Start(new() { Level = 8, ExpectsBadAssets = true, Assets = store => store.With("levels/road9.txt", text) });
        // The game starts on level 8 and only then turns to level 9, so the bad file is met
        // through the start click in the menu and not while the game is starting.
        LevelManager.SetCurLevel(9);
        EventMgr.DispatchEvent(new GameClickStartEvent(9, TypeLevel.MainLevel));
        game.RunUntil(() => game.Texts().Exists(shown => shown.Contains(named)));
        Assert.IsType<ProcedureMenu>(game.Procedure);
        Assert.Equal(0, LevelManager.GetCurLevelChallengeCount());
        // The loading screen and the input block must both go after the failure, or the player
        // would be stuck in the menu.
        game.RunUntil(() => !GameUI.I.IsLoadingShown && !InputMgr.IsBlocked);
    }

    [Fact]
    public void TheConfigurationMapsColoursAndAddsUpTheSpeed()
    {
        // Colour entries 0, 2 and 7 come out as 1, 3 and 5, so an entry past the end still gives a
        // usable colour. A score3 of 100 gives a maxStarScore of 142.
        var level = LevelBuilder.Clear().Speed(50).With(l => (l.ballColorsAry, l.score3, l.levelType) = ([0, 2, 7], 100, 5));
        using var game = TestGame.Start(TestGame.SetupFor(level));
        var config = LevelManager.CurLevel;
        Assert.Equal([1, 3, 5], config.GetBallBaseColors());
        Assert.Equal((142, LevelMode.Clear, 1), (config.maxStarScore, config.GetLevelType(), config.GetRoadCount()));

        GameMgr.curTypeLevel = TypeLevel.MainLevel;
        // The buff is cleared first, so that the sum below holds only the level's 50 and the
        // configured 5.
        LevelBufMgr.I.SetBuf(LevelBuf.None, -1);
        CustGameConfigMgr.I.ParseGameCustomConfig(new() { custAddLevelSpeedConfigs = [new() { maxlevel = 99, speed = 5 }] });
        Assert.Equal(55, config.GetSpeed());
        // GetSpeed adds up its parts at each call: 50 + 5 + 10 is 65. Changing Parameters1 to -60
        // then takes effect without another SetBuf, and 50 + 5 - 60 is -5, which is raised to
        // MinSpeed.
        LevelBufMgr.I.bufJson.configs = [new() { Buffid = 1, Parameters1 = 10 }];
        LevelBufMgr.I.SetBuf(LevelBuf.Buf, 1);
        Assert.Equal(65, config.GetSpeed());
        LevelBufMgr.I.bufJson.configs[0].Parameters1 = -60;
        Assert.Equal(LevelCheck.MinSpeed, config.GetSpeed());
    }

    [Fact]
    public void AServersExtraSpeedIsHeldToWhatALevelFileMayAskAndTheChainStillRollsIn()
    {
        // 1 << 30 plus the level's 50 still fits an int, so the test meets the upper limit and not
        // an overflow.
        var config = Json.Write(new GameCustConfig { custAddLevelSpeedConfigs = [new() { maxlevel = 99, speed = 1 << 30 }] });
        var setup = new GameSetup
        {
            Level = 9,
            Transport = _ => new InProcessTransport(request => WebAnswer.Success(request.Url.EndsWith("/getGameCustConfig")
                ? Json.Write(new NetBaseRes { data = config, md5 = "fast" })
                : """{ "code": 1, "msg": "nothing new" }""")),
        };
        using var game = TestGame.Start(TestGame.SetupFor(LevelBuilder.Clear().Speed(50), setup));
        game.RequestLevel();
        // Waiting for the revive dialog as well ends the wait as soon as the chain is lost, and
        // the assertion below then shows that cause in place of a timeout.
        game.RunUntil(() => game.Play.isStart || game.IsOpen<DialogLevelReviveFrom>(), 40);

        Assert.False(game.IsOpen<DialogLevelReviveFrom>());
        Assert.All(game.Play.engines, road => Assert.False(road.isEnterDangerPos));
        Assert.Equal(LevelCheck.MaxSpeed, game.Play.configLevel.GetSpeed());
    }

    [Fact]
    public void ALevelEditorIsAskedInPlaceOfThePackagedFile()
    {
        var data = new AssetStore(Repository.Data);
        // With EditorMapUrl set, the data tables are requested from the editor too. The transport
        // therefore answers those from the repository's own DataTables, and only the level differs
        // from the packaged data.
        using var game = TestGame.Start(new()
        {
            Options = new() { EditorMapUrl = "http://editor" },
            Transport = _ => new InProcessTransport(request => request.Url switch
            {
                "http://editor/road9.txt" => WebAnswer.Success(LevelBuilder.Time(77).ToText()),
                var url when url.StartsWith("http://editor/configs/") =>
                    WebAnswer.Success(data.ReadText($"DataTables/{Path.GetFileName(url)}")),
                _ => WebAnswer.Success(""),
            }),
        });
        Assert.Equal(77, LevelManager.CurLevel.time);
    }
}
