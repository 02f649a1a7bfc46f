namespace Tumbleway.Game;

/// <summary>The record of a <see cref="RollBallLavaDrawEntity"/>.</summary>
public sealed class RollBallLavaDrawEntityData(int eid, int pid, bool isFixRotation)
    : SpecialBallDrawData(eid, pid, isFixRotation);

/// <summary>The view of a lava ball and its clouds.</summary>
public sealed class RollBallLavaDrawEntity : RollBallBaseDrawEntity
{
    private RollingBall mesh = null!;

    public void SetCloudsStatus(int status) => (Part("yun1").Active, Part("yun2").Active) = (status == 0, status == 1);

    protected override void OnInit() => mesh = (RollingBall)Part("Lava");

    protected override void OnSeated(RollBallEntity ball)
    {
        ball.SetLavaDrawEntity(this);
        SetCloudsStatus(ball.data.cloudsLayer);
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        mesh.Roll = DrawPos;
    }
}
