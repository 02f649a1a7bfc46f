/*
 * Shows the buff, bomb, skill, win and ball effects by pairing a new logic object with an effect
 * path and an entity group, then handing both to ShowEffectEntity with the caller's record. That
 * method turns the path into an asset name through ResUtils.GetEffectEntityAsset, and a null
 * record makes the call do nothing. The record also carries the entity id, so the caller chooses
 * it before the call. Logic built on BoardEntity casts the record in OnInit, so a parameter type
 * and its logic class have to be changed together.
 */
namespace Tumbleway.Game;

public static partial class EntityExtension
{
    /// <summary>
    /// Low, stop and back buffs take one record type but have their own logic classes and the
    /// assets buff01 to buff03, so a change to the record reaches all three.
    /// </summary>
    public static void ShowEffectGameLowBufLowEntity(EffectGameBufferEntityData data) =>
        ShowEffectEntity(new EffectGameLowBufferEntity(), "buff/buff01", EntityGroups.BallRoots, data);

    public static void ShowEffectGameStopBufLowEntity(EffectGameBufferEntityData data) =>
        ShowEffectEntity(new EffectGameStopBufferEntity(), "buff/buff02", EntityGroups.BallRoots, data);

    public static void ShowEffectGameBackBufLowEntity(EffectGameBufferEntityData data) =>
        ShowEffectEntity(new EffectGameBackBufferEntity(), "buff/buff03", EntityGroups.BallRoots, data);

    /// <summary>
    /// EffectGameBufActiveEntity also drives the three activation effects in the Shooter group, so
    /// a change to that class shows in four effects.
    /// </summary>
    public static void ShowEffectGameBufActiveEntity(EffectGameBufActiveEntityData data) =>
        ShowEffectEntity(new EffectGameBufActiveEntity(), "buff/fxBack", EntityGroups.BallRoots, data);

    /// <summary>
    /// The die effects follow the same pattern as the buffs: one record type, three logic classes
    /// and the assets buffDie01 to buffDie03.
    /// </summary>
    public static void ShowEffectBufLowDieEntity(EffectGameBufferDieEntityData data) =>
        ShowEffectEntity(new EffectBufLowDieEntity(), "buff/buffDie01", EntityGroups.BallRoots, data);

    public static void ShowEffectBufStopDieEntity(EffectGameBufferDieEntityData data) =>
        ShowEffectEntity(new EffectBufStopDieEntity(), "buff/buffDie02", EntityGroups.BallRoots, data);

    public static void ShowEffectBufBackDieEntity(EffectGameBufferDieEntityData data) =>
        ShowEffectEntity(new EffectBufBackDieEntity(), "buff/buffDie03", EntityGroups.BallRoots, data);

    /// <summary>
    /// Goes into the Shooter group, unlike ShowEffectGameBufActiveEntity, which uses the same logic
    /// and record in BallRoots. The low, stop and back versions differ only in their asset.
    /// </summary>
    public static void ShowEffectBufLowActiveEntity(EffectGameBufActiveEntityData data) =>
        ShowEffectEntity(new EffectGameBufActiveEntity(), "buff/buffactivation01", EntityGroups.Shooter, data);

    public static void ShowEffectBufStopActiveEntity(EffectGameBufActiveEntityData data) =>
        ShowEffectEntity(new EffectGameBufActiveEntity(), "buff/buffactivation02", EntityGroups.Shooter, data);

    public static void ShowEffectBufBackActiveEntity(EffectGameBufActiveEntityData data) =>
        ShowEffectEntity(new EffectGameBufActiveEntity(), "buff/buffactivation03", EntityGroups.Shooter, data);

    /// <summary>
    /// EffectBombEntityA serves this method and the next four, down to ShowEffectEndIce, so only
    /// the asset tells those effects apart.
    /// </summary>
    public static void ShowEffectBombAEntity(EffectBaseBallEntityData data) =>
        ShowEffectEntity(new EffectBombEntityA(), "skill/fxboom01", EntityGroups.BallEffects, data);

    public static void ShowEffectBombBEntity(EffectBaseBallEntityData data) =>
        ShowEffectEntity(new EffectBombEntityA(), "skill/fxboom02", EntityGroups.BallEffects, data);

    public static void ShowEffectBombCEntity(EffectBaseBallEntityData data) =>
        ShowEffectEntity(new EffectBombEntityA(), "skill/fxboom03", EntityGroups.BallEffects, data);

