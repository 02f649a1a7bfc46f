namespace Tumbleway.Desktop;

/// <summary>One run of the program: takes the save folder and the window, plays, and accounts for how it ended.</summary>
internal static class Launcher
{
    private const int Failure = 1;

    public static int Run(LaunchOptions options)
    {
        NativeHeap.Configure();
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            Console.Error.WriteLine(CrashLog.Write(options.SaveFolder, (Exception)crash.ExceptionObject));
        try
        {
            var assets = new AssetStore(Path.Combine(AppContext.BaseDirectory, "data"));
            WarmUp.StartFirstPictures(assets);
            using var signals = new QuitSignals();
            using var save = new FileSaveSlot(options.SaveFolder, SaveU.IsGameSave, SaveU.IsNewPlayers);
            using var window = new GameWindow();
            var host = new DesktopHost(window, signals, save, assets);
            if (Play(host, options, save) is not { } error)
                return 0;

            Console.Error.WriteLine(error);
            host.ShowLastWords(error);
            return Failure;
        }
        catch (Exception e) when (e is SaveFolderException or DisplayException)
        {
            // Started from the desktop, the game has no terminal to be read in.
            Console.Error.WriteLine(e.Message);
            GameWindow.TellInBox(e.Message);
            return Failure;
        }
    }

    /// <summary>Returns what went wrong, in one line for the player, or null if all went well.</summary>
    private static string? Play(DesktopHost host, LaunchOptions options, FileSaveSlot save)
    {
        string? error;
        try
        {
            error = host.Play(options)?.ReplaceLineEndings(" ");
        }
        catch (Exception e)
        {
            error = CrashLog.Write(save.Folder, e);
        }

        // This waits for the last whole frame to reach the disk.
        save.Dispose();
        return error ?? (save.IsFailing ? $"Your latest progress could not be saved in {save.Folder}." : null);
    }
}
