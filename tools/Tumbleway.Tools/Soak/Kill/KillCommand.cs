using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Tumbleway.Tools;

/// <summary>Kills real processes in mid-play, and holds the save that the next one finds against those that were made.</summary>
internal static class KillCommand
{
    private const int KillsPerRun = 4;
    private const int MostSavesAwaited = 30;
    private const double LongestWriteSeconds = 0.003;
    private const double LongestIdleSeconds = 2;
    private const int DiskPollMilliseconds = 20;

    private static readonly TimeSpan AllowedLoss = TimeSpan.FromSeconds(1);

    // Long enough for a disk that other programs keep busy with synced writes, and well short of the runner's hang limit.
    private static readonly TimeSpan LongestRewardWrite = TimeSpan.FromSeconds(30);

    // How long a save usually takes to reach the disk; the kills whose reward took longer are counted, to show the load.
    private static readonly TimeSpan UsualRewardWrite = TimeSpan.FromSeconds(0.3);

    public static Command Create()
    {
        var times = SoakCommand.Amount("--times", 200, $"How many processes to kill, in runs of {KillsPerRun} over one save.");
        var seed = SoakCommand.FirstSeed();
        var command = new Command("kill", "Kills the game at random; writes aside, at most a second may be lost.") { times, seed };
        command.SetAction(line => new SoakRunner(Play, failed => $"soak kill --times {KillsPerRun} --seed {failed}")
            .Run(line.GetValue(seed), SoakCommand.Runs(line.GetValue(times), KillsPerRun)));
        return command;
    }

    private static void Play(SoakRun run)
    {
        using var folder = new ScratchFolder();
        var before = Live(run, folder.Path, 0, 0);
        for (var kill = 1; kill <= KillsPerRun; kill++)
        {
            run.Subject = $"kill {kill}";
            var after = Live(run, folder.Path, kill, before.Owed);
            var found = before.Saves.FindLastIndex(save => save.Digest == after.Saves[0].Digest);
            if (found < 0)
                throw new SoakFault("The next start found a save that the game never made.");

            // A save made while an earlier one is being written reaches the disk only after that write, and then takes a
            // write of its own. Writes wait on the disk, which other programs can keep busy for a second and more. What
            // the game answers for is the rest of the time since the first lost save was made, when no save was being written.
            var lostSince = found + 1 < before.Saves.Count ? before.Saves[found + 1].Time : before.End;
            var loss = Stopwatch.GetElapsedTime(lostSince, before.End);
            var unwritten = loss - before.WritingSince(lostSince);
            if (unwritten > AllowedLoss)
                throw new SoakFault($"The last {loss.TotalSeconds:0.00} s of progress were lost, "
                    + $"and no save was being written for {unwritten.TotalSeconds:0.00} s of them.");

            run.Count("kills");
            var slow = loss > AllowedLoss ? 1 : 0;
            run.Count($"kills that lost over {AllowedLoss.TotalSeconds} s of progress to writes under way", slow);
            run.Count("kills that came before the last save was on disk", found + 1 < before.Saves.Count ? 1 : 0);
            run.Count("saves made", before.Saves.Count - 1);
            run.Count("writes begun", before.Writes.Count);
            before = after;
        }
    }

    // Some lives are killed with a reward of one kind or another on screen, and the life after them checks that it is paid once.
    private static Life Live(SoakRun run, string folder, int life, int owed)
    {
        var reward = life < KillsPerRun ? run.Random.Next(RewardOnScreen.Kinds.Length) : 0;
        string[] arguments =
            [typeof(Victim).Assembly.Location, "soak", Victim.CommandName, folder, $"{run.Seed}", $"{life}", $"{reward}", $"{owed}"];
        using var writes = new Writes(folder);
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var complaint = victim.StandardError.ReadToEndAsync();
        var (start, shown) = (new List<string>(), 0);
        while (victim.StandardOutput.ReadLine() is { } line and not Victim.Playing)
        {
            if (line.Split(' ') is [RewardOnScreen.Shown, var ticket])
                shown = int.Parse(ticket, CultureInfo.InvariantCulture);
            else
                start.Add(line);
        }

        run.Count("reward flows out of reach", reward > 0 && shown == 0 ? 1 : 0);

        // Half of the kills come straight after a save, while its file is being written. A reward on screen makes no saves.
        for (var awaited = shown > 0 ? 0 : run.Random.Next(MostSavesAwaited);
             awaited > 0 && victim.StandardOutput.ReadLine() is { } line; awaited--)
            start.Add(line);
        var delay = run.Random.NextDouble() * (run.Random.Next(2) == 0 ? LongestWriteSeconds : LongestIdleSeconds);
        var play = new Output(victim.StandardOutput);

        // The save that holds the reward has been made; it has to be on disk for the next life to find what it owes.
        if (shown > 0)
            AwaitOnDisk(run, victim, complaint, folder, play, start[^1].Split(' ')[1], shown);
        if (victim.WaitForExit(TimeSpan.FromSeconds(delay)) || complaint.IsCompleted)
            throw new SoakFault($"The game ended by itself: {complaint.Result}");

        var end = Stopwatch.GetTimestamp();
        victim.Kill();
        victim.WaitForExit();
        play.Done.Wait();
        run.Beat();
        run.Count("kills with a reward on screen", shown > 0 ? 1 : 0);

        var saves = start.Concat(play.Lines()).Select(line => line.Trim().Split(' '));
        return new([.. saves.Select(words => (long.Parse(words[0]), words[1]))], end, shown, writes.Until(end));
    }

