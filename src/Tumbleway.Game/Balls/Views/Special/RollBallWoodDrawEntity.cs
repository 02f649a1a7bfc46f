namespace Tumbleway.Game;

/// <summary>The record of a <see cref="RollBallWoodDrawEntity"/>.</summary>
public sealed class RollBallWoodDrawEntityData(int eid, int pid, bool isFixRotation)
    : SpecialBallDrawData(eid, pid, isFixRotation);

/// <summary>The view of a powder keg, which the first hit cracks.</summary>
public sealed class RollBallWoodDrawEntity : RollBallBaseDrawEntity
{
    private RollingBall mesh1 = null!;

    public override void UpdateDrawStatus(int status)
    {
        Swap("mask1", "mask2");
        mesh1.Emblem = ((Sprite)Part("sprite")).Picture;
    }

    protected override void OnInit() => mesh1 = (RollingBall)Part("rollTexture1");

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        mesh1.Roll = DrawPos;
    }
}
