/*
 * Adds a bar of won levels to the base card and swaps the start button for a tick once all are
 * won. Progress is read in OnOpen only; updates refresh just the red dot.
 */
namespace Tumbleway.Game;

/// <summary>The treasure hunt's card, with the levels won.</summary>
public sealed class ActivityViewTreasureHuntItem : ActivityViewBaseItem
{
    private readonly ProgressBar proBg;
    private readonly Node winTag;

    public ActivityViewTreasureHuntItem()
        : base("treasureHunt", "TreasureHunt", Palette.Sky.Dark) => Children.Add(
        [
            proBg = new ProgressBar(Palette.Gold) { Position = DetailPlace, Width = 360 },
            winTag = new Image(Icons.Tick) { Position = btnStartObj.Position, Size = new(140) },
        ]);

    protected override SysOpenType Gate => SysOpenType.TreasureHunt;

    protected override UIFromEnum Dialog => UIFromEnum.DialogTreasureHunt;

    protected override string TitleKey => "ActivityTreasureHunt";

    protected override bool IsNew => TreasureHuntMgr.I.IsNewTagShow();

    protected override bool IsRunning => TreasureHuntMgr.I.ActivityIsValid();

    public override int GetDepNum() => showDep + 20;

    /// <summary>
    /// Asks IsRunning directly, not isUnlock, so the answer does not wait for OnOpen.
    /// </summary>
    public override bool IsShowActivityReddot() => IsRunning && TreasureHuntMgr.I.IsShowReddot();

    public override void OnOpen()
    {
        // Runs first because it sets isUnlock and the button's state, which the lines below build
        // on.
        base.OnOpen();
        var won = TreasureHuntMgr.I.GetCurLevelIndex();
        proBg.Active = isUnlock;
        proBg.Show(won, TreasureHuntMgr.LevelCount);
        winTag.Active = isUnlock && won >= TreasureHuntMgr.LevelCount;
        // Can only hide the button: a locked card, whose button the base has already hidden, stays
        // without one.
        btnStartObj.Active &= !winTag.Active;
    }

    public override void OnUpdate() => reddotObj.Active = TreasureHuntMgr.I.IsShowReddot();

    protected override void DismissNewTag() => TreasureHuntMgr.I.ClickNewTagShow();
}
