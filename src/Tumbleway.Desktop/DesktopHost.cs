using System.Diagnostics;

namespace Tumbleway.Desktop;

/// <summary>Runs the game in the window, in real time.</summary>
internal sealed class DesktopHost
{
    public const string IconPicture = "Textures/Shell/icon.svg";

    private static readonly TimeSpan IdleDelay = TimeSpan.FromMilliseconds(50);

    private readonly NoticeBanner banner = new();
    private readonly SaveNotices notices;

    public DesktopHost(GameWindow window, QuitSignals signals, FileSaveSlot save, AssetStore assets)
    {
        (this.window, this.signals, this.save, this.assets) = (window, signals, save, assets);
        notices = new SaveNotices(save, banner, TimeProvider.System);
    }

    private readonly GameWindow window;
    private readonly QuitSignals signals;
    private readonly FileSaveSlot save;
    private readonly AssetStore assets;

    private bool IsClosing => window.CloseRequested || signals.Received;

    /// <summary>Plays until the player leaves, and returns null; or until the game cannot go on, and returns why.</summary>
    public string? Play(LaunchOptions options)
    {
        using var audio = AudioDevice.TryOpen();
        using var http = new HttpTransport();
        using var view = new GameView(window, banner);
        var game = new GameHost(new HostOptions
        {
            Assets = assets,
            Save = save,
            Clock = TimeProvider.System,
            Transport = host => new DesktopTransport(host, http),
            Seed = options.Seed,
            Mixer = audio?.Mixer,
            SystemLanguage = Machine.Language,
            SystemMemoryMegabytes = Machine.MemoryMegabytes,
            OpenUrl = Machine.OpenUrl,
        });
        view.Watch(game);
        GameEntry.Start(options.Game);
        window.SetIcon(assets.ReadPicture(IconPicture));

        Loop(game, view, audio, options.TracesLaunch ? new LaunchTrace() : null);
        game.Shutdown();
        return game.FatalError;
    }

    /// <summary>Leaves a message in the empty window until it has been read, for a player who has no terminal.</summary>
    public void ShowLastWords(string message)
    {
        // A player who closed the window still reads it before the window goes.
        if (window.CloseRequested)
        {
            GameWindow.TellInBox(message, window);
            return;
        }

        banner.Show(message);
        while (banner.IsShowing && !IsClosing)
        {
            window.PollEvents(input: null, banner);
            window.Draw((canvas, width, height) =>
            {
                canvas.Clear(Renderer.BarColor);
                banner.Draw(canvas, width, height);
            });
            Thread.Sleep(IdleDelay);
        }
    }

    private void Loop(GameHost game, GameView view, AudioDevice? audio, LaunchTrace? trace)
    {
        var time = Stopwatch.StartNew();
        var pacer = new FramePacer();
        while (!IsClosing && game.FatalError == null)
        {
            window.PollEvents(game.Input, banner);

            // Like a phone's, the game stands still while it is put away: no level is lost unseen.
            audio?.IsPaused = window.IsMinimised;
            if (window.IsMinimised)
            {
                Thread.Sleep(IdleDelay);
                continue;
            }

            var frames = pacer.TakeDueFrames(time.Elapsed);
            if (frames == 0)
            {
                Machine.Wait(pacer.NextFrameAt - time.Elapsed);
                continue;
            }

            for (; frames > 0 && game.FatalError == null; frames--)
                game.Frame();
            window.TakesText = game.Input.Focus != null;
            notices.Update();
            view.Draw();
            trace?.NoteFrame(game);
        }
    }
}
