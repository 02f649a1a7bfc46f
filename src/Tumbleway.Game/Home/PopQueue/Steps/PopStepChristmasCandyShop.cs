/*
 * Queues its dialog while the activity is valid and IsOpenHint returns true; the dialog gets no
 * queue, so no later step follows.
 */
namespace Tumbleway.Game;

/// <summary>Announces the Christmas candy shop, once.</summary>
public sealed class PopStepChristmasCandyShop() : DialogPopStep(UIFromEnum.DialogCandyShop)
{
    protected override bool EndsQueue => true;

    public override bool IsNeedPop() => CandyShopMgr.I.ActivityIsValid() && CandyShopMgr.I.IsOpenHint();

    protected override void MarkShown() => CandyShopMgr.I.SetOpenHint();
}
