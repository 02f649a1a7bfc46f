/*
 * Runs the cannon during a level. OnInit binds the view and registers the cannon with the game
 * procedure; OnShow then places the platforms, starts the fly-in and queues the level's custom
 * balls. ShooterRotation keeps turning it through SetRotationOfShooter while the finger is down,
 * and ShootBall sorts a tap into a swap, a move or a shot. A shot passes the loaded ball to
 * GameManager.I.shootedBalls with its direction, then asks for the next ball. The pair
 * delayShootOk and delayTime, reset by a shot and counted up in OnUpdate, keeps shots apart.
 */
namespace Tumbleway.Game;

/// <summary>The cannon: it flies in, aims, fires, and moves between its two places.</summary>
public sealed partial class ShooterEntity : BoardEntity<ShootEntityData>
{
    /// <summary>How near to the cannon or a platform a touch counts as being on it.</summary>
    public const float TouchRadius = 0.5f;

    private const float shooterDelayTime = 0.1f;
    private const float FlyInDelay = 1;
    private const float FlyInSeconds = 1.5f;
    private const float MoveSeconds = 0.5f;
    private const int ShowJumps = 6;
    private const float ShowJumpSeconds = 0.35f;
    private const float FireBallFan = 20;
    private const float PlatformDepth = 1;

    // How far the loaded ball rolls on the spot each frame, in road points.
    private const int speed = 10;

    private readonly ShooterRotation _shooterRotation = new();

    private CannonLooks cannon = null!;
    private float delayTime;
    private bool delayShootOk = true;
    /// <summary>
    /// Roll of the loaded ball in road points. OnUpdate adds to it and a shot sets it back to 0, so
    /// the next ball starts its roll afresh.
    /// </summary>
    private int curPos;

    private Node shooterGameObj => cannon.Body;

    /// <summary>
    /// The property pattern also fails on a null proGame, so no tap is taken without a running
    /// procedure.
    /// </summary>
    private bool MayShoot =>
        GameManager.levelData.step == LevelStep.NormalPlay
        && data.proGame is { isGamePause: false, winGamePause: false }
        && delayShootOk
        && isCanShoot;

    public Vector2 GetShooterGameObjPos() => shooterGameObj.WorldPosition;

    public Vector2 GetShooterCurBallPos() => cannon.CurBallPos.WorldPosition;

    public int GetShooterCount() => data.point.Length;

    public void SetRotationOfShooter(Vector2 screenPoint) => AimAt(GameEntry.Camera.ScreenToWorld(screenPoint));

    /// <summary>A tap at a world point: on the cannon it swaps, on the free platform it moves, anywhere else it fires.</summary>
    public void ShootBall(float x, float y)
    {
        if (!MayShoot)
            return;

        var tap = new Vector2(x, y);
        if (IsOn(tap, shooterGameObj))
        {
            SwitchBall();
            return;
        }

        // Not at the finger: a tutorial fires at its own target wherever in the hole the tap fell.
        AimAt(tap);
        // The aim comes first, so a tap on a platform turns the cannon as well as moving it. The
        // count is checked before Battery2 is touched, because OnShow gives that platform no place
        // in a level with one point.
        if (GetShooterCount() >= 2 && (TryMoveTo(cannon.Battery2, tap) || TryMoveTo(cannon.Battery, tap)))
            return;

        // The lock closes before the shot is tried, so a tap that finds no ball loaded still plays
        // the clip and starts the wait.
        PlayThenIdle("shot");
        (delayShootOk, delayTime) = (false, 0);
        VennorShootEvent();
    }

    /// <summary>Jumps between the two places a few times, to show that there are two.</summary>
    public void DoubleShooterAnimation(Action? action)
    {
        // Needs two points, since the first jump reads data.point[1]. The six jumps go 1, 0, 1, 0,
        // 1, 0 and so end at home after 6 x 0.35 = 2.1 seconds; an odd ShowJumps would leave the
        // cannon on the second place.
        GameHost.Current.Routines.Start(Jumps(), this);

        IEnumerable<Wait> Jumps()
        {
            for (var jump = 1; jump <= ShowJumps; jump++)
            {
                yield return Wait.Seconds(ShowJumpSeconds);
                shooterGameObj.Position = data.point[jump % 2].AsSite();
            }

            action?.Invoke();
        }
    }

    protected override void OnInit()
    {
        cannon = (CannonLooks)View;
        Components.Add(_shooterRotation);
        data.proGame.SetShooterEntity(this);
    }

    protected override void OnShow()
    {
        var home = data.point[0].AsSite();
        cannon.Battery.WorldPosition3 = new(home, PlatformDepth);
        cannon.Battery2.Active = GetShooterCount() >= 2;
        if (cannon.Battery2.Active)
            cannon.Battery2.WorldPosition3 = new(data.point[1].AsSite(), PlatformDepth);
        FlyIn(home);

        foreach (var colour in CustGameConfigMgr.I.GetCustShootBallByLevelId(GameManager.levelConfig.levelNum))
            AddCustomBall(RollBallEntityData.Create(BallType.BaseColor, colour));
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        // The null-conditional call skips its argument too, so curPos stands still while the
        // loaded ball has no colour view.
        ColourView(curRollEntity)?.data.BallShaderDraw(curPos += speed, 0);
        // With updates of 0.04 seconds the sum goes 0.04, 0.08, 0.12, and the third update passes
        // shooterDelayTime and opens the lock.
        if (!delayShootOk)
            delayShootOk = (delayTime += elapseSeconds) >= shooterDelayTime;
        UpdateColorCheck(elapseSeconds);
    }

