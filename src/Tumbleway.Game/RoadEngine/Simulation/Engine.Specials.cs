/*
 * Carries out what an elimination does to a ball, according to its kind. A wave enters through
 * EliminateBall with an id; an outer layer may absorb it, and otherwise the ball's type picks the
 * handler. Handlers that spread start further eliminations, through EliminateBallOnce for one ball
 * or the game procedure's circle zone for an area, so one hit can run through nested calls. The
 * shared triggerId supplies new wave ids, while eliminateTriggerId and isEliminated on the ball
 * stop the same wave from hitting it twice in a row. Direct shots call some handlers without
 * passing through EliminateBall.
 */
namespace Tumbleway.Game;

// What each kind of ball does when an elimination reaches it.
public sealed partial class Engine
{
    /// <summary>The colour of an elimination that has none: a blast or a prop.</summary>
    public const int NoColor = -1;

    // Blast reaches, in ball diameters beyond the first.
    public const float roadBombDis = 2.2f;
    public const float levelStartBombDis = 2.6f;
    public const float winningStreakRoadBombDis = 1.5f;
    private const float WoodBlastDis = 3;

    private const float LightningRemoveDelay = 0.1f;
    /// <summary>
    /// Just over one ball size, so lightning passes only to a neighbour that touches.
    /// </summary>
    private const float LightningReach = RollBallData.BALL_SIZE + 0.02f;
    private const float RocketPictureTilt = 40;
    private const int FlyersReleased = 3;
    private const float FlyerDepth = 10;

    /// <summary>The one way in for every elimination: takes a layer off the ball, or else does what its kind does.</summary>
    public void EliminateBall(
        int eliminateTriggerId, RollBallEntityData ball, int eliminateColor, bool isPlayEffect = true, float eliminateAnimeDelay = 0)
    {
        // A ball remembers only its latest wave. If wave 7 took a layer off it, wave 7 passes it
        // by from then on, unless another wave has reached it in between.
        if (ball.isEliminated || ball.eliminateTriggerId == eliminateTriggerId)
            return;

        ball.eliminateTriggerId = eliminateTriggerId;
        ball.isPlayEliminateEffect = isPlayEffect;
        // A hit that a layer absorbs ends here, so the ball's own kind does nothing yet.
        if (ball.ReduceOuterLayer())
            return;

        // A kind without a case stays as it is. The delay reaches only the plain, lava, parrot and
        // bee balls; the other handlers take no delay.
        switch (ball.ballType)
        {
            case BallType.BaseColor:
                eliminateColorBall(ball, eliminateTriggerId, eliminateAnimeDelay);
                break;
            case BallType.LavaBall:
                HitLava(ball, eliminateAnimeDelay, 0);
                break;
            case BallType.MulticolorParrotBall or BallType.Bee:
                BallSetEliminated(ball, eliminateAnimeDelay, 0);
                break;
            case BallType.ButterflyBall:
                eliminateButterflyBall(ball, isAllClear: false);
                break;
            case BallType.LightningBall:
                EliminateLightningBall(ball);
                break;
            case BallType.Owl:
                eliminateOwlBall(ball, isAllClear: false);
                break;
            case BallType.Wood:
                eliminateWoodBall(ball);
                break;
            case BallType.RoadBomb or BallType.WinningStreakRoadBomb:
                PlayEffectSound(ball.ballType == BallType.RoadBomb ? "RoadBomb" : "winBomb");
                // Set before the blast, because BombBoom sends the ball through EliminateBall
                // again, and without the mark the two would call each other endlessly.
                ball.isEliminated = true;
                BombBoom(ball, 0);
                break;
            case BallType.WinningStreakRoadRocket or BallType.WinningStreakRoadRocketBomb:
                Launch(ball);
                break;
            case BallType.Magic:
                EliminateMagicBall(ball, eliminateColor);
                break;
            case BallType.DogBall or BallType.OctopusBall:
                EliminateDogBall(ball);
                break;
            case BallType.SplitBubble:
                EliminateSplitBubbleBall(ball);
                break;
        }
    }

