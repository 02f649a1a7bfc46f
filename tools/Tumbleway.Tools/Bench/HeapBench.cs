namespace Tumbleway.Tools;

/// <summary>Has the bot play level after level in one running game, and compares what stays on the heap.</summary>
internal static class HeapBench
{
    private const int FirstReading = 20;
    private const int MostTries = 50;

    public static IEnumerable<Figure> Measure(BenchRun run)
    {
        var last = run.IsShort ? 40 : 200;
        var game = TestGame.Start(new() { Level = 1 });

        // The real program reads these behind its logo.
        foreach (var name in GameResManager.SharedPictures(game.Host.Assets.Store))
            game.Host.Assets.Picture(name);

        var early = PlayThrough(game, FirstReading);
        var late = PlayThrough(game, last);
        yield return Figure.AtMost($"Change of the live heap from level {FirstReading} to level {last}", Math.Abs(late / early - 1) * 100, 10, "%",
            $"{early:0.0} MB, then {late:0.0} MB");
    }

    /// <summary>Wins every level up to this one, going home after each try, and tells the live megabytes then.</summary>
    private static double PlayThrough(TestGame game, int last)
    {
        for (var tries = 0; LevelManager.GetCurLevel() <= last;)
        {
            game.RequestLevel();
            tries = PlayerBot.Play(game).IsWon ? 0 : tries + 1;
            if (tries == MostTries)
                throw new InvalidOperationException($"The bot cannot win level {LevelManager.GetCurLevel()}. {game.Describe()}");

            game.Run(6);
            game.Play.SwitchMenuProcedure();
            game.RunUntil(() => game.Procedure is ProcedureMenu);
            game.Run(4);
        }

        var live = GC.GetTotalMemory(forceFullCollection: true);
        GC.KeepAlive(game);
        return live / Figure.Megabyte;
    }
}
