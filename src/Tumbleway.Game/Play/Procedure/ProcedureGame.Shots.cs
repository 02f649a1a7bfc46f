/*
 * Carries each shot from the cannon to its end. Game.shootedBalls holds the balls in flight with
 * their directions. Each step UpdateShootedBalls moves a ball, then tries the open treasure box,
 * the roads and the screen margin, in that order. HitsTreasureBox and HitsChain return true when
 * the flight is over, and their caller then drops the entry. ClearAppendElements empties the whole
 * set at once.
 */
namespace Tumbleway.Game;

// Everything that flies in a straight line.
public sealed partial class ProcedureGame
{
    /// <summary>The reach of the bomb that a long combo earns, in ball diameters.</summary>
    public const float ShooterBombReach = 1.8f;
    /// <summary>
    /// Scales the explosion effect alone; what the bomb destroys depends on the reach.
    /// </summary>
    public const float ShooterBombBlastScale = 0.3f;

    /// <summary>How far beyond the screen's edge a shot is given up.</summary>
    private const float FlightMargin = 5.5f;

    /// <summary>
    /// A copy of Game.shootedBalls, kept as a field so that its storage is reused at every step.
    /// </summary>
    private readonly List<KeyValuePair<RollBallEntityBaseData, Vector3>> tempBallEntityList = [];

    /// <summary>A bomb from the cannon goes off where it is.</summary>
    public void ExplodeShot(RollBallEntityBaseData bomb, Vector3 pos, float effectScale, float reach)
    {
        SM.PlaySound("winBomb", SoungGroup.Effect);
        BoardEffect.ShowAt("skill/fxboomback", pos, 3, effectScale);
        GameEntityMgr.HideEntity(bomb.Id);
        // The reach is a world distance, so callers multiply diameters by the ball size first. The
        // entry in Game.shootedBalls is left for the caller to remove.
        EliminateCircleZone(pos.X, pos.Y, reach);
    }

    private static float FlightSpeed(RollBallEntityBaseData ball) => ball.GetBaseBallType() switch
    {
        BaseBallType.FireBall => FireBallEntity.ballMoveSpeed,
        BaseBallType.Rocket => RocketBallEntity.ballMoveSpeed,
        _ => RollBallEntityBaseData.ballMoveSpeed,
    };

    /// <summary>
    /// The edges count as inside. A margin widens the area on all four sides: with the right edge
    /// at 10, a margin of 5.5 accepts X up to 15.5.
    /// </summary>
    private static bool IsOnScreen(Vector2 pos, float margin = 0) =>
        pos.X >= U.wordLeftPos - margin && pos.X <= U.wordRightPos + margin
        && pos.Y >= U.wordBottomPos - margin && pos.Y <= U.wordTopPos + margin;

    private void UpdateShootedBalls(float dt)
    {
        // The loop runs over a copy because entries are removed from Game.shootedBalls on the way.
        tempBallEntityList.Clear();
        tempBallEntityList.AddRange(Game.shootedBalls);
        foreach (var (ball, direction) in tempBallEntityList)
        {
            // A ball without a view stays in the set and is tried again at the next step.
            if (GameEntry.Entity.Get(ball.Id) is not { } view)
                continue;

            view.Position += direction.AsVector2() * (FlightSpeed(ball) * dt);
            // The box comes first, and a shot that ends there is not offered to the roads.
            if (HitsTreasureBox(ball, view) || HitsChain(ball, view))
            {
                Game.shootedBalls.Remove(ball);
            }
            else if (!IsOnScreen(view.WorldPosition, FlightMargin))
            {
                Game.shootedBalls.Remove(ball);
                GameEntityMgr.HideEntity(ball.Id);
                GameEliminateDone();
            }
        }
    }

    /// <summary>Opens the treasure box if the shot touches it; true when that ends the shot.</summary>
    private bool HitsTreasureBox(RollBallEntityBaseData ball, Entity view)
    {
        if (OpenTreasureBox is not { } box || !RollBallEntityData.BallsCheckCollision(view.WorldPosition, box.WorldPosition))
            return false;

        switch (ball.GetBaseBallType())
        {
            case BaseBallType.RollBall when ball is RollBallEntityData shot:
                box.HideAnimation(true, BoxShotCloseSeconds);
                Shatter(shot);
                return true;
            case BaseBallType.ShooterBomb:
                box.HideAnimation(true, BoxShotCloseSeconds);
                ExplodeShot(ball, view.WorldPosition3, ShooterBombBlastScale, ShooterBombReach * RollBallData.BALL_SIZE);
                return true;
            // A fireball opens the box and flies on, so the roads are still checked in the same
            // step.
            case BaseBallType.FireBall:
                box.HideAnimation(true, BoxCloseSeconds);
                return false;
            default:
                return false;
        }
    }

    /// <summary>Offers the shot to each road in turn; true when one has taken it or spent it.</summary>
    private bool HitsChain(RollBallEntityBaseData ball, Entity view)
    {
        foreach (var engine in engines)
        {
            // A guard that fails leads on to the next road. Fireballs and rockets only break out
            // of the switch, so they pass every road and their flight goes on.
            switch (ball.GetBaseBallType())
            {
                case BaseBallType.FireBall:
                    engine.ShootFireBallCheck(view.WorldPosition);
                    break;
                case BaseBallType.Rocket:
                    engine.ShootRocketBallBallCheck(view.WorldPosition);
                    break;
                case BaseBallType.Pet2Bomb when engine.ShootPet2SkillBallBallCheck(ball, view.WorldPosition3):
                case BaseBallType.ShooterBomb when engine.ShooterBombSkillBallBallCheck(ball, view.WorldPosition3):
                    return true;
                case BaseBallType.RollBall or BaseBallType.BombBall
                when ball is RollBallEntityData shot && engine.ShootBallCheck(shot):
                    shot.rollEntity?.SetBallTrailHide();
                    return true;
            }
        }

        return false;
    }

    private void Shatter(RollBallEntityData shot)
    {
        // The position is taken from the view before the view is hidden, and before the effect is
        // played.
        shot.TakeViewPosition();
        EffectEliminateBall(shot, isPlayEffect: true);
        shot.HideView();
    }

    /// <summary>Ends everything that is still under way when the level is won.</summary>
    private void ClearAppendElements()
    {
        // The keys are copied so that the loop does not depend on the set staying unchanged.
        foreach (var ball in Game.shootedBalls.Keys.ToArray())
        {
            if (ball is RollBallEntityData shot)
                Shatter(shot);

            GameEntityMgr.HideEntity(ball.Id);
        }

        Game.shootedBalls.Clear();
        Array.ForEach(engines, engine => engine.ClearAppendElements());
        OpenTreasureBox?.HideAnimation(true, BoxCloseSeconds);
    }
}
