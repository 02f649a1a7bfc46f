using System.Runtime.CompilerServices;

namespace Tumbleway.Tools;

/// <summary>The real game, headless, with the hands of a player. Tests, the gallery and the bots all drive it.</summary>
public sealed partial class TestGame : HeadlessHost
{
    private const float Patience = 20;
    private const float RestingMove = 0.05f;
    private const int ChapterLength = 20;
    private const int LastGuideId = 60;

    private static readonly AssetStore Data = new(Repository.Data);

    /// <summary>The props that are simply counted: coins, boosters and what the pet eats; lives and timed props are not.</summary>
    public static readonly IReadOnlyList<int> CountedProps = [1, 4, 5, 6, 7, 8, 9, 20, 21];

    private TestGame(GameSetup setup)
        : base(OptionsFor(setup), () => Boot(setup)) => Setup = setup;

    public GameSetup Setup { get; }

    public Procedure? Procedure => Host.Procedures.Current;

    /// <summary>Starts the game and plays until the logo has gone.</summary>
    public static TestGame Start(GameSetup? setup = null)
    {
        var game = Launch(setup);
        game.FinishStarting();
        return game;
    }

    /// <summary>Starts the game and plays no frame of it.</summary>
    public static TestGame Launch(GameSetup? setup = null) => new(setup ?? new());

    /// <summary>Plays a launched game until the logo has gone.</summary>
    public void FinishStarting() =>
        RunUntil(() => Procedure is not (ProcedureLaunch or ProcedureResourceInit or ProcedurePreload) && !GameUI.I.IsLogoShown);

    /// <summary>Closes the game, lets time pass, and starts it again over the same save.</summary>
    public void Restart(TimeSpan away = default, bool crash = false)
    {
        Relaunch(away, crash);
        FinishStarting();
    }

    public void RunUntil(Func<bool> condition, float limitSeconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, limitSeconds))
            throw new TimeoutException($"Waited {limitSeconds} s in vain for {what}. {Describe()}");
    }

    public bool IsOpen<T>() where T : Form => Host.Forms.Get<T>() != null;

    /// <summary>Plays until a form of the class is open.</summary>
    public T WaitFor<T>(float limitSeconds = Patience) where T : Form
    {
        RunUntil(IsOpen<T>, limitSeconds, typeof(T).Name);
        return Host.Forms.Get<T>()!;
    }

    /// <summary>Opens a dialog as the game would, and lets it settle.</summary>
    public T Open<T>(UIFromEnum form, object? argument = null) where T : Form
    {
        var opened = (T)Host.Forms.Get(UIMgr.OpenUI(form, UIGroupEnum.Dialog, argument))!;
        Run(0.6f);
        return opened;
    }

    /// <summary>Whether a tap on the middle of the node would reach it, or the button it is part of, right now.</summary>
    public bool CanTap(Node node) =>
        node.IsLive && Rect.Around(default, Screen.Size).Contains(U.GetGuiForScreenPos(node.WorldRect.Centre))
        && Host.Scene.HitTest(node.WorldRect.Centre) is { } hit && (hit.IsUnder(node) || hit == node.Closest<IPressHandler>());

    /// <summary>Waits until the node can be reached, and taps it.</summary>
    public void Tap(Node node)
    {
        RunUntil(() => CanTap(node), Patience, $"a way to tap {node}");

        // A player does not snatch at a button that is still flying in.
        for (var before = node.WorldPosition; ; before = node.WorldPosition)
        {
            Frame();
            if (Vector2.Distance(before, node.WorldPosition) < RestingMove)
                break;
        }

        TapWorld(node.WorldRect.Centre);
    }

    /// <summary>Waits for a button that has this node name or shows this text key, and taps it.</summary>
    public void Tap(string nameOrKey)
    {
        RunUntil(() => FindButton(nameOrKey) != null, Patience, $"a button \"{nameOrKey}\"");
        Tap(FindButton(nameOrKey)!);
    }

    /// <summary>A button with this node name or text key that can be tapped right now.</summary>
    public Button? FindButton(string nameOrKey) => InputMgr.IsBlocked ? null : Host.Scene.Canvas.All<Button>().FindLast(button =>
        button.IsLive && (button.Name == nameOrKey || button.All<LocalizationText>().Exists(text => text.IsLive && text.Key == nameOrKey))
        && CanTap(button));

    /// <summary>Waits for the input lock to lift, and taps an empty place low on the screen.</summary>
    public void TapAnywhere()
    {
        RunUntil(() => !InputMgr.IsBlocked);
        TapCanvas(new(0, -900));
    }

    /// <summary>Waits for the reward dialog, taps it away, and tells what it held.</summary>
    public PropConfig[] TakeReward()
    {
        var dialog = WaitFor<DialogRewardShowFrom>();
        var props = dialog.Data.GetProps();
        RunUntil(() => dialog.TakesTap);
        TapAnywhere();
        return props;
    }

    /// <summary>The texts that are live under a node, or anywhere.</summary>
    public List<string> Texts(Node? under = null) =>
        [.. (under ?? Host.Scene.Canvas).All<Label>().Where(label => label.IsLive && label.Text != "").Select(label => label.Text)];

    public string Describe() =>
        $"Procedure {Procedure?.GetType().Name}; forms [{string.Join(", ", Host.Forms.OpenForms.Select(form => form.GetType().Name))}]; "
        + (InputMgr.IsBlocked ? $"input locked by \"{InputMgr.GetCurLockTag()}\"" : "input free")
        + (Host.FatalError is { } error ? $"; failed: {error}" : ".");

    private static HostOptions OptionsFor(GameSetup setup)
    {
        var slot = setup.Slot ?? new MemorySaveSlot();
        var save = new SettingsStore(slot);
        if (setup.Level is { } level)
        {
            save.SetInt(LevelManager.CURLEVEL_KEY, level);
            save.SetBool("GUIDEKEY-1", true);
        }

        if (setup.Quiet)
        {
            for (var guide = 0; guide <= LastGuideId; guide++)
                save.SetBool($"GUIDEKEY{guide}", true);
            for (var chapter = 1; chapter * ChapterLength < setup.Level; chapter++)
                save.SetBool($"ChapterREWARDID{chapter}", true);
        }

        setup.Save?.Invoke(save);
        save.Commit();
        return new HostOptions
        {
            Assets = setup.Assets?.Invoke(Data) ?? Data,
            Save = slot,
            Clock = new ManualClock(setup.Now, setup.Zone),
            Seed = setup.Seed,
            SystemLanguage = setup.Language,
            Transport = setup.Transport ?? BuiltInServer.Connect,
            OpenUrl = setup.OpenUrl,
            Mixer = setup.Mixer,
        };
    }

    private static void Boot(GameSetup setup)
    {
        setup.Booting?.Invoke(GameHost.Current);
        if (!setup.ExpectsBadAssets)
            GameHost.Current.Assets.Reported += problem => throw new InvalidOperationException(problem.Message, problem);
        GameEntry.Start(setup.Options);
        if (setup.Quiet)
            GameHost.Current.Routines.Start(HoldBackFirstPopUps());
    }

    /// <summary>A queue without room takes no step, so the pop-ups that are due wait for the next home opening.</summary>
    private static IEnumerable<Wait> HoldBackFirstPopUps()
    {
        var queue = PerGame<PopExecute>.Value;
        var room = queue.maxPop;
        queue.maxPop = 0;
        while (GameHost.Current.Procedures.Current is not ProcedureMenu)
            yield return Wait.NextFrame;
        queue.maxPop = room;
    }
}