    /// <summary>Reaches one ball with a wave of its own.</summary>
    public void EliminateBallOnce(
        RollBallEntityData ball, int eliminateColor, bool isPlayEffect = true, float eliminateAnimeDelay = 0) =>
        EliminateBall(++triggerId, ball, eliminateColor, isPlayEffect, eliminateAnimeDelay);

    /// <summary>Takes every layer off a ball and eliminates it whatever its hit countdown.</summary>
    public void ClearBallCompletely(RollBallEntityData ball)
    {
        if (ball.isEliminated || !ball.IsVisible())
            return;

        ball.ReduceAllLayers();
        // With the countdown at zero, SurvivesHit eliminates the ball instead of counting one off.
        // A status of 3 becomes 0, and a negative one stays.
        ball.ballStatus = Math.Min(ball.ballStatus, 0);
        // A bomb goes through Detonate to blast at its full reach, since EliminateBall alone gives
        // it a reach of 0.
        if (ball.IsBomb)
            Detonate(ball);
        else
            EliminateBallOnce(ball, NoColor);
    }

    /// <summary>Blasts a ball and everything within reach of it on all roads; returns how many balls that took.</summary>
    public int BombBoom(RollBallEntityData ball, float r)
    {
        // Read before the elimination, so the blast does not depend on what that leaves of the
        // ball's view.
        var centre = ball.ViewPos;
        EliminateBallOnce(ball, NoColor);
        // Stays 0 when the ball only lost a layer or a count.
        var taken = ball.isEliminated ? 1 : 0;
        if (ball.IsBomb)
        {
            // A bomb is spent even if the call above only took a layer off it, and marking it
            // before the circle makes later eliminations pass it by.
            ball.isEliminated = true;
            proGame.EffectEliminateBall(ball, isPlayEffect: true);
        }

        taken += proGame.EliminateCircleZone(centre.X, centre.Y, r);
        if (taken > 0)
        {
            // A bomb from the cannon never joined a road, and has no place on it to show its points.
            var scoreShowPos = ball.roadPoints.Length > 0 ? road.PointAt(ball.positionInPath).Position : centre;
            // The balls taken all score as the centre ball does: the centre and four others pay
            // five times its score.
            proGame.AddScoreInGameUIGroupShow(taken * ball.GetBallScore(), scoreShowPos, GameScoreType.BaseColorBall);
        }

        return taken;
    }

    /// <summary>Reaches, in one wave, this road's balls within a ball size plus <paramref name="len"/> of a point.</summary>
    public int GamePropEffectCircle(float x, float y, float len)
    {
        var centre = new Vector2(x, y);
        proGame.BlastTreasureBox(centre, RollBallData.BALL_SIZE + len);
        var wave = ++triggerId;
        var reached = 0;
        // Loops over a copy, since an elimination can change ballArray. A ball later in the copy
        // may already be gone through a chain reaction, hence the isEliminated test, and one under
        // a bridge is out of reach.
        foreach (var ball in ballArray.ToArray())
        {
            if (!ball.isEliminated && ball.HasView && PathCrossOK(ball.positionInPath)
                && RollBallEntityData.BallsCheckCollision(centre, ball.ViewPos, len))
            {
                EliminateBall(wave, ball, NoColor);
                // Counts a ball that was reached, even if it only lost a layer or a count.
                reached++;
            }
        }

        return reached;
    }

    /// <summary>
    /// A direct shot calls this without EliminateBall, so the effect flag is set here. A lightning
    /// neighbour with no outer layer does the same to its own neighbours, which carries the strike
    /// along a touching row.
    /// </summary>
    public void EliminateLightningBall(RollBallEntityData ball)
    {
        ball.isPlayEliminateEffect = true;
        BallSetEliminated(ball, 0, LightningRemoveDelay);
        // The ball must still be in the chain at this point, because its index finds the
        // neighbours. At either end of the chain the missing neighbour is null.
        var index = ballArray.IndexOf(ball);
        foreach (var neighbour in (ReadOnlySpan<RollBallEntityData?>)[BallAt(index - 1), BallAt(index + 1)])
        {
            if (neighbour is { isEliminated: false, positionInPath: > BALLSIZE_POS } && neighbour.IsVisible()
                && Vector2.Distance(neighbour.ViewPos, ball.ViewPos) < LightningReach)
            {
                EliminateBallOnce(neighbour, NoColor);
            }
        }
    }

