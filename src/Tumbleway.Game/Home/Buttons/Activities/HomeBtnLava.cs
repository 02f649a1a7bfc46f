/*
 * Chooses between the running board and the start dialog each time it is asked, from the state
 * LavaMgr holds.
 */
namespace Tumbleway.Game;

/// <summary>Leads to the lava run, until the day's run is settled.</summary>
public sealed class HomeBtnLava() : HomeColumnBtn(SysOpenType.Lava, "Lava", Palette.Orange)
{
    private static LavaMgr Lava => LavaMgr.I;

    private static bool HasBoard => Lava.IsOpening() || Lava.HasNewsToShow();

    protected override bool IsOffered => Lava.ActivityIsValid();

    protected override string Caption => Lava.GetActivityTimeLabel();

    protected override UIFromEnum Dialog => HasBoard ? UIFromEnum.DialogLava : UIFromEnum.DialogLavaStart;

    public override void OnClickBtnEvent()
    {
        // With no board to show and no run to start, a click opens nothing and has the home view
        // decide anew on its buttons.
        if (HasBoard || Lava.CanStartRun())
            base.OnClickBtnEvent();
        else
            _homeView.UpdateActivityBtnShow();
    }
}
