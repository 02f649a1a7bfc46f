/*
 * Derives a reward card's state from PassCheckMgr and carries out the claim. Nothing is cached but
 * the nodes' visibility, so a change of level, purchase or fetched marks shows only after Refresh.
 */
namespace Tumbleway.Game;

/// <summary>One reward on one track of the season pass: locked, to be claimed, or taken.</summary>
public sealed partial class PassRewardCard
{
    private readonly bool isPaid;
    private readonly DialogPassCheck dialogPassCheck;

    public PassCheckConfig Config { get; }

    private static PassCheckMgr Pass => PassCheckMgr.I;

    private bool IsPurchaseBonus => Config == Pass.PurchaseBonus;

    public void Refresh()
    {
        var isComplete = Config.Level < Pass.GetCurLevel();
        var needsPass = isPaid && !Pass.IsBuy();

        // The bonus came with the purchase, also when that purchase has only been restored.
        successTag.Active = Pass.GetItemIsFetch(Config.Id) || (IsPurchaseBonus && !needsPass);
        // A taken card has no lock. A paid row of level 2 at current level 3 is locked until the
        // pass is bought, then becomes claimable.
        itemLock.Active = !successTag.Active && (!isComplete || needsPass);
        propBtn.Active = Pass.IsClaimable(Config);
        btnActiveClaim.Active = isComplete && needsPass && !IsPurchaseBonus;
    }

    public void OnClickBtnClaimEvent()
    {
        // Checked again at the tap, because the period may have run out since the last refresh.
        if (!TimedTap.IsOn(Pass.ActivityIsValid(), dialogPassCheck) || !Pass.IsClaimable(Config))
            return;

        Pass.SetItemFetch(Config.Id);
        if (Config.Chestid > 0)
        {
            // Here the card changes only when ShowReward calls Refresh back.
            UIMgr.ShowReward(Config.props, Refresh);
            return;
        }

        SM.PlaySound("claimPassReward", SoungGroup.Effect);
        var rising = dialogPassCheck.Add(new PropRewardShow2());
        rising.WorldPosition = WorldPosition;
        rising.FillData(Config.props[0], 1);
        Refresh();
    }

    private void OnClickBoxEvent(RewardBox chest)
    {
        // The button's visibility holds the last refresh's verdict.
        if (propBtn.Active)
            OnClickBtnClaimEvent();
        else
            chest.OnClickEvent();
    }
}
