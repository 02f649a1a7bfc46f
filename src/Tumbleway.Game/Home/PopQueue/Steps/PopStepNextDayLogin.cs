namespace Tumbleway.Game;

/// <summary>Announces the gift for coming back, once. The menu does not queue it.</summary>
public sealed class PopStepNextDayLogin() : DialogPopStep(UIFromEnum.DialogNextDayLoginReward)
{
    private const string ShownKey = nameof(SysOpenType.NextDayReward) + "POPSTEPCLAIMOPENREWARD";
    private const string SeenKey = nameof(SysOpenType.NextDayReward) + "NEWCLAIMOPENREWARD";

    public override bool IsNeedPop() =>
        SysOpenMgr.IsOpenBySysType(SysOpenType.NextDayReward) && !SaveU.GetBool(ShownKey) && !SaveU.GetBool(SeenKey);

    protected override void MarkShown() => SaveU.SetBool(ShownKey, true);
}
