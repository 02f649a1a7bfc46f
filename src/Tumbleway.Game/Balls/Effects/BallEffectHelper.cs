/*
 * Answers the removal of a special ball with the sound and effect of its type, and counts the
 * balls that a level collects. EffectEliminate chooses by ball type; the collectable kinds go on
 * to Collect, which opens a flight from the ball to its counter. Each flight is counted twice on
 * the level: as begun at once, and as collected when its Land callback runs. CheckIsAllCollect
 * looks at the begun count, so the win is prepared while the last flights are still in the air.
 */
namespace Tumbleway.Game;

/// <summary>What the player sees and hears when a special ball goes, and the counting of collected ones.</summary>
public static class BallEffectHelper
{
    private const float ShortSeconds = 2;
    private const float BlastSeconds = 3;
    private const float InkSeconds = 8;
    private const float BuzzDelay = 0.5f;

    /// <summary>
    /// A ball type without a case here gets no sound, effect or count.
    /// </summary>
    public static void EffectEliminate(ProcedureGame pgame, RollBallEntityData rbData)
    {
        switch (rbData.ballType)
        {
            case BallType.LavaBall:
                PlaySound("ball_clouds");
                EntityExtension.ShowEffectLavaBallEntity(false, BoardEffect.On(rbData, ShortSeconds));
                break;
            case BallType.MulticolorParrotBall:
                PlaySound("ball_parrot");
                EffectMultiColorParrotBallEliminate(pgame, rbData);
                break;
            case BallType.ButterflyBall:
                EffectButterFlyBallEliminate(pgame, rbData);
                break;
            case BallType.LightningBall:
                PlaySound("ball_lighting");
                EntityExtension.ShowEffectLightningBallEntity(BoardEffect.At(rbData.Position, ShortSeconds));
                break;
            case BallType.Bee:
                PlaySound("beehit");
                // The buzz follows the hit by half a second, so that the two sounds do not start
                // together.
                U.DelayAction(BuzzDelay, () => PlaySound("ball_bee"));
                BoardEffect.ShowAt("ball/FXmask", rbData.Position, ShortSeconds);
                EffectBeeBallEliminate(pgame, rbData);
                break;
            case BallType.Owl:
                PlaySound("ball_owl");
                EffectOwlFlyBallEliminate(pgame, rbData);
                break;
            case BallType.Wood:
                PlaySound("ball_wood");
                BoardEffect.ShowAt("skill/fxboomback", rbData.Position, BlastSeconds);
                break;
            case BallType.Magic:
                EntityExtension.ShowEffectMagicBallEntity(BoardEffect.On(rbData, ShortSeconds));
                break;
            case BallType.DogBall:
                EffectDogBallEliminate(pgame, rbData);
                break;
            case BallType.OctopusBall:
                PlaySound("ball_Octopus");
                EffectOctopusBallEliminate(rbData);
                break;
            case BallType.WinningStreakRoadBomb:
                Explode(rbData, EntityExtension.ShowEffectBombAEntity);
                break;
            case BallType.RoadBomb:
                Explode(rbData, EntityExtension.ShowEffectBombBEntity);
                break;
            case BallType.Bomb:
                Explode(rbData, EntityExtension.ShowEffectBombCEntity);
                break;
        }
    }

    /// <summary>
    /// Only counts and flies: the owl's sound is played by EffectEliminate, so a direct call is
    /// silent. The same holds for the bee and the parrot, but not for the dog, whose method plays
    /// its own.
    /// </summary>
    public static void EffectOwlFlyBallEliminate(ProcedureGame pgame, RollBallEntityData rbData) =>
        Collect(pgame, rbData, TypeLevelCollectTarget.Owl, UIFromEnum.CollectOwlFly);

    public static void EffectButterFlyBallEliminate(ProcedureGame pgame, RollBallEntityData rbData) =>
        Collect(pgame, rbData, TypeLevelCollectTarget.ButterFly, UIFromEnum.CollectButterFly);

    public static void EffectBeeBallEliminate(ProcedureGame pgame, RollBallEntityData rbData) =>
        Collect(pgame, rbData, TypeLevelCollectTarget.Bee, UIFromEnum.CollectBeeFly);

    public static void EffectMultiColorParrotBallEliminate(ProcedureGame pgame, RollBallEntityData rbData) =>
        Collect(pgame, rbData, TypeLevelCollectTarget.MutilColorParrot, UIFromEnum.CollectParrotFly);

    public static void EffectStoneBallEliminate(ProcedureGame pgame, RollBallEntityData rbData) =>
        Collect(pgame, rbData, TypeLevelCollectTarget.StoneBall, UIFromEnum.CollectStoneFly);

    public static void EffectDogBallEliminate(ProcedureGame pgame, RollBallEntityData rbData)
    {
        PlaySound("ball_dog2");
        BoardEffect.ShowAt("ball/FXdog", rbData.Position, ShortSeconds);
        Collect(pgame, rbData, TypeLevelCollectTarget.DogBall, UIFromEnum.CollectDogFly);
    }

    /// <summary>
    /// An octopus is not collected, so this needs no game procedure and leaves the counts alone.
    /// </summary>
    public static void EffectOctopusBallEliminate(RollBallEntityData rbData) =>
        EntityExtension.ShowEffectOctopusDeath(BoardEffect.On(rbData, InkSeconds));

    /// <summary>Whether this is a Collect level whose every goal is covered by flights that have taken off.</summary>
    public static bool CheckIsAllCollect() =>
        GameManager.levelData is { levelMode: LevelMode.Collect, collectTargetCounts.Count: > 0 } level
        && level.collectTargetCounts.All(goal => level.tmpCollectTargets.TryGetValue(goal.Key, out var begun) && begun >= goal.Value);

    private static void PlaySound(string sound) => SM.PlaySound(sound, SoungGroup.Effect);

    /// <summary>
    /// The three bombs differ only in the effect that the caller passes as show. The record takes
    /// the bomb's position, not its ball, so the blast stays where the bomb was.
    /// </summary>
    private static void Explode(RollBallEntityData bomb, Action<EffectBaseBallEntityData> show)
    {
        U.ScreenShake();
        show(new(EntityExtension.GenerateSerialId(), -1, bomb.Position));
    }

    private static void Collect(ProcedureGame pgame, RollBallEntityData ball, TypeLevelCollectTarget kind, UIFromEnum flight)
    {
        var level = GameManager.levelData;
        var counter = pgame.gameFrom!.GetCollectPosByCollect(kind);
        // Land goes along with the route to count the landing; the lines below count the take-off.
        // The counter is looked up on gameFrom, which must be set by now.
        var route = new LevelCollectTargetPosConfig(ball.Position.XY(), counter, Land, ball.colorParam);
        UIMgr.OpenUI(flight, UIGroupEnum.GameUIScore, route);
        level.TmpCollectTarget(kind, 1);
        // This has to come after the take-off is counted. With a goal of 3 owls, the third
        // take-off makes 3 >= 3 and blocks input, though fewer may have landed; a second goal with
        // no flight yet would still make the check false.
        if (CheckIsAllCollect())
        {
            InputMgr.Block("Collect Success");
            pgame.winGamePause = true;
        }

        void Land()
        {
            // The check goes by flights begun, so a landing before the goals are covered leaves
            // input as it is. It reads the current level, while the count below goes to the level
            // captured at take-off.
            if (CheckIsAllCollect())
                InputMgr.UnBlock();
            level.CollectTarget(kind, 1);
        }
    }
}