    /// <summary>Fires two rockets in opposite directions, along the line the ball's rocket points at the moment.</summary>
    public void EliminatedRocketBall(RollBallEntityData ball)
    {
        if (!ball.HasView || ball.rollEntity.rocketEntity is not { } rocket)
            return;

        // A rocket picture at 30 degrees sends the rockets off at 70 and 250.
        var angle = rocket.GetAngle() + RocketPictureTilt;
        FireRocket(ball, angle);
        PlayEffectSound("winRocket");
        FireRocket(ball, angle + 180);
        // Comes last, because both rockets start from the ball's view.
        BallSetEliminated(ball, 0, 0);
    }

    /// <summary>
    /// Releases flyers in colours 1 to 3. The level step is tested before each one, so none leave
    /// outside normal play, though the ball is still eliminated.
    /// </summary>
    public void EliminatedRocketBombBall(RollBallEntityData ball)
    {
        for (var colorId = 1; colorId <= FlyersReleased && Level.step == LevelStep.NormalPlay; colorId++)
        {
            var id = EntityExtension.GenerateSerialId();
            var flyer = new RollBallEntityWinningStreakRoadRocketBombEntityData(id, FlyerTypeId, proGame)
            {
                Position = new Vector3(ball.ViewPos, FlyerDepth),
                colorId = colorId,
            };
            EntityExtension.ShowRollBallRoadRocketBombEntity(flyer);
            GameManager.I.gameFlyBombList.Add(flyer);
        }

        PlayEffectSound("winRocketFly");
        PlayEffectSound("winBomb");
        BoardEffect.ShowAt("skill/fxboom02", ball.ViewPosition, seconds: 3);
        BallSetEliminated(ball, 0, 0);
    }

    /// <summary>Turns a touching row of magic balls into the colour that reached it; a blast just takes the one.</summary>
    public void EliminateMagicBall(RollBallEntityData ball, int eliminateColor)
    {
        PlayEffectSound("ball_Magic");
        // NoColor is -1, so a blast takes this branch, as does a ball that is not in the chain.
        if (eliminateColor <= 0 || !ballArray.Contains(ball))
        {
            BallSetEliminated(ball, 0, 0);
            return;
        }

        proGame.EffectEliminateBall(ball, isPlayEffect: true);
        // The type changes before the neighbours are visited, so the recursion cannot come back to
        // this ball. Neighbours are called directly, not through EliminateBall, so of their layers
        // only a chain is checked.
        ball.SetBallType(BallType.BaseColor, eliminateColor);
        foreach (var neighbour in TouchingNeighbours(ball))
        {
            if (neighbour is { ballType: BallType.Magic } && !neighbour.IsChain())
                EliminateMagicBall(neighbour, eliminateColor);
        }
    }

    /// <summary>
    /// Releases its flyers whatever the level step, unlike the rocket bomb, and eliminates the ball
    /// last because they start from its view.
    /// </summary>
    public void EliminateSplitBubbleBall(RollBallEntityData ball)
    {
        PlayEffectSound("splitBubble");
        BoardEffect.ShowOn("ball/FXglass", ball, seconds: 2);
        for (var i = 0; i < FlyersReleased; i++)
        {
            var flyer = new SplitBubbleEntityData(EntityExtension.GenerateSerialId(), proGame)
            {
                Position = new Vector3(ball.ViewPos, FlyerDepth),
            };
            EntityExtension.ShowRollBallSplitBubbleEntity(flyer);
            GameManager.I.gameFlyBombList.Add(flyer);
        }

        EliminateAtOnce(ball);
    }

    public void EliminateDogBall(RollBallEntityData ball)
    {
        if (SurvivesHit(ball))
            BoardEffect.ShowAt("ball/FXdog", ball.Position, seconds: 2);
    }

