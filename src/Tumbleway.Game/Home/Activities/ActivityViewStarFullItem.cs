/*
 * Supplies the base card with the star fall's state and adds a countdown, rewritten on each
 * update.
 */
namespace Tumbleway.Game;

/// <summary>The star fall's card.</summary>
public sealed class ActivityViewStarFullItem : ActivityViewBaseItem
{
    private readonly TimerPill timeObj;

    public ActivityViewStarFullItem()
        : base("starFall", "StarFall", Palette.Night.Dark) => timeObj = Add(new TimerPill(320) { Position = DetailPlace });

    protected override SysOpenType Gate => SysOpenType.Starfall;

    protected override UIFromEnum Dialog => UIFromEnum.DialogStarFall;

    protected override string TitleKey => "ActivityStarfull";

    protected override bool IsNew => StarFallMgr.I.IsNewTagShow();

    protected override bool IsRunning => StarFallMgr.I.ActivityIsValid();

    /// <summary>
    /// Gives 130 while running and 30 otherwise, so a waiting star fall stays below running
    /// achievements at 90.
    /// </summary>
    public override int GetDepNum() => showDep + 30;

    public override void OnUpdate()
    {
        // isUnlock is set only in OnOpen, so the pill stays until the page is opened again.
        timeObj.Active = isUnlock;
        if (isUnlock)
            timeObj.Label.Text = StarFallMgr.I.GetActivityTimeLabel();
    }

    protected override void DismissNewTag() => StarFallMgr.I.ClickNewTagShow();
}
