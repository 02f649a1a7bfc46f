using System.Text.RegularExpressions;

namespace Tumbleway.Tools;

/// <summary>Watches a game for what must never happen, whatever the player does, and throws a <see cref="SoakFault"/> then.</summary>
internal sealed partial class Watchman
{
    public const int LongestLockSeconds = 15;

    private readonly TestGame game;
    private readonly SoakRun run;
    private IReadOnlyDictionary<string, object>? checkedSave;
    private int lockedFrames;
    private int level = int.MinValue;

    public Watchman(TestGame game, SoakRun run)
    {
        (this.game, this.run) = (game, run);
        game.FramePlayed += CheckFrame;
    }

    /// <summary>Whether every tap is swallowed, by the input lock or by something that covers the screen.</summary>
    public bool IsLocked => game.NativeWindow == null
        && (InputMgr.IsBlocked || GameUI.I.IsLogoShown || GameUI.I.IsLoadingShown || GameUI.I.IsBuyLoadingShown);

    /// <summary>Looks through the save and these texts for a count below zero.</summary>
    public void CheckCounts(List<Label> labels)
    {
        if (labels.Find(label => NegativeNumber().IsMatch(label.Text) && !IsLifePrice(label)) is { } shown)
            throw new SoakFault($"{shown} shows \"{shown.Text}\".");

        var save = game.Host.Options.Save.Load();
        if (save == checkedSave)
            return;

        checkedSave = save;
        foreach (var (key, value) in save)
        {
            if (value is int and < 0 && !(value is -1 && MeansNone().IsMatch(key)))
                throw new SoakFault($"The save holds {key} = {value}.");
        }
    }

    // A discount is no count.
    [GeneratedRegex(@"(?<![\w=])-\d+(?![\d%])|\d[DHM]?:-\d|x-\d")]
    private static partial Regex NegativeNumber();

    /// <summary>The keys in which -1 stands for "none".</summary>
    [GeneratedRegex("BUF|CacheRewardCount|CURBOXREWARDKEY")]
    private static partial Regex MeansNone();

    private static bool IsLifePrice(Label label) =>
        label.Text == "-1" && label.Closest<Form>() is DialogGameSettingFrom or ReviveQuitConfirm;

    private void CheckFrame()
    {
        run.Beat();
        if (game.Host.FrameCount % GameHost.FramesPerSecond == 0)
            run.Count("seconds of game time");
        if (game.Host.FatalError is { } error)
            throw new SoakFault($"The game gave up: {error}");

        foreach (var form in game.Host.Forms.OpenForms)
            run.Forms.Add(form.Asset);

        lockedFrames = IsLocked && game.Host.FrameCount > 1 ? lockedFrames + 1 : 0;
        if (lockedFrames > LongestLockSeconds * GameHost.FramesPerSecond)
            throw new SoakFault($"No input for {LongestLockSeconds} s. {game.Describe()}");

        var reached = LevelManager.GetCurLevel();
        if (reached < level)
            throw new SoakFault($"The player has been set back from level {level} to {reached}.");
        if (reached > level && level != int.MinValue)
            run.Count("main levels won");
        level = reached;
    }
}
