namespace Tumbleway.Game;

/// <summary>Announces the medal contest, and again when its qualifying chest waits.</summary>
public sealed class PopStepMedalContestOpenHint() : DialogPopStep(UIFromEnum.DialogMedalContestOpenHint)
{
    private const int MedalsToQualify = 15;

    private static MedalContestMgr Contest => MedalContestMgr.I;

    public override bool IsNeedPop() =>
        Contest.ActivityIsValid()
        && (!Contest.IsOpenHint() || (!Contest.IsClaimBoxReward() && Contest.GetMedalCount() > MedalsToQualify));

    protected override void MarkShown() => Contest.SetOpenHint();
}
