namespace Tumbleway.Game;

/// <summary>The season pass's two tracks. Here waiting points move into the bar, rewards are claimed and the pass is bought.</summary>
[FormAsset(UIFromEnum.DialogPassCheck)]
public sealed partial class DialogPassCheck : GuiForm
{
    private const int PurchaseLives = 8;
    private const int RowsPerFrame = 5;

    private readonly List<DialogPassCheckRewardItem> items = [];
    private HomeBtnPassCheck? _homeBtnPassCheck;

    /// <summary>What the purchase hands over at once.</summary>
    public static PropConfig[] PurchaseReward => [.. Pass.PurchaseBonus.props, new((int)PropItem.Life, PurchaseLives)];

    private static PassCheckMgr Pass => PassCheckMgr.I;

    private int CurrentIndex => Math.Clamp(Pass.GetCurLevel(), 1, items.Count) - 1;

    private DialogPassCheckRewardItem CurrentRow => items[CurrentIndex];

    public void OnClickBtnCloseEvent() => Close();

    public void OnClickBtnHelpEvent() => UIMgr.OpenUICovered(UIFromEnum.DialogPassCheckHelp, UIGroupEnum.Dialog, true);

    public void OnClickBtnActivateEvent() => UIMgr.OpenUI(UIFromEnum.DialogPassCheckBuy, UIGroupEnum.Dialog, (Action)OnBuyDone);

    public void OnClickBtnBuyEvent() => DialogPassCheckBuy.Buy(OnBuyDone);

    public void OnBuyDone()
    {
        Pass.SetItemFetch(Pass.PurchaseBonus.Id);
        GameMgr.SetNoAds();
        UIMgr.ShowReward(PurchaseReward);
        Redraw();
        if (items.Count == Pass.LevelCount)
            SetLinePos(animated: false);
    }

    protected override UIFromAnim GetOpenEffect() => UIFromAnim.None;

    protected override void OnOpen(object? userData)
    {
        Pass.RenewIfOver();
        base.OnOpen(userData);
        SM.PlaySound("starBoxOpen", SoungGroup.Effect);
        _homeBtnPassCheck = userData as HomeBtnPassCheck;
        btnPrice.Label.Text = DialogPassCheckBuy.Price;
        pro.StopTweens();
        Redraw();
        GameHost.Current.Routines.Start(SpawnObjects(), this);
    }

    /// <summary>The first opening of a period offers the pass, unless it is owned already.</summary>
    protected override void OpenUIDoneCall()
    {
        if (Pass.IsOpenHit() || Pass.IsBuy())
            return;

        Pass.SetOpenHit();
        OnClickBtnActivateEvent();
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        timer.Label.Text = Pass.GetActivityTime();
    }

    /// <summary>Builds the rows that are still missing, a few in each frame, and then brings the bar up to date.</summary>
    private IEnumerable<Wait> SpawnObjects()
    {
        while (items.Count < Pass.LevelCount)
        {
            var index = items.Count;
            items.Add(AddRow(index));
            if (index > 0 && index % RowsPerFrame == 0)
                yield return Wait.NextFrame;
        }

        OnOpenFunc();
    }

    private void Redraw()
    {
        UpdateUIShow();
        UpdateAllItemStatusShow();
        ShowOwnership(Pass.IsBuy());
    }

    private void UpdateUIShow()
    {
        pro.Show(Pass.GetCurCollectCount(), Pass.GetCurConfig().Demand);
        curLevel.Label.Text = $"{Pass.GetCurLevel()}";
        _homeBtnPassCheck?.UpdateUIShow();
    }

    private void UpdateAllItemStatusShow() => items.ForEach(row => row.UpdateStatusShow());

    /// <summary>The first row with something to claim, or else the current one.</summary>
    private int GetClaimRewardIndex() => items.FindIndex(row => row.HasClaimable) is >= 0 and var index ? index : CurrentIndex;
}
