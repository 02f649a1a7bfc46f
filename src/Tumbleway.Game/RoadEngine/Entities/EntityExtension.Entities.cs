/*
 * Shows the roads, chain balls, ball drawings and covers, the background and the shooter by
 * pairing a new logic object with an asset path and a group. The calls go through ShowEntity,
 * which resolves the path with ResUtils.GetEntityAsset rather than the effect resolver and does
 * nothing for a null record. The caller's record brings the id and pose, and its type must suit
 * the logic class, because BoardEntity casts it in OnInit. A ball has to exist before anything
 * seats itself on it with BoardEntity.AttachToBall.
 */
namespace Tumbleway.Game;

public static partial class EntityExtension
{
    public static void ShowRoadEntity(RoadEntityData data) =>
        ShowEntity(new RoadEntity(), "RoadEntity", EntityGroups.RoadDraw, data);

    public static void ShowRoadLightEntity(RoadLightTrailEntityData data) =>
        ShowEntity(new RoadLightTrailEntity(), "RoadLightTrailEntity", EntityGroups.RoadDraw, data);

    /// <summary>
    /// RollBallEntity is the type that AttachToBall looks for by id. An entity that tries to attach
    /// while no such ball is found hides itself, so show the ball first.
    /// </summary>
    public static void ShowRollBallEntity(RollBallEntityData data) =>
        ShowEntity(new RollBallEntity(), "ball/RollBallEntity", EntityGroups.BallRoots, data);

    /// <summary>
    /// An effect by group but not by asset: the path is resolved by GetEntityAsset, so moving this
    /// call to ShowEffectEntity would look the asset up through the other resolver.
    /// </summary>
    public static void ShowEffectSkillHammerEntity(EffectEntityBaseData data) =>
        ShowEntity(new EffectSkillHamerEntity(), "Effects/SkillHammer", EntityGroups.BallEffects, data);

    /// <summary>
    /// RollBallBaseEntityData is also the record of the special-ball drawings below, so a change to
    /// it reaches them too. It is a different type from RollBallEntityBaseData, which
    /// ShowShooterBombSkillBallEntity takes.
    /// </summary>
    public static void ShowRollBallBaseColorDrawEntity(RollBallBaseEntityData data) =>
        ShowEntity(new RollBallBaseColorDrawEntity(), "ball/BaseColorDrawEntity", EntityGroups.BallDrawRoots, data);

    public static void ShowBallTrailEntity(BallTrailData data) =>
        ShowEntity(new BallTrailEntity(), "ball/BallTrailEntity", EntityGroups.BallDrawRoots, data);

    public static void ShowFireBallEntity(FireBallEntityData data) =>
        ShowEntity(new FireBallEntity(), "ball/FireBallEntity", EntityGroups.BallDrawRoots, data);

    public static void ShowPet2SkillBallEntity(RollBallPet2SkillDrawEntityData data) =>
        ShowEntity(new RollBallPet2SkillDrawEntity(), "ball/RollBallPet2SkillEntity", EntityGroups.BallDrawRoots, data);

    /// <summary>
    /// Uses the same asset as ShowPet2SkillBallEntity with other logic and another record, so an
    /// edit to that asset must suit both logic classes.
    /// </summary>
    public static void ShowShooterBombSkillBallEntity(RollBallEntityBaseData data) =>
        ShowEntity(new RollBallShooterBombDrawEntity(), "ball/RollBallPet2SkillEntity", EntityGroups.BallDrawRoots, data);

    /// <summary>
    /// The background has the group Other to itself among these helpers, apart from the road and
    /// ball groups.
    /// </summary>
    public static void ShowGameBgEntity(GameBgEntityData data) =>
        ShowEntity(new GameBgEntity(), "GameBgEntity", EntityGroups.Other, data);

    public static void ShowRollBallLavaDrawEntity(RollBallBaseEntityData data) =>
        ShowEntity(new RollBallLavaDrawEntity(), "ball/RollBallLavaDrawEntity", EntityGroups.BallDrawRoots, data);

    public static void ShowRollBallStoneDrawEntity(RollBallBaseEntityData data) =>
        ShowEntity(new RollBallStoneDrawEntity(), "ball/RollBallStoneDrawEntity", EntityGroups.BallDrawRoots, data);

    public static void ShowRollBallBeeDrawEntity(RollBallBaseEntityData data) =>
        ShowEntity(new RollBallBeeDrawEntity(), "ball/RollBallBeeDrawEntity", EntityGroups.BallDrawRoots, data);

    public static void ShowRollBallButterFlyEntity(RollBallBaseEntityData data) =>
        ShowEntity(new RollBallButterFlyEntity(), "ball/RollBallButterFlyEntity", EntityGroups.BallDrawRoots, data);

    public static void ShowRollBallOwlEntity(RollBallBaseEntityData data) =>
        ShowEntity(new RollBallOwlEntity(), "ball/RollBallOwlEntity", EntityGroups.BallDrawRoots, data);

    /// <summary>
    /// The asset name lacks the "Color" of the class name, so the path cannot be derived from the
    /// type.
    /// </summary>
    public static void ShowRollBallMutilColorParrotDrawEntity(RollBallBaseEntityData data) =>
        ShowEntity(new RollBallMutilColorParrotDrawEntity(), "ball/RollBallMutilParrotDrawEntity", EntityGroups.BallDrawRoots, data);

