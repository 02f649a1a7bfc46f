namespace Tumbleway.Tools;

// Getting into a level, and forcing its end.
public sealed partial class TestGame
{
    /// <summary>The in-game procedure.</summary>
    public ProcedureGame Play => Host.Procedures.Get<ProcedureGame>();

    /// <summary>A setup whose current main level is this one.</summary>
    public static GameSetup SetupFor(LevelBuilder level, GameSetup? setup = null)
    {
        setup ??= new();
        return setup with { Assets = store => level.Into(setup.Assets?.Invoke(store) ?? store, setup.Level ?? 1) };
    }

    /// <summary>Starts the game and plays into this level, up to the moment when the first shot can be fired.</summary>
    public static TestGame InLevel(LevelBuilder level, GameSetup? setup = null)
    {
        var game = Start(SetupFor(level, setup));
        game.EnterLevel();
        return game;
    }

    /// <summary>Asks for the current main level as the start button does, and plays until its board is there.</summary>
    public void RequestLevel()
    {
        var before = Play.levelData;
        if (Procedure is not ProcedureLoadGameRes)
            EventMgr.DispatchEvent(new GameClickStartEvent(LevelManager.GetCurLevel(), TypeLevel.MainLevel));
        RunUntil(() => Play.levelData != before);
    }

    /// <summary>Starts the current main level and plays until the first balls have rolled in.</summary>
    public void EnterLevel()
    {
        RequestLevel();
        RunUntil(() => Play.isStart, 40);
    }

    /// <summary>Takes every ball off the roads and out of the supply, which wins a Clear level.</summary>
    public void EmptyRoads()
    {
        Play.levelData.remainingBallCount = 0;
        Play.levelData.customBallList.Clear();
        foreach (var engine in Play.engines)
            ChainScript.Lay(engine, "");
    }

    /// <summary>Shoves the first chain along until it reaches its hole, which fails the level.</summary>
    public void RunChainIntoHole() => RunUntil(() =>
    {
        if (Play.isStart && Play.engines[0] is { ballArray.Count: > 0 } engine)
            engine.PushBallFrom(engine.ballArray.Count - 1, Engine.BALLSIZE_POS);
        return !Play.isStart;
    });
}
