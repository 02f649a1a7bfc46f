/*
 * Shows how far the player's keys reach towards the next unclaimed box. OnInit picks the box
 * picture once, while OnUpdate reads the key count, the goal and the red dot anew each frame.
 * OnInit must run before a tap, because the click handler uses the dialog stored there.
 */
namespace Tumbleway.Game;

/// <summary>The key boxes' badge: the next box, and the keys that are there for it.</summary>
public sealed class LevelStartActivityTimeBox : TimedActivityBadge
{
    private readonly ProgressBar pro = Bar(-34);
    private readonly Image reddot = new(Icons.Reddot) { Position = new(92, 72), Size = new(56) };
    private DialogLevelStartFrom levelStartFrom = null!;

    public LevelStartActivityTimeBox()
        : base(TimeBoxMgr.I, "TimeBox", Palette.Teal)
    {
        (icon.Y, icon.Size) = (40, new(124));
        Children.Add([pro, reddot]);
    }

    private static TimeBoxMgr Boxes => TimeBoxMgr.I;

    /// <summary>
    /// Takes the first box in table order whose reward is not fetched, or null once all are.
    /// </summary>
    private static TimeBoxConfig? NextBox => Array.Find(Boxes.GetBoxConfigs(), box => !Boxes.IsFetchBoxReward(box.Id));

    public override string GetActivityShowTime() => Boxes.GetActivityTimeLabel();

    public override void OnInit(DialogLevelStartFrom dialog)
    {
        levelStartFrom = dialog;
        icon.Picture = NextBox is { } box ? GameResManager.GetBoxResById(box.Box) : null;
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        var (keys, max) = (Boxes.GetPro(), GetBoxMAX());
        // The cast keeps the fraction: 3 keys of 10 fill 0.3, where integer division would give 0.
        pro.Fill = (float)keys / max;
        pro.Label.Text = keys < max ? $"{keys} / {max}" : StringUtils.FormatLocalization("Open");
        reddot.Active = Boxes.IsHaveBoxReward();
    }

    public override void OnClickBtnEvent() => Open(UIFromEnum.DialogTimeBox, levelStartFrom.ShowActivity);

    /// <summary>
    /// With every box fetched, the last box's goal stands in, so the bar still has something to
    /// measure against.
    /// </summary>
    private static int GetBoxMAX() => (NextBox ?? Boxes.GetBoxConfigs().LastOrDefault())?.Task ?? 0;
}
