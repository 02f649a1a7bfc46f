using System.Diagnostics;

namespace Tumbleway.Tools;

/// <summary>Times the game without drawing, and counts what its steps allocate.</summary>
internal static class LogicBench
{
    private const int FewBalls = 40;
    private const int Rounds = 15;
    private const int FramesPerRound = 240;

    public static IEnumerable<Figure> Measure(BenchRun run) => [Speed(run.IsShort ? 6 : 40), Scaling(), StepAllocation(run.IsShort ? 6 : 40)];

    private static IEnumerable<TestGame> LevelsAcrossTheGame(int count, Mixer? mixer = null) => Enumerable.Range(1, count).Select(i =>
    {
        var game = TestGame.Start(new() { Level = i * GameMgr.MAXLEVEL / count, Mixer = mixer });
        game.EnterLevel();
        return game;
    });

    private static Figure Speed(int levels)
    {
        var (frames, clock) = (0L, new Stopwatch());
        foreach (var game in LevelsAcrossTheGame(levels))
        {
            frames -= game.Host.FrameCount;
            clock.Start();
            PlayerBot.Play(game);
            clock.Stop();
            frames += game.Host.FrameCount;
        }

        return Figure.AtLeast("Level play without drawing, against real time", frames * GameHost.FrameSeconds / clock.Elapsed.TotalSeconds, 200, "x",
            $"{levels} levels on one thread, with the bot's thinking");
    }

    private static Figure Scaling()
    {
        var game = TestGame.InLevel(LongRoad());
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Few: StepMicroseconds(FewBalls), Many: StepMicroseconds(4 * FewBalls))).ToList();

        // Every round does the same work, so the quickest is the one that the machine disturbed least.
        var (few, many) = (rounds.Min(round => round.Few), rounds.Min(round => round.Many));
        return Figure.AtMost("Cost of a step with 4 times the balls", many / few, 5, "x",
            $"{many:0.0} µs for {4 * FewBalls} balls against {few:0.0} µs for {FewBalls}");

        double StepMicroseconds(int balls)
        {
            ChainScript.Lay(game.Play.engines[0], string.Join(' ', Enumerable.Range(0, balls).Select(i => "RBY"[i % 3])), rearAt: 0);
            game.Run(0.5f);
            var start = Stopwatch.GetTimestamp();
            game.Run(FramesPerRound * GameHost.FrameSeconds);
            return Stopwatch.GetElapsedTime(start).TotalMicroseconds / (FramesPerRound * GameHost.FrameSeconds / GameHost.FixedStepSeconds);
        }
    }

    /// <summary>A road that runs to and fro across the whole board, with room for some two hundred balls.</summary>
    private static LevelBuilder LongRoad()
    {
        const int Rows = 22;
        var turns = Enumerable.Range(0, Rows).SelectMany(row =>
            new[] { -3.4f, 0, 3.4f }.Select(x => (row % 2 == 0 ? x : -x, 5 - row * 10f / Rows)));
        return LevelBuilder.Clear(100_000).With(level => level.track1 = LevelBuilder.Track([.. turns]));
    }

    /// <summary>Every step in which no ball enters or leaves counts, also one that starts an effect or a sound.</summary>
    private static Figure StepAllocation(int levels)
    {
        var (steps, allocating, most) = (0, 0, 0L);

        // The sounds go to a mixer, as they do in the window, which is pulled after every frame as the sound device would.
        var mixer = new Mixer();
        var pulled = new float[(int)(Mixer.SampleRate * GameHost.FrameSeconds) * Mixer.Channels];
        foreach (var game in LevelsAcrossTheGame(levels, mixer))
        {
            // Each game reads its sounds afresh. Their decoding must neither run on into the figures measured after these,
            // whose heap it would fill, nor leave sounds that never begin in the steps counted here.
            mixer.Decoded.Wait();
            var afterStep = 0L;

            // What is posted runs right after a frame's fixed step.
            Action noteStepEnd = () => afterStep = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 10 * GameHost.FramesPerSecond && game.Play.isStart; frame++)
            {
                var (balls, progress) = (Balls(game), game.Host.StepProgress);
                game.Host.Post(noteStepEnd);
                var before = GC.GetAllocatedBytesForCurrentThread();
                game.Frame();
                mixer.Mix(pulled);
                if (game.Host.StepProgress > progress || !Balls(game).SequenceEqual(balls))
                    continue;

                (steps, most) = (steps + 1, Math.Max(most, afterStep - before));
                allocating += afterStep > before ? 1 : 0;
            }
        }

        return Figure.AtMost("Allocation in a step where no ball enters or leaves", most, 0, "B",
            $"the most in {steps} steps of {levels} levels, of which {allocating} allocated");

        static List<RollBallEntityData> Balls(TestGame game) => [.. game.Play.engines.SelectMany(engine => engine.ballArray)];
    }
}
