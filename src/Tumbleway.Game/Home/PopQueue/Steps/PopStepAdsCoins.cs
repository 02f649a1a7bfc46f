namespace Tumbleway.Game;

/// <summary>Shows the day's coins for videos. The menu does not queue it.</summary>
public sealed class PopStepAdsCoins() : DialogPopStep(UIFromEnum.DialogAdsCoins)
{
    public override bool IsNeedPop()
    {
        AdsCoinMgr.I.CheckResetAdsCoin();
        return AdsCoinMgr.I.ActivityIsValid();
    }
}
