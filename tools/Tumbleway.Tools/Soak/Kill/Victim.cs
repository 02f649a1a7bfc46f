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
        var command = new Command(CommandName) { folder, seed, life };
        command.Hidden = true;
        command.SetAction(line => Play(line.GetRequiredValue(folder), line.GetValue(seed), line.GetValue(life)));
        return command;
    }

    private static int Play(string folder, int seed, int life)
    {
        using var files = new FileSaveSlot(folder);
        if (files.TryTakeNotice(out var notice))
        {
            Console.Error.WriteLine(notice);
            return 1;
        }

        var slot = new AnnouncingSlot(files);
        var setup = StartingPoints.Any(new SoakRun(seed)) with { Slot = slot };
        var monkey = new Monkey(new SoakRun(seed + life), life == 0 ? setup : setup.Resume(slot, setup.Now.AddHours(life)));
        monkey.Game.FinishStarting();
        Console.WriteLine(Playing);

        // Its input ends with the process that was to kill it.
        for (var orphaned = Task.Run(Console.OpenStandardInput().ReadByte); !orphaned.IsCompleted;)
            monkey.Play(TapsAtATime);
        return 1;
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

        private static void Announce(IReadOnlyDictionary<string, object> save)
        {
            var lines = save.Select(pair => FormattableString.Invariant($"{pair.Key}={pair.Value}")).Order(StringComparer.Ordinal);
            var digest = SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', lines)));
            Console.WriteLine($"{Stopwatch.GetTimestamp()} {Convert.ToHexString(digest)}");
        }
    }
}
