/*
 * Builds the panel and one empty row for each task type; RefreshItems fills the rows later, so
 * their number is fixed here.
 */
namespace Tumbleway.Game;

public sealed partial class DialogAchievement
{
    private const float Pitch = 260;
    private const float Padding = 6;

    private readonly ScrollView scroll;
    private readonly DialogAchievementItem[] items;

    public DialogAchievement()
    {
        Add(new Backdrop());
        var panel = Add(new ContestPanel(ContestLook.Achievements, ContestPanel.Tall, Close, help: null, hasFooter: false));
        panel.Timer.Active = false;
        panel.Add(new Well
        {
            Y = panel.Sheet.Y - 20,
            Size = panel.Sheet.Size - new Vector2(32, 80),
            Children = { (scroll = new ScrollView { Stretch = true, SizeDelta = new(0, -20) }) },
        });

        // Y is the row's middle, measured down from the top: -136 for the first row, -396 for the
        // second.
        items = [.. AchievementMgr.I.GetTaskList(true).Select((_, i) => scroll.Content.Add(new DialogAchievementItem
        {
            Anchor = Anchors.Top,
            Y = -Padding - (i + 0.5f) * Pitch,
        }))];
        scroll.ContentLength = items.Length * Pitch + 2 * Padding;
    }
}
