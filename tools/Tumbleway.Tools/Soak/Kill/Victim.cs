using System.CommandLine;
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace Tumbleway.Tools;

/// <summary>
/// The process that gets killed: a monkey playing over a real save folder. It prints a line for the save that it found and for
/// each one that it makes, holding the time and a digest of the contents.
/// </summary>
internal static class Victim
{
    public const string CommandName = "victim";
    public const string Playing = "playing";

    private const int TapsAtATime = 100;

    public static Command Create()
    {
        var (folder, seed, life) = (new Argument<string>("folder"), new Argument<int>("seed"), new Argument<int>("life"));
        var (reward, owed) = (new Argument<int>("reward"), new Argument<int>("owed"));
        var command = new Command(CommandName) { folder, seed, life, reward, owed };
        command.Hidden = true;
        command.SetAction(line => Play(
            line.GetRequiredValue(folder), line.GetValue(seed), line.GetValue(life), line.GetValue(reward), line.GetValue(owed)));
        return command;
    }

    /// <summary>
    /// Plays until it is killed. With a reward, it opens that reward flow instead, and waits with it on screen; with an entry
    /// owed, it first checks that the entry is paid once.
    /// </summary>
    private static int Play(string folder, int seed, int life, int reward, int owed)
    {
        using var files = new FileSaveSlot(folder);
        if (files.TryTakeNotice(out var notice))
        {
            Console.Error.WriteLine(notice);
            return 1;
        }

        var slot = new AnnouncingSlot(files);
        var setup = StartingPoints.Any(new SoakRun(seed)) with { Slot = slot };
        setup = life == 0 ? setup : setup.Resume(slot, setup.Now.AddHours(life));
        var monkey = new Monkey(new SoakRun(seed + life), reward > 0 || owed > 0 ? RewardOnScreen.Calm(setup) : setup);
        monkey.Game.FinishStarting();
        if (owed > 0)
            RewardOnScreen.Settle(monkey.Game, owed);
        if (reward > 0 && RewardOnScreen.Show(monkey.Game, RewardOnScreen.Kinds[reward]) is var ticket and > 0)
        {
            Console.WriteLine($"{RewardOnScreen.Shown} {ticket}");
            Console.WriteLine(Playing);
            for (var orphaned = Task.Run(Console.OpenStandardInput().ReadByte); !orphaned.IsCompleted;)
                monkey.Game.Frame();
            return 1;
        }

        Console.WriteLine(Playing);

        // Its input ends with the process that was to kill it.
        for (var orphaned = Task.Run(Console.OpenStandardInput().ReadByte); !orphaned.IsCompleted;)
            monkey.Play(TapsAtATime);
        return 1;
    }

    /// <summary>A fingerprint of a save's keys and values, the same for equal saves however they were held.</summary>
    public static string Digest(IReadOnlyDictionary<string, object> save)
    {
        var lines = save.Select(pair => FormattableString.Invariant($"{pair.Key}={pair.Value}")).Order(StringComparer.Ordinal);
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', lines))));
    }

    private sealed class AnnouncingSlot : ISaveSlot
    {
        private readonly ISaveSlot files;

        public AnnouncingSlot(ISaveSlot files) => Announce((this.files = files).Load());

        public IReadOnlyDictionary<string, object> Load() => files.Load();

        public void Save(IReadOnlyDictionary<string, object> snapshot)
        {
            Announce(snapshot);
            files.Save(snapshot);
        }

        public void Dispose() => files.Dispose();

        private static void Announce(IReadOnlyDictionary<string, object> save) =>
            Console.WriteLine($"{Stopwatch.GetTimestamp()} {Digest(save)}");
    }
}
