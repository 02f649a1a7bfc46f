/*
 * Checks the short-lived visual entities around the chain: bursts, buff markers, screen tints, pet
 * strikes, sparks and the camera shake. Tests lay a known row, trigger an effect by hitting a ball
 * or by calling EntityExtension, and step the clock across the moment at which something should
 * start, land or vanish. They find the results through Shown, which lists the live entities of a
 * type, or by an entity id chosen beforehand.
 */
using System.Reflection;
using static Tumbleway.Tools.TestBoard;

namespace Tumbleway.Game.Tests;

public class EffectTests : BoardTest
{
    [Fact]
    public void EveryFixedShowOfAnEffectHasItsAssetAndEndsByItself()
    {
        var board = Enter();
        board.Lay(Straight, Row(1, 2));
        board.Game.Run(0.5f);
        // The laid balls are entities too, so what is already there is set aside before the
        // effects are shown.
        var before = Shown<Entity>();

        // Reflection finds the methods, so a new one with a matching single parameter is covered
        // without a change here. They are static, hence the null target.
        foreach (var show in typeof(EntityExtension).GetMethods(BindingFlags.Public | BindingFlags.Static))
        {
            if (show.GetParameters() is not [var only] || show.Name == nameof(EntityExtension.ShowEffectGameBuffActivieWaringEntity))
                continue;
            // The parameter's type decides which data is built. Methods that take another type are
            // passed over.
            if (only.ParameterType == typeof(EffectEntityBaseData) && show.Name != nameof(EntityExtension.ShowEffectGamePetEntity))
                show.Invoke(null, [BoardEffect.At(Vector3.Zero, 2)]);
            else if (only.ParameterType == typeof(EffectBaseBallEntityData))
                show.Invoke(null, [new EffectBaseBallEntityData(GameEntityMgr.GenerateSerialId(), -1, Vector3.Zero)]);
        }

        // Guards against a filter that matches nothing, with which the check for leftovers below
        // would pass without testing anything.
        Assert.NotEmpty(Shown<Entity>().Except(before));
        board.Game.Run(3.1f);
        Assert.Empty(Shown<Entity>().Except(before));
    }

    [Fact]
    public void BurstsThatHaveFinishedAreUsedAgain()
    {
        var board = Enter();
        var chain = Row(1, 1, 1, 1);
        board.Lay(Straight, chain);

        // Three hits create three bursts, which end within 0.6 seconds. The fourth hit must wake
        // the first of them at its own ball's place, so the list stays at three.
        Array.ForEach(chain[..3], ball => Hit(board, ball));
        board.Game.Run(0.6f);
        Hit(board, chain[3]);
        board.Game.Run(0.1f);

        var bursts = Shown<EffectBaseBallEntity>();
        Assert.Equal([true, false, false], bursts.Select(burst => burst.Active));
        AssertNear(chain[3].Position.XY(), bursts[0].WorldPosition);
    }

    [Fact]
    public void ABuffMarkerRidesOnItsBallAndBlinksOutWhenItsTimeIsUp()
    {
        var board = Enter();
        var ball = board.Road.ballArray[3];
        ball.SetBallBuffer(RoadStatusType.Stop);
        var marker = Shown<EffectGameStopBufferEntity>().Single();

        // The first stop is 1.1 seconds before the buff's end, with the marker still on its ball.
        // The second is 0.6 seconds before it, when the blinking effect must already have replaced
        // the marker.
        board.Game.Run(ball.bufTime - 1.1f);
        AssertNear(ball.rollEntity!.WorldPosition, marker.WorldPosition);
        board.Game.Run(0.5f);

        Assert.False(marker.IsShown);
        AssertNear(ball.rollEntity.WorldPosition, Shown<EffectBufStopDieEntity>().Single().WorldPosition);
    }

    [Theory]
    [InlineData(RoadStatusType.Slow)]
    [InlineData(RoadStatusType.Stop)]
    [InlineData(RoadStatusType.RollBack)]
    public void ABuffThatGoesOffTintsTheScreenForAsLongAsItHoldsTheRoads(RoadStatusType buff)
    {
        var board = Enter(LevelBuilder.Clear(100).StartBalls(30));
        var ball = board.Road.ballArray[^1];
        ball.SetBallBuffer(buff);

        Hit(board, ball);
        board.Game.Run(0.3f);
        Assert.Equal(buff, GameManager.levelData.roadStatus);
        // The ball's marker must go with the ball, while the tint stays until the road's status
        // returns to normal.
        Assert.Empty(Shown<EffectGameBufferEntity>());
        var tint = Shown<EffectGameBufActiveWaringEntity>().Single();

        board.Play.RoadStatusNormal();
        board.Game.Frame();
        Assert.False(tint.IsShown);
    }

