namespace Tumbleway.Game;

/// <summary>Tells a player who cannot afford a pet's upgrade where more of its food is to be had.</summary>
[FormAsset(UIFromEnum.DialogPetPropHint)]
public sealed partial class DialogPetPropHint : GuiForm
{
    public Node GetBtn1Tran() => btnObj;

    public void OnClickBtnGo1Event() => GoToMgr.Goto(GoToType.DialogStartLevel);

    public void OnClickBtnGo2Event() => GoToMgr.Goto(GoToType.Turntable);
}
