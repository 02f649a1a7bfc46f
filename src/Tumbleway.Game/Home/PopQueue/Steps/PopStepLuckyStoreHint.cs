/*
 * Opens the lucky store dialog while its activity is valid and its open hint is not yet set.
 */
namespace Tumbleway.Game;

/// <summary>Announces the lucky store, once.</summary>
public sealed class PopStepLuckyStoreHint() : DialogPopStep(UIFromEnum.DialogLuckyStore)
{
    public override bool IsNeedPop() => LuckyStoreMgr.I.ActivityIsValid() && !LuckyStoreMgr.I.GetIsOpenHint();

    protected override void MarkShown() => LuckyStoreMgr.I.SetOpenHint();
}
