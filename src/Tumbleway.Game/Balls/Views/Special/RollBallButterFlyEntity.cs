namespace Tumbleway.Game;

/// <summary>The record of a <see cref="RollBallButterFlyEntity"/>.</summary>
public sealed class RollBallButterFlyEntityData(int eid, int pid, bool isFixRotation)
    : SpecialBallDrawData(eid, pid, isFixRotation);

/// <summary>The view of a butterfly in a crystal, which the first hit cracks and the second breaks.</summary>
public sealed class RollBallButterFlyEntity : RollBallBaseDrawEntity
{
    private Node butterFly = null!;
    private Node butterFly2 = null!;

    public override void UpdateDrawStatus(int status)
    {
        if (status >= 1)
        {
            Swap("bg2", "bg3");
            return;
        }

        Swap("butterFly", "butterFly2");
        Part("bg1").Active = Part("bg2").Active = Part("bg3").Active = false;
    }

    protected override void OnInit() => (butterFly, butterFly2) = (Part("butterFly"), Part("butterFly2"));

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        butterFly.WorldRotation = butterFly2.WorldRotation = 0;
    }
}
