using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Tumbleway.Runtime;

/// <summary>A save in a folder that this slot holds alone, written whole and atomically on a thread of its own.</summary>
public sealed class FileSaveSlot : ISaveSlot
{
    public const string FileName = "save.json";
    public const string LastGoodFileName = "save.last-good.json";
    private const string PartialFileName = "save.json.tmp";
    private const string LockFileName = "save.lock";
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(2);

    // Where a Unix system's error number reaches an exception, it is the exception's HResult, and below this.
    private const int HighestErrorNumber = 4095;

    // The numbers up to this one mean the same on every Unix system but one, which the systems number apart.
    private const int HighestSharedErrorNumber = 34;
    private const int LinuxWouldBlock = 11;
    private const int BsdWouldBlock = 35;
    private const int WindowsSharingViolation = unchecked((int)0x80070020);
    private const int WindowsLockViolation = unchecked((int)0x80070021);

    // The system's error numbers, in the plain words the player is told. Each names the cause, never a number. The
    // numbers are Linux's; elsewhere only those shared by every Unix system are used.
    private static readonly Dictionary<int, string> Causes = new()
    {
        [1] = "the game is not allowed to write there",
        [2] = "the system does not let files be made in that folder",
        [5] = "the disk could not be read or written",
        [11] = "another program is using the save's files",
        [13] = "the game is not allowed to write there",
        [16] = "another program is using the save's files",
        [17] = "something is in the way of the save's files",
        [18] = "the save's files are on two different disks",
        [20] = "a file is where a folder should be",
        [21] = "a folder is where a save file should be",
        [23] = "too many files are open",
        [24] = "too many files are open",
        [27] = "the save is larger than the disk allows",
        [28] = "the disk is full",
        [30] = "the disk is read-only",
        [31] = "the folder holds too many links",
        [36] = "the folder's name is too long for the system",
        [40] = "the folder's path loops through its own links",
        [122] = "the disk is full",
    };

    private FileStream folderLock;
    private readonly Thread writer;
    private readonly ConcurrentQueue<string> notices = new();
    private readonly object gate = new();
    private readonly Func<IReadOnlyDictionary<string, object>, bool> isWhole;
    private readonly Func<IReadOnlyDictionary<string, object>, bool> isFresh;
    private IReadOnlyDictionary<string, object> latest;
    private IReadOnlyDictionary<string, object> written;
    private bool closing;
    private volatile string? failure;

    // Whether save.json on disk is one this slot read as whole or wrote itself, and so may become the last good one.
    private bool holdsGoodSave;

    /// <param name="folder">Where the save lives.</param>
    /// <param name="isWhole">
    /// Whether values that parse are a save at all: a file of the right form can still be another program's, or emptied.
    /// Such a file is set aside like a damaged one. Without it, any object of plain values is a save.
    /// </param>
    /// <param name="isFresh">
    /// Whether a whole save holds nothing yet but settings, as a new player's does. Such a save is taken as it is, unless a
    /// last good save beside it holds more.
    /// </param>
    /// <exception cref="SaveFolderException">The folder cannot be written, or another game holds it.</exception>
    public FileSaveSlot(
        string folder,
        Func<IReadOnlyDictionary<string, object>, bool>? isWhole = null,
        Func<IReadOnlyDictionary<string, object>, bool>? isFresh = null)
    {
        this.isWhole = isWhole ?? (_ => true);
        this.isFresh = isFresh ?? (_ => false);
        Folder = Path.GetFullPath(folder);
        EnsureWritable();
        folderLock = TakeFolder();
        try
        {
            latest = written = ReadNewestWholeSave();
        }
        catch (Exception e) when (IsFileError(e))
        {
            folderLock.Dispose();
            throw new SaveFolderException($"The save in {Folder} can neither be read nor set aside: {Describe(e)}.", e);
        }

        writer = new Thread(WriteUntilClosed) { Name = "Save writer", IsBackground = true };
        writer.Start();
    }

    public string Folder { get; }

    /// <summary>Whether the last attempt to write failed, so that the file is older than the game.</summary>
    public bool IsFailing => failure != null;

    /// <summary>What the player should be shown for as long as saving fails, or null while it works.</summary>
    public string? Failure => failure;

    /// <summary>Takes the next thing that the player should be told about their save.</summary>
    public bool TryTakeNotice([NotNullWhen(true)] out string? notice) => notices.TryDequeue(out notice);

    public IReadOnlyDictionary<string, object> Load() => latest;

