/*
 * Shows the state of GameManager.levelData by polling it in OnFrame and redrawing what differs
 * from the cached values. OnOpen resets those caches, hides the goal displays and measures their
 * positions; a Show method later turns one on. Collecting works by callback instead:
 * ShowCollectTarget installs OnCollected in the level data, which updates the icon and tells the
 * game when the goals are met. Listening for the win follows the node being enabled or disabled.
 */
namespace Tumbleway.Game;

/// <summary>The upper bar: the level's number, the score, and how far the goal is.</summary>
public sealed partial class GameFromTopContent : GameBaseFrom
{
    private const int UrgentSeconds = 10;
    private const float CountSeconds = 0.5f;
    private const float GoalSize = 126;
    private const float GoalPitch = 160;
    private const int GoalsThatFit = 3;

    private static readonly Color hardcoloroutline = U.Color(119, 0, 45);
    private static readonly Color defaultcoloroutline = U.Color(88, 1, 116);

    private List<GoalIcon> targetObjs = [];
    private Vector2[] collecttargetPos = [];
    private Vector2 timePos;
    private Vector2 cleartargetPos;
    /// <summary>
    /// The last second shown. OnOpen sets it to -1, a value OnFrame never passes to ShowTime, so
    /// the first call draws.
    /// </summary>
    private int timeModeTemp;
    private int cacheTempScore;
    private int cacheBallCount;
    private int cacheCollectRedBallCount;

    private static LevelData Level => GameManager.levelData;

    public Vector2 GetTimeTargetPos() => timePos;

    public Vector2 GetClearTargetPos() => cleartargetPos;

    public Vector2[] GetCollectTargetPos() => collecttargetPos;

    /// <summary>A kind that is no goal flies to the middle of the plate.</summary>
    public Vector2 GetCollectPosByCollect(TypeLevelCollectTarget collectTarget) =>
        (targetObjs.Find(icon => icon.Kind == collectTarget) ?? collectModeObj).WorldPosition;

    public override void OnOpen()
    {
        base.OnOpen();
        levelLabel.Text = GameMgr.CurLevel.ToString();
        scoreLabel.Text = redBallRankCollectTxt.Text = "0";
        (pro.Fill, pro.Shines) = (0, true);
        (timeModeTemp, cacheTempScore, cacheBallCount, cacheCollectRedBallCount) = (-1, 0, -1, 0);
        timeModeObj.Active = clearModeObj.Active = collectModeObj.Active = false;
        redBallRankObj.Active = CollectRedBallMgr.I.ActivityIsValid()
            && CollectRedBallMgr.I.GetStatus() == RedBallRankActivityStatus.Open
            && GameManager.levelConfig.GetBallBaseColors().Contains((int)BaseColorType.Red);

        (timePos, cleartargetPos, collecttargetPos) = (timeIcon.WorldPosition, clearIcon.WorldPosition, GetCollectPos());
        SetAccent(LevelLook.Bar, LevelLook.IsHard ? hardcoloroutline : defaultcoloroutline);
    }

    /// <summary>Lays out the icons of the level's goals, and tells where they stand.</summary>
    public Vector2[] GetCollectPos()
    {
        targetObjs = GoalIcon.Fill(collectModeObj, GoalSize, GoalPitch);
        // Shrinks the row when it holds more than three goals: 4 give 0.75, 6 give 0.5. No goals
        // count as one, which avoids a division by zero. The scale is set before the positions are
        // read, so these are the final ones.
        collectModeObj.UniformScale = Math.Min(1, (float)GoalsThatFit / Math.Max(targetObjs.Count, 1));
        return [.. targetObjs.Select(icon => icon.WorldPosition)];
    }

    public void ShowTimeTarget() => timeModeObj.Active = true;

    public void ShowClearTarget() => clearModeObj.Active = true;

    public void ShowCollectTarget()
    {
        collectModeObj.Active = true;
        Level.collectEventCall = OnCollected;
    }

    /// <summary>
    /// A goal kind missing from collectTargets counts as unmet. A level without goals gives true.
    /// </summary>
    public static bool IsAllCollectOk() =>
        Level.collectTargetCounts.All(goal => Level.collectTargets.TryGetValue(goal.Key, out var collected) && collected >= goal.Value);

    protected override void OnEnabled() => EventMgr.AddEventListener<GameLevelWinEvent>(GameLevelWinCall);

    protected override void OnDisabled() => EventMgr.RemoveEventListener<GameLevelWinEvent>(GameLevelWinCall);

    protected override void OnFrame(float seconds)
    {
        var level = Level;
        if (timeModeObj.Active)
        {
            // The cast drops the fraction, so 9.9 seconds shows as 9; Max holds it at 0 once time
            // has run out.
            ShowTime(Math.Max((int)level.remainingTime, 0));
        }
        else if (clearModeObj.Active && level.remainingBallCount != cacheBallCount)
        {
            cacheBallCount = level.remainingBallCount;
            pro.StopTweens();
            // The fill is the share of balls gone: with 30 of 120 left it moves to 0.75.
            pro.ImageProMove(1 - (float)cacheBallCount / GameManager.levelConfig.num, 0.55f);
        }

        CountTo(scoreLabel, ref cacheTempScore, level.score);
        CountTo(redBallRankCollectTxt, ref cacheCollectRedBallCount, level.redBallCollectCount);
    }

    private static void CountTo(Label label, ref int shown, int value)
    {
        if (value == shown)
            return;

        label.StopTweens();
        label.TextNumMove(shown, value, CountSeconds);
        // Holds the target, not the number on screen: if 150 arrives while the label still counts
        // towards 100, the new count starts from 100.
        shown = value;
    }

    private void ShowTime(int seconds)
    {
        // OnFrame calls this on each frame in time mode; going on only when the whole second
        // changes keeps the sound and the pulse from restarting every frame.
        if (seconds == timeModeTemp)
            return;

        timeModeTemp = seconds;
        timeLabel2.Active = seconds <= UrgentSeconds;
        timeLabel.Active = !timeLabel2.Active;
        (timeLabel.Text, timeLabel2.Text) = (TimeUtil.TimeStringMS(seconds), $"{seconds}s");
        if (!timeLabel2.Active)
            return;

        SM.PlaySound("TimeModeTime", SoungGroup.Effect);
        timeLabel2.ScaleTo(2, 0.15f, Ease.Linear).Then(() => timeLabel2.ScaleTo(1.2f, 0.2f, Ease.InOutBack));
    }

    private void OnCollected(TypeLevelCollectTarget kind, int collected)
    {
        if (targetObjs.Find(icon => icon.Kind == kind) is { } goal)
        {
            // For a goal of 20 with 18 collected, 2 are missing; at 0 or below the completion
            // sound plays.
            var missing = Level.collectTargetCounts[kind] - collected;
            goal.ShowMissing(missing);
            goal.Bump();
            SM.PlaySound(missing <= 0 ? "AllCollect" : "Collect", SoungGroup.Effect);
        }

        if (IsAllCollectOk())
            GameManager.I.proGame.CollectDone();
    }

    /// <summary>The bar stops shining once the level is won: what it measured is over.</summary>
    private void GameLevelWinCall(GameLevelWinEvent e) => pro.Shines = false;
}
