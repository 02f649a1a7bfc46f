/*
 * Opens the key box dialog while its activity is valid and its hint unset, and answers true to
 * EndsQueue.
 */
namespace Tumbleway.Game;

/// <summary>Announces the key box, once.</summary>
public sealed class PopStepTimeBoxHint() : DialogPopStep(UIFromEnum.DialogTimeBox)
{
    protected override bool EndsQueue => true;

    public override bool IsNeedPop() => TimeBoxMgr.I.ActivityIsValid() && !TimeBoxMgr.I.GetIsOpenHint();

    protected override void MarkShown() => TimeBoxMgr.I.SetOpenHint();
}
