/*
 * Shows the goal of a level in one of two looks. A collect level gets a row of goal icons, built
 * afresh by ShowGoals; any other level gets one picture with a line of text beside it.
 * UpdateLevelTargetShow switches between the two, so one card can be reused for level after level.
 */
namespace Tumbleway.Game;

/// <summary>What a level asks of the player, as the level-start dialog shows it.</summary>
public sealed class LevelTargetCard : Well
{
    public static readonly Vector2 WellSize = new(760, 250);

    private const float GoalPitch = 240;
    private const int GoalsAtFullSize = 3;

    private readonly BodyText title;
    private readonly Node goals;
    private readonly Image picture;
    private readonly Label all;

    public LevelTargetCard()
    {
        Size = WellSize;
        Children.Add(
        [
            title = new BodyText { Y = 180, Size = new(720, 70), FontSize = 52 },
            goals = new Node { Y = 6 },
            picture = new Image { X = -230, Size = new(200) },
            all = new TitleText { X = 115, Size = new(460, 200), FontSize = 72, Wrap = true },
        ]);
    }

    public void UpdateLevelTargetShow(ConfigLevel level)
    {
        var levelMode = level.GetLevelType();
        // Runs in every mode, so that the icons of a collect level shown earlier don't stay behind
        // the text of the next.
        goals.DestroyChildren();
        picture.Active = all.Active = levelMode != LevelMode.Collect;
        title.Key = levelMode == LevelMode.Collect ? "Game.CollectTip" : "Game.Goal";
        if (levelMode == LevelMode.Collect)
        {
            ShowGoals(level);
            return;
        }

        var isTimed = levelMode == LevelMode.Time;
        picture.Picture = isTimed ? LevelLook.TimeGoal : LevelLook.ClearGoal;
        // Difficulty is tested before time, so a level that is both hard and timed gets the red
        // outline.
        all.Outline = level.isDifficult ? U.Color(176, 34, 34) : isTimed ? U.Color(168, 53, 0) : U.Color(141, 34, 176);
        all.Text = isTimed
            ? StringUtils.Format("{0} {1}s", StringUtils.FormatLocalization("timeModeTip"), level.GetTime())
            : StringUtils.FormatLocalization("Clear all");
    }

    private void ShowGoals(ConfigLevel level)
    {
        foreach (var kind in Enum.GetValues<TypeLevelCollectTarget>().Where(kind => LevelData.CheckIsCollectTarget(kind, level)))
        {
            var goal = new GoalIcon(kind, LevelData.GetCollectTargetNum(kind, level), 180);
            goals.Add(new Node { Children = { Sparkle.Rays(250, Color.White), goal } });
        }

        U.LayoutH(goals.Children.Count * GoalPitch, 0, 0, goals.Children);
        // The row is spaced at full size and then shrunk as a whole. Four goals span 960 and scale
        // by 0.75 to 720, the span of three. With no goals the float division gives infinity, and
        // Min keeps the scale at 1.
        goals.UniformScale = Math.Min(1, (float)GoalsAtFullSize / goals.Children.Count);
    }
}
