/*
 * Switches the page between locked and open, waits for the rank data and then fills the list.
 * OnOpen requests the data if the board is active and nothing is loaded; OnUpdateEvent asks again
 * at each update until CheckIsLoadOk succeeds and sets isLoadOk. Enabling the page clears that
 * flag, so the rows are filled anew. NormalCallBack and UpdateSelfPos read dataList and selfIndex,
 * which must be replaced together.
 */
namespace Tumbleway.Game;

/// <summary>The rank page: the best players by levels won, with the player's own row always in view.</summary>
public sealed partial class RankView : MenuBaseView
{
    /// <summary>
    /// Stands for a player outside the list; HomeRankItem's PlaceText turns it into 1000+.
    /// </summary>
    private const int UnlistedPlace = 10001;

    private List<LoopListItemModel> dataList = [];
    private int selfIndex = -1;

    /// <summary>Cleared each time the page comes into view: the player's level, name and avatar change during a run.</summary>
    private bool isLoadOk;

    public override void OnInit(float w, float h, float posX, float posY)
    {
        (Size, Position) = (new(w, h), new(posX, posY));
        OnUpdateUnlockShow();
    }

    public override void OnOpen()
    {
        OnUpdateUnlockShow();
        if (board.Active && !RankMgr.I.RankDataIsLoadOk())
            RankMgr.I.GetNetRankListData();
    }

    public override void OnClose()
    {
    }

    public override void SwitchPageEvent()
    {
        RankMgr.I.SetFristOpenRank();
        OnUpdateUnlockShow();
    }

    public override void OnUpdateEvent(float dt)
    {
        base.OnUpdateEvent(dt);
        if (board.Active && !isLoadOk)
            CheckIsLoadOk();
    }

    public override void OnLanguageTextUpdate()
    {
        base.OnLanguageTextUpdate();
        OnUpdateUnlockShow();
    }

    public void OnClickBtnTopEvent() => scrollList.SetToPageIndex(0);

    /// <summary>
    /// An empty list gives index -1, which SetToPageIndex ignores.
    /// </summary>
    public void OnClickBtnBottomEvent() => scrollList.SetToPageIndex(dataList.Count - 1);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        isLoadOk = false;
    }

    private void OnUpdateUnlockShow()
    {
        board.Active = SysOpenMgr.IsShowBySysType(SysOpenType.Rank);
        noUnlock.Active = !board.Active;
        unlockTipLabel.Text = StringUtils.FormatLocalization("Menu.Rank.Tip3", SysOpenMgr.GetOpenLevelBySysType(SysOpenType.Rank));
    }

    private void CheckIsLoadOk()
    {
        if (!RankMgr.I.RankDataIsLoadOk())
            return;
        (isLoadOk, listObj.Active, loadingObj.Active) = (true, true, false);
        dataList = RankMgr.I.GetListData();
        // Stays -1 when the player is not among the rows, which UpdateSelfPos and the pinned row's
        // data both test.
        selfIndex = dataList.FindIndex(row => row.IsSelf);
        scrollList.Show(dataList.Count);
        // The score counts levels won, so a player now at level 8 gets 7.
        var unlisted = LoopListItemModel.Self(UnlistedPlace, LevelManager.GetCurLevel() - 1);
        selfItem.FillData(selfIndex >= 0 ? dataList[selfIndex] : unlisted);
        UpdateSelfPos();
    }

    private void NormalCallBack(HomeRankItem cell, int index)
    {
        cell.FillData(dataList[index]);

        // The pinned row stands in for the player's own.
        cell.Alpha = cell.IsSelf() ? 0 : 1;
    }

    /// <summary>
    /// The pinned row follows the player's place in the list and stops at either edge. Without a
    /// place it rests at the bottom edge.
    /// </summary>
    private void UpdateSelfPos() =>
        selfItem.Y = selfIndex < 0 ? -PinReach : Math.Clamp(scrollList.GetPosByIndex(selfIndex).Y, -PinReach, PinReach);
}
