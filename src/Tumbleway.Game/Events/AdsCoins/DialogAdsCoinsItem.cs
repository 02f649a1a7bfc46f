/*
 * Finds its state by comparing its id with the number of steps taken today. A free step pays on
 * the tap; any other asks for a video and pays when the end event arrives with its key.
 */
namespace Tumbleway.Game;

/// <summary>One step of the coin ladder: still locked, up next, or taken.</summary>
public sealed partial class DialogAdsCoinsItem
{
    private readonly AdsCoinsConfig config;
    private readonly DialogAdsCoins adsCoins;

    public bool IsCur { get; private set; }

    /// <summary>
    /// Every open item hears the same event; the id in the key, as in "AdsCoins3", lets only the
    /// right one pay.
    /// </summary>
    private string AdsKey => "AdsCoins" + config.Id;

    private bool IsLast => config.Id == AdsCoinMgr.I.GetConfigs().Length;

    public void onOpen() => EventMgr.AddEventListener<GameAdsEndCallEvent>(AdsCoinEndCall);

    public void onClose() => EventMgr.RemoveEventListener<GameAdsEndCallEvent>(AdsCoinEndCall);

    public void UpdateItem()
    {
        var taken = AdsCoinMgr.I.GetToDayAdsIndex();
        // With two steps taken, ids 1 and 2 are ticked, 3 can be claimed and 4 onwards are locked.
        IsCur = btnClaim.Active = config.Id == taken + 1;
        tick.Active = config.Id <= taken;
        padlock.Active = !IsCur && !tick.Active;
        Accent = tick.Active ? Palette.Stone : IsCur || IsLast ? Palette.Gold : Palette.Cream;
    }

    public void OnClickBtnClaimAdsCoinEvent()
    {
        if (config.IsFree)
            Pay();
        else
            ADM.ShowVideoAdOrTip(AdsKey);
    }

    private void AdsCoinEndCall(GameAdsEndCallEvent e)
    {
        if (e.IsShowOk(AdsKey))
            Pay();
    }

    private void Pay()
    {
        var reward = config.DrawReward();
        // Counted before the reward is shown; the ladder is redrawn only in the callback, which
        // reads the new count.
        AdsCoinMgr.I.AddToDayAdsIndex();
        UIMgr.ShowReward(reward, () => adsCoins.UpdateItem(0.15f));
    }
}
