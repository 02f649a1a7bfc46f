/*
 * Wants to show while the activity is valid and unannounced; MarkShown sets the hint just before
 * the dialog opens.
 */
namespace Tumbleway.Game;

/// <summary>Announces the pearl collection, once.</summary>
public sealed class PopStepCollectPearls() : DialogPopStep(UIFromEnum.DialogCollectPearls)
{
    public override bool IsNeedPop() => CollectPearlsMgr.I.ActivityIsValid() && !CollectPearlsMgr.I.GetIsOpenHint();

    protected override void MarkShown() => CollectPearlsMgr.I.SetOpenHint();
}
