/*
 * Queues its dialog while the activity is valid and no hint is recorded; the dialog gets no queue,
 * so no later step follows.
 */
namespace Tumbleway.Game;

/// <summary>Announces the Christmas key box, once.</summary>
public sealed class PopStepChristmasTimeBox() : DialogPopStep(UIFromEnum.DialogChristmasTimeBox)
{
    protected override bool EndsQueue => true;

    public override bool IsNeedPop() => ChristmasTimeBoxMgr.I.ActivityIsValid() && !ChristmasTimeBoxMgr.I.GetIsOpenHint();

    protected override void MarkShown() => ChristmasTimeBoxMgr.I.SetOpenHint();
}