    [Fact]
    public void ThePetsStrikeClearsItsCircleAfterItsDelay()
    {
        var board = Enter(number: 25);
        var chain = Row(1, 2, 3, 4, 5, 1);
        board.Lay(Straight, chain);

        // The strike is centred on the first ball with a delay of 0.45 seconds, so the checks are
        // at 0.4 and 0.5. Reach decides, not colour: four different colours go, while the last
        // ball stays although it shares the first one's colour.
        EntityExtension.ShowEffectPetSkillEntity(new(GameEntityMgr.GenerateSerialId(), -1, 0.45f) { Position = chain[0].Position });
        board.Game.Run(0.4f);
        Assert.False(chain[0].isEliminated);
        board.Game.Run(0.1f);

        Assert.Equal([true, true, true, true, false, false], chain.Select(ball => ball.isEliminated));
    }

    [Fact]
    public void EachPlainBallSendsASparkThatChargesThePetWhenItArrives()
    {
        // Three plain balls out of ten points fill the ring to 0.3. The mummy ball sends no spark
        // and adds nothing.
        var board = EnterWithPet(1, energy: 10);
        RollBallEntityData[] chain = [.. Row(1, 2, 3), Ball(BallType.Mummy)];
        board.Lay(Straight, chain);

        Array.ForEach(chain, ball => Hit(board, ball));
        var sparks = Shown<BallBaseColorElimitedPetCollectParticleEntity>();
        // Compared before any time passes, while the sparks are still where their balls were.
        Assert.Equal(chain[..3].Select(ball => ball.Position.XY()), sparks.Select(spark => spark.WorldPosition));
        board.Game.Run(0.55f);
        Assert.Equal(0, PetEnergy(board));

        board.Game.Run(0.6f);
        Assert.Equal(0.3f, PetEnergy(board), 3);
        Assert.All(sparks, spark => AssertNear(Pet(board).WorldPosition, spark.WorldPosition));
        board.Game.Run(0.8f);
        Assert.DoesNotContain(sparks, spark => spark.IsShown);
    }

    [Fact]
    public void ARainbowSparkMarksItsBallUnlessThatHasGoneBeforeItLands()
    {
        var board = Enter();
        var chain = Row(1, 2);
        board.Lay(Straight, chain);
        // The id of the follow-up effect is reserved here, so the test can later look up the mark,
        // or its absence, for each ball.
        var sparks = Array.ConvertAll(chain, ball => new EffectRainbowTrailEntityData(GameEntityMgr.GenerateSerialId(), -1, ball, 0.3f)
        {
            nextEffectId = GameEntityMgr.GenerateSerialId(),
        });

        Array.ForEach(sparks, EntityExtension.ShowEffectRainbowTrailEntity);
        Hit(board, chain[1]);
        // The sparks have a delay of 0.3 seconds, so at 0.25 the first must still be at the
        // origin.
        board.Game.Run(0.25f);
        Assert.Equal(Vector2.Zero, GameEntry.Entity.Get(sparks[0].Id)!.WorldPosition);
        board.Game.Run(1.3f);

        AssertNear(chain[0].Position.XY(), GameEntry.Entity.Get(sparks[0].nextEffectId)!.WorldPosition);
        Assert.Null(GameEntry.Entity.Get(sparks[1].nextEffectId));
        Assert.Empty(Shown<EffectRainbowTrailEntity>());
    }

    [Fact]
    public void ASecondExplosionStartsTheShakeOverAndTheCameraComesBack()
    {
        var game = Enter().Game;
        U.ScreenShake();
        game.Run(0.3f);
        U.ScreenShake();

        // The second shake starts at 0.3 seconds. The camera must still be off its place 0.45
        // seconds after that, and exactly at zero 0.1 seconds later. A shake that took the
        // displaced camera as its resting place would not end at zero.
        game.Run(0.45f);
        Assert.InRange(GameEntry.Camera.Position.Length(), float.Epsilon, 0.5f);
        game.Run(0.1f);
        Assert.Equal(Vector2.Zero, GameEntry.Camera.Position);
    }
}
