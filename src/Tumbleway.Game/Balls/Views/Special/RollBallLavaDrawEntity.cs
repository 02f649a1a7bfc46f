namespace Tumbleway.Game;

/// <summary>The record of a <see cref="RollBallLavaDrawEntity"/>.</summary>
public sealed class RollBallLavaDrawEntityData(int eid, int pid, bool isFixRotation)
    : SpecialBallDrawData(eid, pid, isFixRotation);

/// <summary>The view of a lava ball and its clouds.</summary>
public sealed class RollBallLavaDrawEntity : RollBallBaseDrawEntity
{
    private RollingBall mesh = null!;

    /// <summary>Shows the clouds for so many layers left. Two layers or more wear the whole cloud, so that no ball that
    /// can still take a shot looks bare.</summary>
    public void SetCloudsStatus(int status) =>
        (Part("yun1").Active, Part("yun2").Active, Part("yun3").Active) = (status == 0, status == 1, status >= 2);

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
