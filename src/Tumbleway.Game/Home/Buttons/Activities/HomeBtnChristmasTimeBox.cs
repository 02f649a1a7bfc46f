/*
 * Supplies the key box's countdown and dialog to the collecting button, which flies in the keys
 * won.
 */
namespace Tumbleway.Game;

/// <summary>Leads to the Christmas key box.</summary>
public sealed class HomeBtnChristmasTimeBox()
    : HomeCollectBtn(SysOpenType.ChristmasTimeBox, "ChristmasTimeBox", Palette.Go, ChristmasTimeBoxMgr.I, Key)
{
    private const string Key = "Textures/Events/ChristmasTimeBox/Key.svg";

    protected override string Caption => ChristmasTimeBoxMgr.I.GetActivityTimeLabel();

    protected override UIFromEnum Dialog => UIFromEnum.DialogChristmasTimeBox;

    /// <summary>
    /// Replaces the default, which repeats IsShowReddot, so the button's own dot and its column's
    /// dot follow different tests.
    /// </summary>
    protected override bool HasNews => ChristmasTimeBoxMgr.I.CheckExistRewardBox();

    protected override bool TakesWinnings => IsOffered;

    public override bool IsShowReddot() => ChristmasTimeBoxMgr.I.IsHaveBoxReward();
}
