/*
 * Opens the star fall dialog while its activity is valid and its open hint is not yet set.
 */
namespace Tumbleway.Game;

/// <summary>Announces the star fall, once.</summary>
public sealed class PopStepStarFallOpenHint() : DialogPopStep(UIFromEnum.DialogStarFall)
{
    public override bool IsNeedPop() => StarFallMgr.I.ActivityIsValid() && !StarFallMgr.I.IsOpenHint();

    protected override void MarkShown() => StarFallMgr.I.SetOpenHint();
}
