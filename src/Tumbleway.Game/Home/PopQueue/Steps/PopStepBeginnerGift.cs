namespace Tumbleway.Game;

/// <summary>The beginner's gift as an opening offer, which is switched off: it comes up by level instead.</summary>
public sealed class PopStepBeginnerGift() : DialogPopStep(UIFromEnum.DialogBeginnerGift)
{
    public override bool IsNeedPop() => false;
}
