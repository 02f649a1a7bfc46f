namespace Tumbleway.Game;

// Pushing groups along the road, and the stones that roll off by themselves.
public sealed partial class Engine
{
    /// <summary>The level is lost when a ball comes this close to the road's end.</summary>
    private const int HoleReach = 50;
    private const int StoneDropReach = BALLSIZE_POS - 30;
    private const int StoneSlowestStep = 30;
    private const int StoneFastestStep = 180;
    private const int StoneAcceleration = 5;
    private const int StoneFullSpeed = 200;

    private int? loopStoneSE;

    /// <summary>Moves a ball and the touching balls ahead of it; a pull backwards also takes those that nearly touch.</summary>
    public void PushBallFrom(int index, int step)
    {
        var reach = step >= 0 ? BALLSIZE_POS : GroupGap;
        var front = index;
        for (; front + 1 < ballArray.Count && GapAhead(front) <= reach; front++)
            MakeRoomAhead(front);

        MoveBalls(index, front, step);
        if (step > 0 && ballArray[^1].positionInPath >= PosCount - HoleReach)
            proGame.GameFail();
    }

    /// <summary>Moves a ball and its group behind it by a negative step, unless the ball is already off the road.</summary>
    public void BackBallFrom(int index, int step)
    {
        if (index < 0 || ballArray.Count == 0)
            return;

        index = Math.Min(index, ballArray.Count - 1);
        var rear = index;
        for (; rear > 0 && GapAhead(rear - 1) <= GroupGap; rear--)
        {
            var behind = ballArray[rear - 1];
            behind.positionInPath = Math.Min(behind.positionInPath, ballArray[rear].positionInPath - BALLSIZE_POS);
        }

        if (ballArray[index].IsVisible())
            MoveBalls(rear, index, step);
    }

    /// <summary>Pushes overlapping balls apart, forwards from <paramref name="index"/>. Gaps stay open.</summary>
    public void repairPos(int index, bool updatePosShow = false)
    {
        for (var i = index; i + 1 < ballArray.Count; i++)
        {
            MakeRoomAhead(i);
            if (updatePosShow && ballArray[i + 1] is { HasView: true } next)
            {
                next.MoveInPath(0);
                next.rollEntity.updateBallPos();
            }
        }
    }

    /// <summary>Rolls the free stones at the head towards the hole, faster and faster.</summary>
    public void CheckStoneBall()
    {
        var rolling = 0;
        for (var i = ballArray.Count - 1; i >= 0 && IsFreeStone(ballArray[i]); i--)
        {
            var stone = ballArray[i];
            if (stone.positionInPath < PosCount - StoneDropReach)
            {
                RollStone(stone);
                rolling++;
            }
            else
            {
                ballArray.RemoveAt(i);
                DropStone(stone);
            }
        }

        if (rolling > 0)
            loopStoneSE ??= SM.PlaySoundLoop("egg_roll", nameof(SoungGroup.Effect));
        else
            StopStoneSound();
    }

    public void StopStoneSound()
    {
        if (loopStoneSE is { } sound)
        {
            SM.StopSound(sound);
            loopStoneSE = null;
        }
    }

    private static void RollStone(RollBallEntityData stone)
    {
        if (!stone.stoneBallQuickMoveing)
        {
            stone.stoneBallQuickMoveing = true;
            stone.stoneBallMoveSpeed = 0;
            stone.UpdateStoneEnterStatus();
        }

        stone.stoneBallMoveSpeed = Math.Min(stone.stoneBallMoveSpeed + StoneAcceleration, StoneFullSpeed);
        stone.MoveInPath(StoneSlowestStep + ((StoneFastestStep - StoneSlowestStep) * stone.stoneBallMoveSpeed / StoneFullSpeed));
    }

    private void DropStone(RollBallEntityData stone)
    {
        stone.HideView();
        if (stone.IsStoneBall())
        {
            PlayEffectSound("ball_eggEnd");
            BallEffectHelper.EffectStoneBallEliminate(proGame, stone);
        }
    }

    private bool IsFreeStone(RollBallEntityData ball) =>
        ball.IsStoneRollInBall() && !ball.IsChain() && !ballCrushed.ContainsValue(ball);

    private void MakeRoomAhead(int index)
    {
        var next = ballArray[index + 1];
        next.positionInPath = Math.Max(next.positionInPath, ballArray[index].positionInPath + BALLSIZE_POS);
    }

    private void MoveBalls(int first, int last, int step)
    {
        for (var i = first; i <= last; i++)
            ballArray[i].MoveInPath(step);
    }
}
