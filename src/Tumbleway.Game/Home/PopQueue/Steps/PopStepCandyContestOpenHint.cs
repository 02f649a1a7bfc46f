/*
 * Queues its dialog while the contest is valid and no hint is recorded; MarkShown records it
 * before the dialog opens.
 */
namespace Tumbleway.Game;

/// <summary>Announces the candy contest, once.</summary>
public sealed class PopStepCandyContestOpenHint() : DialogPopStep(UIFromEnum.DialogCandyContestOpenHint)
{
    public override bool IsNeedPop() => CandyContestMgr.I.ActivityIsValid() && !CandyContestMgr.I.IsOpenHint();

    protected override void MarkShown() => CandyContestMgr.I.SetOpenHint();
}