    private static bool IsOn(Vector2 point, Node node) => Vector2.Distance(point, node.WorldPosition) < TouchRadius;

    private void AimAt(Vector2 point)
    {
        // The cannon's art points up at rotation 0, hence the 90 degrees taken off here and added
        // back in VennorShootEvent: a target straight above has angle 90 and gives rotation 0. A
        // point nearer than TouchRadius leaves the rotation alone, as so short a line gives a
        // jumpy angle.
        var aim = point - GetShooterGameObjPos();
        if (aim.Length() >= TouchRadius)
            shooterGameObj.Rotation = aim.Angle() - 90;
    }

    private void FlyIn(Vector2 home)
    {
        var (start, turn) = (new Vector2(0, 5), new Vector2(-1, 1));
        var (firstLeg, secondLeg) = (Vector2.Distance(start, turn), Vector2.Distance(turn, home));
        // Shares the time out by length, so the speed stays the same round the corner. With home
        // at (0, -3) both legs are about 4.12 long and each gets 0.75 of the 1.5 seconds.
        var firstSeconds = FlyInSeconds * firstLeg / (firstLeg + secondLeg);
        (shooterGameObj.Active, shooterGameObj.Position, shooterGameObj.Rotation) = (false, start, 180);
        cannon.Animation.Play("fly");
        Tween.Sequence(this)
            .Wait(FlyInDelay)
            .Call(() => shooterGameObj.Active = true)
            .Append(shooterGameObj.MoveTo(turn, firstSeconds, Ease.Linear))
            .Append(shooterGameObj.MoveTo(home, FlyInSeconds - firstSeconds, Ease.Linear))
            .Then(() =>
            {
                PlayThenIdle("fly2");
                cannon.FlightTrail.Active = false;
            });
    }

    private void PlayThenIdle(string clip) => cannon.Animation.Play(clip, loop: false, then: () => cannon.Animation.Play("idle"));

    private bool TryMoveTo(Node platform, Vector2 tap)
    {
        // Refuses when the cannon already stands on that platform, and the tap then goes on to be
        // a shot.
        if (!IsOn(tap, platform) || IsOn(GetShooterGameObjPos(), platform))
            return false;

        // Input stays blocked until the end of the move releases it, so Block and UnBlock must
        // remain a pair.
        InputMgr.Block("shooterGameObj.Move");
        shooterGameObj.MoveTo(platform.Position, MoveSeconds, Ease.Linear).Then(InputMgr.UnBlock);
        return true;
    }

    private void VennorShootEvent()
    {
        // Without both a loaded and a next ball nothing is fired, and the loaded ball stays where
        // it is.
        if (curRollEntity is not { } shot || curRollEntityData is not { } ball || nextRollEntity == null)
            return;

        if (ColourView(shot) is { } face)
            (curPos, face.Rotation) = (0, 0);
        // Tweens still running on the ball would go on moving or scaling it after it leaves the
        // cannon, so they stop before it changes parent. The world pose is kept, so it starts its
        // flight from where it is seen.
        shot.StopTweens();
        shot.SetParent(GameHost.Current.Scene.World.Find(EntityGroups.BallRoots), keepWorldPose: true);
        shot.UniformScale = 1;
        var direction = Geometry.Direction(shooterGameObj.Rotation + 90);
        GameManager.I.shootedBalls[ball] = new Vector3(direction, 0);

        // A fire ball gets its sound in FanOut, and a bomb ball gets none here.
        if (ball is FireBallEntityData)
            FanOut(shot.WorldPosition3, direction);
        else if (ball.GetBaseBallType() != BaseBallType.BombBall)
            SM.PlaySound("shooterShoot");
        if (ball is RollBallEntityData { ballType: BallType.BaseColor } plain)
            EntityExtension.ShowBallTrailEntity(new(NewId(), BallTypeId, plain.Id, RollBallData.GetBallColor(plain.colorParam)));

        data.proGame.useSkillPause = false;
        // Comes after the last use of the fired ball, because this step puts the next one in its
        // place.
        ShootBallCreateNextBall();
        if (data.proGame.gameFrom?._levelGuide._mildGuide is { } hint && hint.IsClickBallShootGuide())
            hint.FinshGuide();
    }

    private static void FanOut(Vector3 from, Vector2 direction)
    {
        SM.PlaySound("Skill1", SoungGroup.Effect);
        // The loaded ball already flies down the middle, so two more make a fan of three: a shot
        // at 90 degrees gets neighbours at 110 and 70.
        foreach (var turn in (ReadOnlySpan<float>)[FireBallFan, -FireBallFan])
        {
            var extra = new FireBallEntityData(NewId(), BallTypeId) { Position = from };
            EntityExtension.ShowFireBallEntity(extra);
            GameManager.I.shootedBalls[extra] = new Vector3(direction.Turned(turn), 0);
        }
    }
}