    /// <summary>
    /// Waits until the save on disk is the one that holds the reward, or one that the game made after it, as the next start
    /// would read it. The writer renames a save into place only once it is flushed, so what can be read there has been written.
    /// </summary>
    private static void AwaitOnDisk(
        SoakRun run, Process victim, Task<string> complaint, string folder, Output play, string digest, int ticket)
    {
        // Every save is announced before it is handed to the writer, so one on disk that was made later is among the lines.
        bool IsOnDisk() => DigestOnDisk(folder) is { } onDisk
            && (onDisk == digest || play.Lines().Any(line => line.Trim().Split(' ') is [_, var later] && later == onDisk));

        var waited = Stopwatch.StartNew();
        while (!IsOnDisk())
        {
            if (victim.HasExited || complaint.IsCompleted)
                throw new SoakFault($"The game ended by itself: {complaint.Result}");
            if (waited.Elapsed > LongestRewardWrite)
                throw new SoakFault($"The save that holds the reward on screen (entry {ticket}) was still not on disk "
                    + $"{LongestRewardWrite.TotalSeconds:0} s after it was made.");
            Thread.Sleep(DiskPollMilliseconds);
        }

        var slow = waited.Elapsed > UsualRewardWrite ? 1 : 0;
        run.Count($"kills whose reward took over {UsualRewardWrite.TotalSeconds} s to reach the disk", slow);
    }

    /// <summary>The digest of the save in the folder as a game starting there would read it, or null if there is none yet.</summary>
    private static string? DigestOnDisk(string folder)
    {
        // A copy, since the living game holds its folder.
        using var copy = new ScratchFolder();
        try
        {
            File.Copy(Path.Combine(folder, FileSaveSlot.FileName), Path.Combine(copy.Path, FileSaveSlot.FileName));
        }
        catch (FileNotFoundException)
        {
            return null;
        }

        using var slot = new FileSaveSlot(copy.Path);
        return slot.TryTakeNotice(out _) ? null : Victim.Digest(slot.Load());
    }

    /// <summary>What a process prints, gathered as it comes, so that it can be read while the process lives.</summary>
    private sealed class Output
    {
        private readonly StringBuilder text = new();

        public Output(StreamReader reader) => Done = Task.Run(async () =>
        {
            var buffer = new char[4096];
            for (int read; (read = await reader.ReadAsync(buffer)) > 0;)
            {
                lock (text)
                    text.Append(buffer, 0, read);
            }
        });

        public Task Done { get; }

        // What follows the last line break is empty, or a line that is still being written or that the kill cut short.
        public string[] Lines()
        {
            lock (text)
                return text.ToString().Split('\n')[..^1];
        }
    }

    /// <summary>
    /// When the game was writing a save, as its folder shows it: from the moment the partial file is made until it is renamed
    /// into place. The writer flushes the file to disk in between, which is where a busy disk holds it up. Each end is timed
    /// as the watch hears of it, a moment late, and both alike.
    /// </summary>
    private sealed class Writes : IDisposable
    {
        // Were the writer's partial file named otherwise, no write would be seen, and all time lost would count as the game's.
        private static readonly string PartialFileName = FileSaveSlot.FileName + ".tmp";

        private readonly FileSystemWatcher watcher;
        private readonly List<(long Begin, long End)> spans = [];
        private long? begun;
        private Exception? lostTrack;

        // Watching starts before the game does, so that no write of its goes unseen.
        public Writes(string folder)
        {
            watcher = new FileSystemWatcher(folder) { NotifyFilter = NotifyFilters.FileName };
            watcher.Created += (_, made) =>
            {
                if (made.Name == PartialFileName)
                    Mark(begins: true);
            };
            watcher.Renamed += (_, renamed) =>
            {
                if (renamed.OldName == PartialFileName && renamed.Name == FileSaveSlot.FileName)
                    Mark(begins: false);
            };
            watcher.Error += (_, error) =>
            {
                lock (spans)
                    lostTrack ??= error.GetException();
            };
            watcher.EnableRaisingEvents = true;
        }

        /// <summary>The writes until the kill. One under way then counts as lasting until it.</summary>
        public List<(long Begin, long End)> Until(long end)
        {
            lock (spans)
            {
                if (lostTrack != null)
                    throw new InvalidOperationException("The watch on the save folder missed some of its writes.", lostTrack);
                return begun is { } start ? [.. spans, (start, end)] : [.. spans];
            }
        }

        public void Dispose() => watcher.Dispose();

        private void Mark(bool begins)
        {
            var now = Stopwatch.GetTimestamp();
            lock (spans)
            {
                // A partial file made again before the last one was renamed means that write failed. Nothing came of it, so
                // neither it nor the wait before the game tried again counts as writing.
                if (!begins && begun is { } start)
                    spans.Add((start, now));
                begun = begins ? now : null;
            }
        }
    }

    /// <summary>
    /// The save that a process found, then those that it made, when it was killed, the reward it died over, and when it was
    /// writing saves.
    /// </summary>
    private sealed record Life(List<(long Time, string Digest)> Saves, long End, int Owed, List<(long Begin, long End)> Writes)
    {
        /// <summary>How long the game spent writing saves between a moment and the kill.</summary>
        public TimeSpan WritingSince(long moment) => Stopwatch.GetElapsedTime(0,
            Writes.Sum(write => Math.Max(0, Math.Min(write.End, End) - Math.Max(write.Begin, moment))));
    }
}
