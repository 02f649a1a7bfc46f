namespace Tumbleway.Game;

// A shot that has hit slides into the chain, shoving the balls ahead and brushing its neighbours.
public sealed partial class Engine
{
    private const int RoomProbeStep = 10;
    private const int MaxRoomStep = BALLSIZE_POS / 5;

    /// <summary>The shots that are moving into the chain.</summary>
    public readonly List<RollBallEntityData> inserRoadBallArray = [];

    /// <summary>For each such shot, the ball that will stand directly in front of it.</summary>
    private readonly OrderedDictionary<RollBallEntityData, RollBallEntityData> ballCrushed = [];

    /// <summary>The balls that have already reacted to the latest shot.</summary>
    private readonly HashSet<RollBallEntityData> ballCollisionReduceCheckDic = [];
    private readonly List<RollBallEntityData> tempInserting = [];

    public void InserRoadBallMove(float dt)
    {
        tempInserting.Clear();
        tempInserting.AddRange(inserRoadBallArray);
        foreach (var shot in tempInserting)
        {
            if (!shot.HasView)
                continue;

            if (InsertionTarget(shot) is { } target)
            {
                shot.RotateToPositionInPath(road.PointAt(target), target, dt);
            }
            else
            {
                BallSetEliminated(shot, 0, 0);
                EndInsertion(shot);
            }
        }
    }

    /// <summary>The shot has arrived and becomes a ball of the chain.</summary>
    public void InserBallSuccess(RollBallEntityData shot)
    {
        EndInsertion(shot);
        shot.SetRoadPoints(road.roadPoints);
        var hitIndex = ballArray.IndexOf(shot.oppositeCollidedBall!);
        var index = hitIndex < 0 ? CheckShootBallInserIndex(shot) : hitIndex + (shot.isCollisionLeft ? 0 : 1);
        ballArray.Insert(index, shot);
        shot.rollEntity?.SetShadowShow(true);
        repairPos(0, updatePosShow: true);
        if (Level.step == LevelStep.NormalPlay)
        {
            ClearBallCheck(index, clear: true, isShootBall: true, checkPos: 0);
            CheckBallAttracted();
        }
    }

    /// <summary>Where a shot belongs in the chain by its position alone.</summary>
    public int CheckShootBallInserIndex(RollBallEntityData shot)
    {
        var index = ballArray.FindIndex(ball => ball.positionInPath > shot.positionInPath);
        return index < 0 ? ballArray.Count : index;
    }

    /// <summary>Lets each inserting shot brush its neighbours and push the chain ahead out of its way.</summary>
    public void CheckPushCollision()
    {
        for (var i = 0; i < ballCrushed.Count; i++)
        {
            var (shot, next) = ballCrushed.GetAt(i);
            if (shot.isEliminated || !shot.HasView || !next.HasView || BallAt(0) == next)
                continue;

            var isTouching = RollBallEntityData.BallsCheckCollision(shot.ViewPos, next.ViewPos);
            if (CheckLeftRightBallIceReduce(next, shot))
                return;

            var room = 0;
            while (isTouching && next.positionInPath + room + 1 < PosCount)
            {
                room += RoomProbeStep;
                isTouching = TouchesRoadAt(shot.ViewPos, next.positionInPath + room);
            }

            if (room > 0 && ballArray.IndexOf(next) is >= 0 and var index)
                PushBallFrom(index, Math.Min(room, MaxRoomStep));
        }
    }

    /// <summary>Brushes the balls around <paramref name="next"/>; true when one of them has used the shot up.</summary>
    public bool CheckLeftRightBallIceReduce(RollBallEntityData next, RollBallEntityData shootBall)
    {
        var index = ballArray.IndexOf(next);
        foreach (var ball in (ReadOnlySpan<RollBallEntityData?>)[BallAt(index - 1), next, BallAt(index + 1)])
        {
            if (ball is not null && TouchesClosely(shootBall.ViewPos, ball) && CheckInserBallCollision(ball, shootBall))
                return true;
        }

        return false;
    }