    public static void ShowRollBallMagicDrawEntity(RollBallBaseEntityData data) =>
        ShowEntity(new RollBallMagicDrawEntity(), "ball/RollBallMagicDrawEntity", EntityGroups.BallDrawRoots, data);

    public static void ShowRollBallWinningStreakRoadBombDrawEntity(RollBallBaseEntityData data) =>
        ShowEntity(
            new RollBallWinningStreakRoadBombDrawEntity(),
            "ball/RollBallWinningStreakRoadBombDrawEntity",
            EntityGroups.BallDrawRoots,
            data);

    public static void ShowRollBallWinningStreakRocketDrawEntity(RollBallBaseEntityData data) =>
        ShowEntity(
            new RollBallWinningStreakRocketDrawEntity(), "ball/RollBallWinningStreakRocketDrawEntity", EntityGroups.BallDrawRoots, data);

    public static void ShowRollBallDogDrawEntity(RollBallBaseEntityData data) =>
        ShowEntity(new RollBallDogDrawEntity(), "ball/RollBallDogDrawEntity", EntityGroups.BallDrawRoots, data);

    public static void ShowRollBallOctopusDrawEntity(RollBallBaseEntityData data) =>
        ShowEntity(new RollBallOctopusDrawEntity(), "ball/RollBallOctopusDrawEntity", EntityGroups.BallDrawRoots, data);

    public static void ShowRollBallRoadBombDrawEntity(RollBallBaseEntityData data) =>
        ShowEntity(new RollBallRoadBombDrawEntity(), "ball/RollBallRoadBombDrawEntity", EntityGroups.BallDrawRoots, data);

    public static void ShowRollBallStartBombDrawEntity(RollBallBaseEntityData data) =>
        ShowEntity(new RollBallStartBombDrawEntity(), "ball/RollBallStartBombDrawEntity", EntityGroups.BallDrawRoots, data);

    /// <summary>
    /// Reuses the logic of ShowRollBallStartBombDrawEntity with its own asset, so a change to
    /// RollBallStartBombDrawEntity affects both balls.
    /// </summary>
    public static void ShowRollBallWinningStreakRocketBombDrawEntity(RollBallBaseEntityData data) =>
        ShowEntity(
            new RollBallStartBombDrawEntity(), "ball/RollBallWinningStreakRocketBombDrawEntity", EntityGroups.BallDrawRoots, data);

    public static void ShowRollBallLightningDrawEntity(RollBallBaseEntityData data) =>
        ShowEntity(new RollBallLightningDrawEntity(), "ball/RollBallLightningDrawEntity", EntityGroups.BallDrawRoots, data);

    /// <summary>
    /// Has no logic class of its own: RollBallBaseDrawEntity runs it, and only the asset makes it a
    /// mummy.
    /// </summary>
    public static void ShowRollBallMummyDrawEntity(RollBallBaseEntityData data) =>
        ShowEntity(new RollBallBaseDrawEntity(), "ball/RollBallMummyDrawEntity", EntityGroups.BallDrawRoots, data);

    /// <summary>
    /// Not to be confused with ShowRollBallSplitBubbleEntity, which takes SplitBubbleEntityData and
    /// shows other logic in the Glowworm group.
    /// </summary>
    public static void ShowRollBallSplitBubbleDrawEntity(RollBallBaseEntityData data) =>
        ShowEntity(new RollBallSplitBubbleDrawEntity(), "ball/RollBallSplitBubbleDrawEntity", EntityGroups.BallDrawRoots, data);

    /// <summary>
    /// Ice has its own group, so it can be handled apart from the ball drawings in BallDrawRoots
    /// and the covers and vines in BallFaceDraw.
    /// </summary>
    public static void ShowRollBallIceEntity(RollBallEntityIceData data) =>
        ShowEntity(new RollBallEntityIce(), "ball/RollBallEntityIce", EntityGroups.BallDrawIces, data);

    public static void ShowRollBallCoverEntity(RollBallEntityDrawCoverData data) =>
        ShowEntity(new RollBallEntityDrawCover(), "ball/RollBallEntityDrawCover", EntityGroups.BallFaceDraw, data);

    public static void ShowRollBallVineEntity(RollBallEntityDrawVineData data) =>
        ShowEntity(new RollBallEntityDrawVine(), "ball/RollBallEntityDrawVine", EntityGroups.BallFaceDraw, data);

    /// <summary>
    /// The Glowworm group also receives the road rocket bomb and the split bubble below, so
    /// anything done to the whole group touches all three kinds.
    /// </summary>
    public static void ShowRollBallGlowwormEntity(RollBallEntityGlowwormData data) =>
        ShowEntity(new RollBallEntityGlowworm(), "ball/RollBallEntityGlowworm", EntityGroups.Glowworm, data);

    public static void ShowRollBallRoadRocketBombEntity(RollBallEntityWinningStreakRoadRocketBombEntityData data) =>
        ShowEntity(new RollBallEntityWinningStreakRoadRocketBombEntity(), "ball/RocketBoomBallEntity", EntityGroups.Glowworm, data);

    public static void ShowRollBallSplitBubbleEntity(SplitBubbleEntityData data) =>
        ShowEntity(new SplitBubbleEntity(), "ball/SplitBubbleEntity", EntityGroups.Glowworm, data);

    /// <summary>
    /// The buff activation effects are shown in this group too, so the shooter is not alone in it.
    /// </summary>
    public static void ShowShooterEntity(ShootEntityData data) =>
        ShowEntity(new ShooterEntity(), "Shooter/ShooterEntity", EntityGroups.Shooter, data);
}