    public static void ShowEffectWinBombEntity(EffectBaseBallEntityData data) =>
        ShowEffectEntity(new EffectBombEntityA(), "win/FXboom04", EntityGroups.BallEffects, data);

    public static void ShowEffectEndIce(EffectBaseBallEntityData data) =>
        ShowEffectEntity(new EffectBombEntityA(), "buff/snow", EntityGroups.BallEffects, data);

    /// <summary>
    /// Shares EffectEndIceEntity with ShowEffectScreenIce, while the similarly named
    /// ShowEffectEndIce runs the bomb logic.
    /// </summary>
    public static void ShowEffectEndScreenIce(EffectBaseBallEntityData data) =>
        ShowEffectEntity(new EffectEndIceEntity(), "skill/Fxice", EntityGroups.BallEffects, data);

    public static void ShowEffectScreenIce(EffectBaseBallEntityData data) =>
        ShowEffectEntity(new EffectEndIceEntity(), "skill/EffectScreenIce", EntityGroups.BallEffects, data);

    /// <summary>
    /// Uses the plain EffectBaseEntity, as do several effects below. The same logic and group can
    /// be had for any path through ShowEffectBaseEntity(effectPath, data).
    /// </summary>
    public static void ShowEffectMagicBallEntity(EffectEntityBaseData data) =>
        ShowEffectEntity(new EffectBaseEntity(), "ball/FXqunstionMark", EntityGroups.BallEffects, data);

    public static void ShowEffectPetSkillEntity(EffectPetSkillEntityData data) =>
        ShowEffectEntity(new EffectPetSkillEntity(), "GameObj", EntityGroups.BallEffects, data);

    public static void ShowEffectRainbowTrailEntity(EffectRainbowTrailEntityData data) =>
        ShowEffectEntity(new EffectRainbowTrailEntity(), "skill/FXcolourball3", EntityGroups.BallEffects, data);

    public static void ShowEffectCollectEndEntity(EffectEntityBaseData data) =>
        ShowEffectEntity(new EffectBaseEntity(), "win/FXgetprop", EntityGroups.BallEffects, data);

    public static void ShowEffectBirdEggEntity(EffectEntityBaseData data) =>
        ShowEffectEntity(new EffectBaseEntity(), "ball/FXegg", EntityGroups.BallEffects, data);

    public static void ShowEffectLightningBallEntity(EffectEntityBaseData data) =>
        ShowEffectEntity(new EffectBaseEntity(), "ball/FXlightning", EntityGroups.BallEffects, data);

    public static void ShowEffectOctopusDeath(EffectEntityBaseData data) =>
        ShowEffectEntity(new EffectBaseEntity(), "ball/FXoctopus2", EntityGroups.BallEffects, data);

    /// <summary>
    /// Loads buff/buffwarning without a suffix. ShowEffectGameBuffActivieWaringEntity appends
    /// custData to the same path and runs different logic.
    /// </summary>
    public static void ShowEffectGameDeathWaringEntity(EffectEntityBaseData data) =>
        ShowEffectEntity(new EffectGameDeathWaring(), "buff/buffwarning", EntityGroups.BallEffects, data);

    public static void ShowEffectGamePetEntity(EffectEntityBaseData data) =>
        ShowEffectEntity(new EffectPetEntity(), "pet/FXpetSkill01", EntityGroups.BallEffects, data);

    public static void ShowEffectVineEntity(EffectEntityBaseData data) =>
        ShowEffectEntity(new EffectBaseEntity(), "ball/FXvine", EntityGroups.BallEffects, data);

    public static void ShowEffectIceEntity(EffectEntityBaseData data) =>
        ShowEffectEntity(new EffectBaseEntity(), "ball/FXsnow", EntityGroups.BallEffects, data);

    public static void ShowEffectCoverEntity(EffectEntityBaseData data) =>
        ShowEffectEntity(new EffectBaseEntity(), "ball/FXmask", EntityGroups.BallEffects, data);

    /// <summary>
    /// Loads an effect asset but goes into BallDrawRoots, the group of the ball drawings, where the
    /// other skill effects here use BallEffects.
    /// </summary>
    public static void ShowRollBallRocketBallEntity(RocketBallEntityData data) =>
        ShowEffectEntity(new RocketBallEntity(), "skill/FXrocket", EntityGroups.BallDrawRoots, data);
}
