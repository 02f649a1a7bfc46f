namespace Tumbleway.Game;

/// <summary>The record of a <see cref="RollBallSplitBubbleDrawEntity"/>.</summary>
public sealed class RollBallSplitBubbleDrawEntityData(int eid, int pid, bool isFixRotation)
    : SpecialBallDrawData(eid, pid, isFixRotation);

/// <summary>The view of a bubble in which three small ones circle.</summary>
public sealed class RollBallSplitBubbleDrawEntity : RollBallBaseDrawEntity
{
    private Node nodeObj = null!;

    protected override void OnInit() => nodeObj = Part("node");

    protected override void OnFrame(float seconds) => nodeObj.Rotation = (nodeObj.Rotation - 1) % 360;
}