    public void Save(IReadOnlyDictionary<string, object> snapshot)
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(closing, this);
            latest = snapshot;
            Monitor.Pulse(gate);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            closing = true;
            Monitor.Pulse(gate);
        }

        writer.Join();
        folderLock.Dispose();
    }

    private static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException;

    // Whether an exception is the system's refusal of a lock that another open file holds.
    private static bool IsHeldElsewhere(IOException e) =>
        OperatingSystem.IsWindows() ? e.HResult is WindowsSharingViolation or WindowsLockViolation
        : e.HResult == (OperatingSystem.IsLinux() ? LinuxWouldBlock : BsdWouldBlock);

    private static bool HasCause(int number, [NotNullWhen(true)] out string? cause)
    {
        var isMeant = OperatingSystem.IsLinux() || (number <= HighestSharedErrorNumber && number != LinuxWouldBlock);
        cause = isMeant ? Causes.GetValueOrDefault(number) : null;
        return cause != null;
    }

    private string PathOf(string name) => Path.Combine(Folder, name);

    private void EnsureWritable()
    {
        // A name of its own, since a second game may be trying the same folder at the same moment.
        var probe = PathOf(Path.GetRandomFileName());
        try
        {
            Directory.CreateDirectory(Folder);
            File.Create(probe, 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception e) when (IsFileError(e))
        {
            throw new SaveFolderException($"Cannot write to the save folder {Folder}: {Describe(e)}.", e);
        }
    }

    /// <summary>Why a file could not be used, in plain words and without the names of the files tried.</summary>
    private string Describe(Exception e) => Describe(Folder, e);

    /// <summary>
    /// Why a file in <paramref name="folder"/> could not be used, in plain words that name the cause. The exception's own
    /// message names the file tried and its number is not the system's, so neither is shown.
    /// </summary>
    public static string Describe(string folder, Exception e)
    {
        if (e is FolderTakenException)
            return "another running game took the folder after it was removed";
        if (InTheWay(folder) is { } blocked)
            return blocked;

        return e switch
        {
            PathTooLongException => Causes[36],
            DirectoryNotFoundException when !Directory.Exists(folder) => "the save folder was removed",
            DirectoryNotFoundException or FileNotFoundException => Causes[2],
            UnauthorizedAccessException => Causes[13],
            _ when OperatingSystem.IsWindows() => "the system refused",
            IOException { HResult: > 0 and <= HighestErrorNumber and var number } when HasCause(number, out var cause) => cause,
            IOException { HResult: > 0 and <= HighestErrorNumber and var number }
                when Marshal.GetPInvokeErrorMessage(number) is { } words && !words.StartsWith("Unknown", StringComparison.Ordinal) =>
                words.TrimEnd('.').ToLowerInvariant(),
            _ => "the system refused",
        };
    }

    /// <summary>What stands where the save folder or one of its files should be, in plain words; null when nothing does.</summary>
    private static string? InTheWay(string folder)
    {
        for (var path = folder; path != null; path = Path.GetDirectoryName(path))
        {
            if (File.Exists(path))
                return $"{path} is a file, where a folder should be";
            if (Directory.Exists(path))
                break;
        }

        if (Directory.Exists(Path.Combine(folder, FileName)))
            return $"a folder named {FileName} is where the save should be";
        if (Directory.Exists(Path.Combine(folder, LastGoodFileName)))
            return $"a folder named {LastGoodFileName} is where the last good save should be";
        if (Directory.Exists(Path.Combine(folder, PartialFileName)))
            return "a folder is in the way of the file that each save is written to first";
        return null;
    }

    // The system drops the lock with the process, so a crash leaves nothing stale behind.
    private FileStream TakeFolder()
    {
        try
        {
            return OpenLock();
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            throw new SaveFolderException($"Another running game is using the save folder {Folder}. Close it first.", e);
        }
        catch (Exception e) when (IsFileError(e))
        {
            throw new SaveFolderException($"Cannot write to the save folder {Folder}: {Describe(e)}.", e);
        }
    }

    /// <summary>
    /// Opens the lock file, made if missing. The game never puts a link there, so one that is there is taken away rather
    /// than followed: through it the game would make and lock a file outside the folder, and since the times of a link
    /// are not those of the file it holds, every write would then take the folder for another game's.
    /// </summary>
    private FileStream OpenLock()
    {
        var path = PathOf(LockFileName);
        if (new FileInfo(path).LinkTarget != null)
            File.Delete(path);
        return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
    }

    /// <summary>
    /// Makes the folder again if it was removed while the game ran, and takes it again. The removed folder took its lock
    /// file with it, and the lock held on that file holds no file that another game could see; so whether the lock file at
    /// the folder is still the one held is told by its time, which nothing changes while the game holds it.
    /// </summary>
    /// <exception cref="FolderTakenException">Another running game made the folder again and holds it.</exception>
    private void HoldFolder()
    {
        var lockPath = PathOf(LockFileName);
        if (File.GetLastWriteTimeUtc(lockPath) == File.GetLastWriteTimeUtc(folderLock.SafeFileHandle))
            return;

        Directory.CreateDirectory(Folder);
        FileStream taken;
        try
        {
            taken = OpenLock();
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            throw new FolderTakenException(e);
        }

        folderLock.Dispose();
        folderLock = taken;

        // Whatever save.json the new folder holds was not read by this game.
        holdsGoodSave = false;
    }

    private Dictionary<string, object> ReadNewestWholeSave()
    {
        var setAside = new List<string>();
        if (ReadOrSetAside(FileName, setAside) is { } values)
        {
            // The progress of a last good save is not lost to a save of settings alone beside it.
            if (isFresh(values) && TryRead(LastGoodFileName) is { } fuller && !isFresh(fuller))
            {
                var aside = SetAside(FileName);
                notices.Enqueue($"Your save held only settings and was set aside as {aside}. The last good save was loaded instead.");
                return fuller;
            }

            holdsGoodSave = true;
            return values;
        }

        var lastGood = ReadOrSetAside(LastGoodFileName, setAside);
        var outcome = lastGood == null ? "A new game was started." : "The last good save was loaded instead.";
        if (Directory.Exists(PathOf(FileName)))
            notices.Enqueue($"Your save could not be read: {InTheWay(Folder)}. {outcome}");
        else if (setAside.Count > 0)
            notices.Enqueue($"Your save could not be read and was set aside as {string.Join(" and ", setAside)}. {outcome}");
        else if (lastGood != null)
            notices.Enqueue($"Your save was missing. {outcome}");
        return lastGood ?? [];
    }

    private Dictionary<string, object>? ReadOrSetAside(string name, List<string> setAside)
    {
        if (!File.Exists(PathOf(name)))
            return null;
        if (TryRead(name) is { } values)
            return values;

        setAside.Add(SetAside(name));
        return null;
    }

    private string SetAside(string name)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"save.unreadable-{number}.json")
            .First(candidate => !Path.Exists(PathOf(candidate)));
        File.Move(PathOf(name), PathOf(aside));
        return aside;
    }

    private Dictionary<string, object>? TryRead(string name)
    {
        try
        {
            using var stream = File.OpenRead(PathOf(name));
            return SaveFormat.Read(stream) is { } values && isWhole(values) ? values : null;
        }
        catch (Exception e) when (IsFileError(e))
        {
            return null;
        }
    }

    private void WriteUntilClosed()
    {
        for (var last = false; !last;)
        {
            IReadOnlyDictionary<string, object> snapshot;
            lock (gate)
            {
                if (!closing && (IsFailing || latest == written))
                    Monitor.Wait(gate, IsFailing ? RetryDelay : Timeout.InfiniteTimeSpan);
                snapshot = latest;
                last = closing;
            }

            if (snapshot != written)
                TryWrite(snapshot);
        }
    }

    private void TryWrite(IReadOnlyDictionary<string, object> snapshot)
    {
        try
        {
            HoldFolder();

            // The partial file is made new, never opened where it is: a link put there would be written through, and a
            // file outside the folder overwritten with the save. Deleting takes away a link itself, and making the file
            // only where nothing is refuses a link put back in between. The renames below move links rather than follow them.
            File.Delete(PathOf(PartialFileName));
            using (var stream = new FileStream(PathOf(PartialFileName), FileMode.CreateNew, FileAccess.Write))
            {
                SaveFormat.Write(stream, snapshot);
                stream.Flush(flushToDisk: true);
            }

            // A save.json that appeared from elsewhere while the game ran was never read, so it is kept aside
            // instead of becoming the last good save.
            if (File.Exists(PathOf(FileName)) && !holdsGoodSave)
                SetAside(FileName);
            if (File.Exists(PathOf(FileName)))
                File.Replace(PathOf(PartialFileName), PathOf(FileName), PathOf(LastGoodFileName));
            else
                File.Move(PathOf(PartialFileName), PathOf(FileName));
            holdsGoodSave = true;
            written = snapshot;
            if (IsFailing)
                notices.Enqueue("Your progress is being saved again.");
            failure = null;
        }
        catch (Exception e) when (IsFileError(e))
        {
            failure = $"Your progress cannot be saved in {Folder}: {Describe(e)}. The earlier save is unharmed, and the game keeps trying.";
        }
    }

    /// <summary>Another running game holds the folder that this one made again.</summary>
    private sealed class FolderTakenException(Exception cause) : IOException(cause.Message, cause);
}