    /// <summary>
    /// With isAllClear the countdown is skipped and this hit eliminates the ball.
    /// </summary>
    public void eliminateButterflyBall(RollBallEntityData ball, bool isAllClear) =>
        PlayEffectSound(SurvivesCrack(ball, isAllClear) ? "butterfly_ball1" : "butterfly_ball2");

    /// <summary>
    /// The sound is the same whether the owl stays or goes, so the result is not used.
    /// </summary>
    public void eliminateOwlBall(RollBallEntityData ball, bool isAllClear)
    {
        SurvivesCrack(ball, isAllClear);
        PlayEffectSound("ball_vine");
    }

    /// <summary>
    /// The hit that finds no count left eliminates the ball first and then blasts around it. No
    /// points are added here for that blast, unlike in BombBoom.
    /// </summary>
    public void eliminateWoodBall(RollBallEntityData ball)
    {
        if (SurvivesHit(ball))
            BoardEffect.ShowOn("ball/FXcask", ball, seconds: 3);
        else
            proGame.EliminateCircleZone(ball.Position.X, ball.Position.Y, WoodBlastDis * RollBallData.BALL_SIZE);
    }

    private static void FireRocket(RollBallEntityData ball, float angle)
    {
        var id = EntityExtension.GenerateSerialId();
        EntityExtension.ShowRollBallRocketBallEntity(new(id, -1, Geometry.Direction(angle), angle) { Position = ball.ViewPosition });
    }

    /// <summary>
    /// BombBoom first passes the bomb through EliminateBall, which, unless a layer absorbs it,
    /// plays the sound and makes a blast of reach 0. The blast with the reach chosen here follows.
    /// </summary>
    private void Detonate(RollBallEntityData bomb)
    {
        var reach = bomb.ballType == BallType.WinningStreakRoadBomb ? winningStreakRoadBombDis : roadBombDis;
        BombBoom(bomb, RollBallData.BALL_SIZE * reach);
    }

    private void Launch(RollBallEntityData ball)
    {
        if (ball.ballType == BallType.WinningStreakRoadRocket)
            EliminatedRocketBall(ball);
        else
            EliminatedRocketBombBall(ball);
    }

    /// <summary>
    /// ReduceClouds decides whether the lava goes. If it stays, it is noted in
    /// ballCollisionReduceCheckDic, which the next shot to hit this chain clears. A direct hit
    /// passes a remove delay of 0.12 seconds, a wave passes 0.
    /// </summary>
    private void HitLava(RollBallEntityData lava, float animeDelay, float removeDelay)
    {
        if (lava.ReduceClouds())
        {
            lava.isPlayEliminateEffect = true;
            BallSetEliminated(lava, animeDelay, removeDelay);
        }
        else
        {
            ballCollisionReduceCheckDic.Add(lava);
        }
    }

    private bool SurvivesCrack(RollBallEntityData ball, bool isAllClear)
    {
        var survives = SurvivesHit(ball, isAllClear);
        if (survives)
            BoardEffect.ShowOn("ball/FXglass", ball, seconds: 2);

        return survives;
    }

    /// <summary>Counts a hit off a ball that takes several, or eliminates it when it has none left.</summary>
    private bool SurvivesHit(RollBallEntityData ball, bool isAllClear = false)
    {
        // A ball with ballStatus 2 survives two hits, going to 1 and then 0, and the third
        // eliminates it.
        if (ball.ballStatus <= 0 || isAllClear)
        {
            EliminateAtOnce(ball);
            return false;
        }

        ball.ballStatus--;
        // A ball without an entity still counts down; only the redraw is skipped.
        ball.rollEntity?.UpdateDrawStatus();
        return true;
    }

    /// <summary>
    /// Turns the effect on even when the wave asked for none.
    /// </summary>
    private void EliminateAtOnce(RollBallEntityData ball)
    {
        ball.isPlayEliminateEffect = true;
        BallSetEliminated(ball, 0, 0);
    }
}
