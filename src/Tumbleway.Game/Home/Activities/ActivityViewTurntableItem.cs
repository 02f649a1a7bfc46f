/*
 * Supplies the wheel's gate, dialog, title and new tag to the base card, and on each update
 * matches the hint line to the unlock state and the red dot to ReddotMgr.
 */
namespace Tumbleway.Game;

/// <summary>The lucky wheel's card.</summary>
public sealed class ActivityViewTurntableItem : ActivityViewBaseItem
{
    private readonly Node description;

    public ActivityViewTurntableItem()
        : base("wheel", "Turntable", Palette.Pink.Dark) => description = Add(Description("Turntable.Hint", Palette.Pink.Dark));

    protected override SysOpenType Gate => SysOpenType.TurnTable;

    protected override UIFromEnum Dialog => UIFromEnum.DialogTurnTable;

    protected override string TitleKey => "Activityturntable";

    protected override bool IsNew => TurntableMgr.I.IsNewTagShow();

    public override int GetDepNum() => showDep;

    public override void OnUpdate()
    {
        // The hint is tied to isUnlock; the dot below is not.
        description.Active = isUnlock;
        reddotObj.Active = ReddotMgr.I.TurntableAdsReddot();
    }

    protected override void DismissNewTag() => TurntableMgr.I.ClickNewTagShow();
}
