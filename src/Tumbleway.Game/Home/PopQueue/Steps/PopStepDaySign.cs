/*
 * Wants to show while sign-in is visible and today's push is unrecorded, and records the push on
 * showing.
 */
namespace Tumbleway.Game;

/// <summary>Shows the sign-in, once a day.</summary>
public sealed class PopStepDaySign() : DialogPopStep(UIFromEnum.DialogSign)
{
    public override bool IsNeedPop() => SysOpenMgr.IsShowBySysType(SysOpenType.SignIn) && !SignMgr.I.ToDayIsHomePush();

    protected override void MarkShown() => SignMgr.I.SetToDayIsHomePushTime();
}
