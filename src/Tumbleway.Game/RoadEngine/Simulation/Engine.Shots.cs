namespace Tumbleway.Game;

// What flying things do when they meet the chain.
public sealed partial class Engine
{
    /// <summary>How far from a crossing's centre a ball is hidden under the bridge.</summary>
    private const int BridgeReach = BALLSIZE_POS * 5 / 4;
    private const int EntryMargin = 15;
    private const int FlashLinkGap = BALLSIZE_POS + 20;
    private const float CloseTouch = -0.01f;
    private const float FireBallReach = 1.5f * RollBallData.BALL_SIZE;
    private const float LavaHitRemoveDelay = 0.12f;

    // Blast reaches of the cannon's bombs, in ball diameters.
    private const float Pet2BombDis = 1.5f;
    private const float BigShooterBombDis = 2.5f;
    private const int BigShooterBombLastLevel = 10;

    /// <summary>Tests a flying shot against this chain; true when the road has taken it or spent it.</summary>
    public bool ShootBallCheck(RollBallEntityData shot)
    {
        var index = CheckCollisionUseCenter(shot.ViewPos);
        if (index < 0)
            return false;

        shot.TakeViewPosition();
        ballCollisionReduceCheckDic.Clear();
        var isRearSide = GetCollisionBallPos(shot.ViewPos, index);
        var hit = ballArray[index];
        shot.Flash();
        if (hit.ballType == BallType.BaseColor)
            GetLinkSameBallBaseColor(hit).ForEach(ball => ball.Flash());

        if (shot.ballType == BallType.Bomb)
        {
            PlayEffectSound("winBomb");
            BallSetEliminated(shot, 0, 0);
            BombBoom(shot, RollBallData.BALL_SIZE * levelStartBombDis);
            return true;
        }

        PlayEffectSound("ball_collision");
        if (!Strike(hit, shot))
            StartInsertion(shot, index, isRearSide);

        return true;
    }

    /// <summary>The index of the rearmost ball that a shot at this point touches, or -1.</summary>
    public int CheckCollisionUseCenter(Vector2 shotPos)
    {
        for (var i = 0; i < ballArray.Count; i++)
        {
            var ball = ballArray[i];
            if (IsInPlay(ball) && RollBallEntityData.BallsCheckCollision(shotPos, ball.Centre) && PathCrossOK(ball.positionInPath))
                return i;
        }

        return -1;
    }

    /// <summary>Whether a shot at this point goes behind the ball it hit.</summary>
    public bool GetCollisionBallPos(Vector2 shotPos, int index)
    {
        var position = ballArray[index].positionInPath;
        var ahead = road.PointAt(position + BALLSIZE_POS < PosCount ? position + BALLSIZE_POS : position);
        var behind = road.PointAt(position >= BALLSIZE_POS ? position - BALLSIZE_POS : position);
        return Vector2.Distance(shotPos, ahead.Position) > Vector2.Distance(shotPos, behind.Position);
    }

    /// <summary>A ball and its touching neighbours of the same colour.</summary>
    public List<RollBallEntityData> GetLinkSameBallBaseColor(RollBallEntityData ball) =>
        RunAround(ballArray.IndexOf(ball), FlashLinkGap, other => other.IsSameBall(ball), out _);

    /// <summary>False under a bridge and, on a road that has one, before the road's start.</summary>
    public bool PathCrossOK(int position)
    {
        foreach (var crossing in road.pathCrosses)
        {
            if (position < BALLSIZE_POS || Math.Abs(position - crossing) <= BridgeReach)
                return false;
        }

        return true;
    }

    public bool IsBallInTunnel(RollBallEntityData ball) => !PathCrossOK(ball.positionInPath);

    public void ShootFireBallCheck(Vector2 fireBallPos) =>
        Sweep(ball => Vector2.Distance(fireBallPos, ball.ViewPos) < FireBallReach);

    public void ShootRocketBallBallCheck(Vector2 rocketPos) => Sweep(ball => TouchesClosely(rocketPos, ball));

    /// <summary>Tests the second pet's bomb against this chain; true when it has exploded.</summary>
    public bool ShootPet2SkillBallBallCheck(RollBallEntityBaseData bomb, Vector3 pos)
    {
        var reach = PetMgr.I.GetPetSkillDistanceByPetId(PetMgr.I.GetCurPetId()) + (Pet2BombDis * RollBallData.BALL_SIZE);
        return ExplodeOnContact(bomb, pos, effectScale: 1, reach);
    }

    /// <summary>Tests the bomb that a long combo earns against this chain; true when it has exploded.</summary>
    public bool ShooterBombSkillBallBallCheck(RollBallEntityBaseData bomb, Vector3 pos)
    {
        var reach = LevelManager.GetCurLevel() <= BigShooterBombLastLevel ? BigShooterBombDis : ProcedureGame.ShooterBombReach;
        return ExplodeOnContact(bomb, pos, ProcedureGame.ShooterBombBlastScale, reach * RollBallData.BALL_SIZE);
    }

    private static bool TouchesClosely(Vector2 pos, RollBallEntityData ball) =>
        ball.HasView && RollBallEntityData.BallsCheckCollision(pos, ball.ViewPos, CloseTouch);

    private bool IsInPlay(RollBallEntityData ball) =>
        ball.positionInPath >= road.startPos + EntryMargin && !ball.stoneBallQuickMoveing;

    /// <summary>What a direct hit does to a ball; true when the shot is spent by it.</summary>
    private bool Strike(RollBallEntityData hit, RollBallEntityData shot)
    {
        if (hit.IsCover())
        {
            hit.ReduceCover();
            return false;
        }

        if (hit.IsIce())
        {
            ChipIce(hit, shot);
            return false;
        }

        switch (hit.ballType)
        {
            case BallType.RoadBomb or BallType.WinningStreakRoadBomb:
                BallSetEliminated(shot, 0, 0);
                Detonate(hit);
                return true;
            case BallType.LightningBall:
                EliminateLightningBall(hit);
                Burst(shot);
                return true;
            case BallType.WinningStreakRoadRocket or BallType.WinningStreakRoadRocketBomb:
                Launch(hit);
                BallSetEliminated(shot, 0, 0);
                return true;
            case BallType.LavaBall:
                HitLava(hit, 0, LavaHitRemoveDelay);
                return false;
            default:
                return false;
        }
    }

    /// <summary>A shot takes a layer of ice off any special ball, but off a plain one only when their colours match.</summary>
    private void ChipIce(RollBallEntityData iced, RollBallEntityData shot)
    {
        if (iced.ballType != BallType.BaseColor || iced.IsSameBall(shot))
        {
            ballCollisionReduceCheckDic.Add(iced);
            iced.ReduceIce();
        }
    }

    private void Burst(RollBallEntityData shot)
    {
        proGame.EffectEliminateColorBall(shot.colorParam, shot.ViewPosition);
        shot.HideView();
    }

    private void Sweep(Predicate<RollBallEntityData> isInReach)
    {
        foreach (var ball in ballArray.ToArray())
        {
            if (ball.HasView && IsInPlay(ball) && isInReach(ball))
                EliminateBallOnce(ball, ball.colorParam);
        }
    }

    private bool ExplodeOnContact(RollBallEntityBaseData bomb, Vector3 pos, float effectScale, float reach)
    {
        if (!ballArray.Exists(ball => IsInPlay(ball) && TouchesClosely(pos.AsVector2(), ball)))
            return false;

        proGame.ExplodeShot(bomb, pos, effectScale, reach);
        return true;
    }
}
