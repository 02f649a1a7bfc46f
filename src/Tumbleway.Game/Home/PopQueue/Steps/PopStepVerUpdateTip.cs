namespace Tumbleway.Game;

/// <summary>Invites the player to update, once in a run.</summary>
public sealed class PopStepVerUpdateTip() : DialogPopStep(UIFromEnum.DialogUpdateTip)
{
    public override bool IsNeedPop() => SDKOrbix.I.isAndroid && GameVerMgr.I.IsNeedTipUpdate() && !GameVerMgr.loginIsPop;

    protected override void MarkShown()
    {
        GameVerMgr.I.AddTipCount();
        GameVerMgr.loginIsPop = true;
    }
}