    /// <summary>What a brushed ball does, once for each shot; true when it has used the shot up.</summary>
    public bool CheckInserBallCollision(RollBallEntityData collisionBall, RollBallEntityData shootBall)
    {
        if (collisionBall.IsCover() && ballCollisionReduceCheckDic.Add(collisionBall))
            collisionBall.ReduceCover();

        if (collisionBall.IsIce() && !ballCollisionReduceCheckDic.Contains(collisionBall))
            ChipIce(collisionBall, shootBall);

        if (collisionBall.rollBallData.clearType != RollBallClearFuncType.ShootBallHit
            || !ballCollisionReduceCheckDic.Add(collisionBall))
        {
            return false;
        }

        switch (collisionBall.ballType)
        {
            case BallType.LightningBall:
                EliminateLightningBall(collisionBall);
                break;
            case BallType.RoadBomb or BallType.WinningStreakRoadBomb:
                Detonate(collisionBall);
                break;
            case BallType.WinningStreakRoadRocket or BallType.WinningStreakRoadRocketBomb:
                Launch(collisionBall);
                BallSetEliminated(shootBall, 0, 0);
                EndInsertion(shootBall);
                return true;
            default:
                if (collisionBall.ballType != BallType.LavaBall || collisionBall.ReduceClouds())
                {
                    collisionBall.isPlayEliminateEffect = true;
                    BallSetEliminated(collisionBall, 0, baseColorBallRemoveDelayTime);
                }

                return false;
        }

        Burst(shootBall);
        EndInsertion(shootBall);
        EliminateDone();
        return true;
    }

    /// <summary>Eliminates the shots that are still moving in when the level is won.</summary>
    public void ClearAppendElements()
    {
        foreach (var shot in inserRoadBallArray.FindAll(shot => shot.HasView))
            BallSetEliminated(shot, 0, 0);
    }

    public void ClearInsterRoadBall()
    {
        ClearAppendElements();
        inserRoadBallArray.Clear();
        ballCrushed.Clear();
    }

    private void StartInsertion(RollBallEntityData shot, int hitIndex, bool isRearSide)
    {
        var hit = ballArray[hitIndex];
        shot.isCollisionLeft = isRearSide;
        shot.isShooterBall = false;
        shot.oppositeCollidedBall = hit;
        shot.FirstRotateToPositionInPath(this);
        hit.syncPositionInPath();
        inserRoadBallArray.Add(shot);
        if (BallAt(isRearSide ? hitIndex : hitIndex + 1) is { } next)
            ballCrushed[shot] = next;

        combo = 0;
    }

    private void EndInsertion(RollBallEntityData shot)
    {
        inserRoadBallArray.Remove(shot);
        ballCrushed.Remove(shot);
    }

    /// <summary>The position a shot is heading for; null when the ball it was going behind has vanished.</summary>
    private int? InsertionTarget(RollBallEntityData shot)
    {
        var hit = shot.oppositeCollidedBall!;
        if (!shot.isCollisionLeft)
            return PositionAheadOf(hit);

        var index = ballArray.IndexOf(hit);
        if (index < 0)
            return hit.ballType == BallType.LavaBall ? hit.hitPositionInPath : null;

        if (index == 0)
            return hit.positionInPath - BALLSIZE_POS;

        var behind = ballArray[index - 1];
        var isCrowded = TouchesRoadAt(road.PointAt(hit.hitPositionInPath).Position, behind.positionInPath)
            || TouchesRoadAt(shot.ViewPos, behind.positionInPath);
        return isCrowded ? PositionAheadOf(behind) : hit.hitPositionInPath;
    }

    private int PositionAheadOf(RollBallEntityData ball) => Math.Min(ball.positionInPath + BALLSIZE_POS, PosCount - 1);

    private bool TouchesRoadAt(Vector2 centre, int position) =>
        RollBallEntityData.BallsCheckCollision(centre, road.PointAt(position).Position);
}
