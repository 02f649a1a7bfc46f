/*
 * Runs seeded cases, each of which damages one table, level or save and starts a test game on the
 * result. Tables and levels share PlayDamaged, where the game must either refuse the file by name
 * or stand up to a round of taps. Saves take a longer way: a first player makes one, it is damaged
 * on disk, and a second player resumes from whatever the slot makes of it. A failed case is
 * repeated by its seed, so choices have to be drawn from the run's own Random, in the same order.
 */
using System.CommandLine;
using Tumbleway.LocalServer;

namespace Tumbleway.Tools;

/// <summary>Damaged tables, levels and saves, each of which must be refused by name or be played on.</summary>
internal static class DataCommand
{
    private const int TapsOnTable = 400;
    private const int TapsOnLevel = 30;
    private const int TapsOnSave = 200;
    private const int MostSaveChanges = 60;
    private const float LevelSeconds = 60;
    private const float StartSeconds = 5;

    public static Command Create()
    {
        var cases = SoakCommand.Amount("--cases", 3000, "How many damaged files.");
        var seed = SoakCommand.FirstSeed();
        var command = new Command("data", "Plays with damaged tables, levels and saves.") { cases, seed };
        command.SetAction(line =>
            new SoakRunner(Play, failed => $"soak data --cases 1 --seed {failed}").Run(line.GetValue(seed), line.GetValue(cases)));
        return command;
    }

    private static void Play(SoakRun run)
    {
        // Tables are listed twice, so they get half of the seeds. Seed 6 gives 6 % 4 = 2, a level.
        Action<SoakRun>[] kinds = [DamageTable, DamageTable, DamageLevel, DamageSave];
        kinds[run.Seed % kinds.Length](run);
    }

    private static void DamageTable(SoakRun run)
    {
        // GetFiles promises no order, so the names are sorted; otherwise one seed could pick
        // different files on different machines.
        var tables = Directory.GetFiles(Path.Combine(Repository.Data, "DataTables"))
            .Select(path => $"DataTables/{Path.GetFileName(path)}")
            .Order(StringComparer.Ordinal);
        var file = run.Random.GetItems([.. tables, ActivityCalendar.FileName], 1)[0];
        var setup = run.Random.Next(4) == 0 ? StartingPoints.Any(run) : StartingPoints.At(run, 105, hasEveryActivity: true);
        PlayDamaged(run, "tables", setup, file, monkey => monkey.Play(TapsOnTable));
    }

    private static void DamageLevel(SoakRun run)
    {
        // The upper bound is exclusive, so MAXLEVEL itself is not drawn.
        var level = run.Random.Next(1, GameMgr.MAXLEVEL);
        var setup = StartingPoints.At(run, level, hasEveryActivity: false) with { Quiet = true };
        // Cutting off the asset root leaves a path that serves both under the data folder and as
        // the key of the replaced asset.
        PlayDamaged(run, "levels", setup, LevelManager.GetLevelAsset(level)[AssetStore.Root.Length..], monkey =>
        {
            monkey.StartLevel();
            monkey.PlayWell(LevelSeconds);
            monkey.Play(TapsOnLevel);
        });
    }

    private static void PlayDamaged(SoakRun run, string kind, GameSetup setup, string file, Action<Monkey> play)
    {
        var mutator = new Mutator(run.Random);
        var text = mutator.Mutate(File.ReadAllText(Path.Combine(Repository.Data, file)));
        run.Subject += $", {file} {mutator.Change}";
        // Any change that the setup makes to the assets is applied first, and the damaged text is
        // laid over its result.
        var damaged = setup with
        {
            Assets = store => (setup.Assets?.Invoke(store) ?? store).With(file, text),
            ExpectsBadAssets = true,
        };

        // This launch only looks for a refusal. The monkey below gets a game of its own from the
        // same setup.
        if (RefusalOf(damaged) is { } refusal)
        {
            if (!refusal.Contains(Path.GetFileName(file)))
                throw new SoakFault($"The refusal does not name the file: {refusal}");
            run.Count($"{kind} refused");
            return;
        }

        play(new Monkey(run, damaged) { ChecksCounts = false });
        run.Count($"{kind} played on");
    }

    /// <summary>
    /// Null if no fatal error turns up within StartSeconds. Running out of time is the good
    /// outcome, so the result of TryRunUntil is not looked at.
    /// </summary>
    private static string? RefusalOf(GameSetup setup)
    {
        var game = TestGame.Launch(setup);
        game.TryRunUntil(() => game.Host.FatalError != null, StartSeconds);
        return game.Host.FatalError;
    }

    private static void DamageSave(SoakRun run)
    {
        var setup = run.Random.Next(2) == 0 ? StartingPoints.Any(run) : StartingPoints.At(run, 105, hasEveryActivity: true);
        var before = new Monkey(run, setup);
        before.Play(TapsOnSave);

        using var folder = new ScratchFolder();
        // The block closes this slot before the file is damaged and opened again.
        using (var sound = new FileSaveSlot(folder.Path))
            sound.Save(before.Game.Host.Options.Save.Load());

        var (mutator, file) = (new Mutator(run.Random), Path.Combine(folder.Path, FileSaveSlot.FileName));
        // Makes 1 to 60 changes, and only the last may break the file's shape. A draw of 2 gives
        // two changes that keep it and one that need not.
        for (var changes = run.Random.Next(MostSaveChanges); changes >= 0; changes--)
            File.WriteAllText(file, mutator.Mutate(File.ReadAllText(file), keepsShape: changes > 0));

        run.Subject += ", a damaged save";
        using var slot = new FileSaveSlot(folder.Path, SaveU.IsGameSave, SaveU.IsNewPlayers);
        var isRefused = slot.TryTakeNotice(out var notice);
        // The notice has to name one of the files that were set aside in the folder.
        if (isRefused && !Directory.GetFiles(folder.Path, "*unreadable*").Any(aside => notice!.Contains(Path.GetFileName(aside))))
            throw new SoakFault($"The refusal does not name the file: {notice}");

        var damaged = new MemorySaveSlot();
        damaged.Save(slot.Load());
        var after = new Monkey(run, setup.Resume(damaged, before.Game.Clock.GetUtcNow())) { ChecksCounts = false };
        // After a refusal one tap is enough to show that the game still runs.
        after.Play(isRefused ? 1 : TapsOnSave);
        run.Count(isRefused ? "saves set aside" : "saves played on");
    }
}
