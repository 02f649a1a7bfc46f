/*
 * Shows one gift of the sign row and takes it when tapped on its day. The constructor only builds
 * the nodes; FillData sets their state from the manager's sign day. A successful tap saves the
 * sign-in, calls updateAction and then shows the reward.
 */
namespace Tumbleway.Game;

/// <summary>One cell of the task book's row of daily gifts.</summary>
public sealed class WeekendTaskDayTaskItem : CustomButton
{
    private readonly WeekendTaskSignConfig config;
    private readonly Action updateAction;
    private readonly Slab plate;
    private readonly Node light;
    private readonly Label dayLabel;
    private readonly Node success;
    private readonly Node tag;
    private readonly Node clickipObj;

    public WeekendTaskDayTaskItem(WeekendTaskSignConfig config, Action updateAction)
    {
        (this.config, this.updateAction) = (config, updateAction);
        (Size, Click) = (new(178, 214), OnClickBtnEvent);
        Children.Add(
        [
            plate = new Slab(Palette.Cream) { Stretch = true, Radius = 30, Lip = 6, Outline = 4, Gloss = false },
            light = Sparkle.Rays(190, Color.White),
            dayLabel = new BodyText { Y = 78, Size = new(160, 46), FontSize = 34, Wrap = false },
            new PropRewardItem(config.props[0], 104) { Y = -6 },
            success = new Image(Icons.Tick) { Position = new(14, -4), Size = new(96) },
            tag = new Badge("Tomorrow") { Y = 82, Size = new(184, 50), Label = { FontSize = 30 } },
            clickipObj = new PointingHand { Position = new(22, 0), UniformScale = 0.55f },
        ]);
    }

    /// <summary>
    /// Stays true after today's gift is taken, so callers pair it with TodayIsSign.
    /// </summary>
    public bool IsDay() => config.Id == WeekendTaskMgr.I.GetTodayCell();

    public void FillData()
    {
        var (today, isSigned) = (WeekendTaskMgr.I.GetTodayCell(), WeekendTaskMgr.I.TodayIsSign());
        dayLabel.Text = StringUtils.FormatLocalization("WeekendTask.Day", config.Id);
        plate.Accent = IsDay() ? Palette.Gold : Palette.Cream;
        // With three gifts taken, today's cell is 4: cells 1 to 3 are ticked and 4 is lit with the
        // hand. Once signed, today's cell is still 4, now ticked, and cell 5 gets the tag.
        light.Active = clickipObj.Active = IsDay() && !isSigned;
        success.Active = config.Id < today || (IsDay() && isSigned);
        tag.Active = config.Id == today + 1 && isSigned;
    }

    public void OnClickBtnEvent()
    {
        if (!TimedTap.IsOn(WeekendTaskMgr.I.IsOpen(), Closest<DialogWeekendTask>()) || !IsDay() || WeekendTaskMgr.I.TodayIsSign())
            return;

        // Saved before updateAction runs, so that a refresh there reads the new sign state.
        WeekendTaskMgr.I.OnSignEvent();
        updateAction();
        UIMgr.ShowReward(config.props);
    }
}
