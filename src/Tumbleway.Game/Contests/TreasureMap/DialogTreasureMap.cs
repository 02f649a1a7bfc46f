/*
 * Reads the map's progress from the manager once, on opening, and draws the bar, the pieces and
 * the reward box from it. If the map is complete and unpaid, the same opening pays the reward
 * without a tap. After that only the remaining time is refreshed.
 */
namespace Tumbleway.Game;

/// <summary>Shows the pieces found so far, and pays for a completed map.</summary>
[FormAsset(UIFromEnum.DialogTreasureMap)]
public sealed partial class DialogTreasureMap : GuiForm
{
    private static TreasureMapMgr Map => TreasureMapMgr.I;

    public static void OnClickBtnHelp() => UIMgr.OpenUICovered(UIFromEnum.DialogTreasureMapHelp, UIGroupEnum.Dialog, true);

    public static void OnClickBtnGoEvent() => GoToMgr.Goto(GoToType.DialogStartLevel);

    public void OnClickBtnCloseEvent() => Close();

    protected override UIFromAnim GetOpenEffect() => UIFromAnim.None;

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        progress.Show(Map.GetHaveMapCount(), TreasureMapMgr.PieceCount);
        foreach (var piece in pieces)
            piece.Refresh();

        box.FillData(Map.GetRewardConfig(), TreasureChest);
        box.OnClickEvent();
        if (Map.IsAllHave() && !Map.IsFetchReward())
        {
            // Marked as fetched before the reward is shown, so opening the dialog again does not
            // pay a second time.
            Map.FetchReward();
            UIMgr.ShowReward(Map.GetRewardConfig());
        }
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        timer.Label.Text = Map.GetActivityTimeLabel();
    }

    protected override void OnClose(bool isShutdown)
    {
        EventMgr.DispatchEvent(new RefreshHomeBtnEvent());
        base.OnClose(isShutdown);
    }
}
