/*
 * Gives the board its way into GameEntry.Entity. A caller takes an id from GenerateSerialId, puts
 * it in a record and passes that record with a logic object to a show helper. The helpers differ
 * in how they build the asset name and choose the group, and they end in Show, which skips null
 * records. The same id later finds, hides or attaches the entity.
 */
namespace Tumbleway.Game;

/// <summary>Hands out entity ids and shows each kind of entity with its logic, asset and group.</summary>
public static partial class EntityExtension
{
    private const float SmokeSeconds = 3;

    /// <summary>Ids count down from -1 and are never reused.</summary>
    public static int GenerateSerialId() => --PerGame<SerialIds>.Value.Last;

    public static Entity? GetGameEntity(int id) => GameEntry.Entity.Get(id);

    public static void HideEntity(Entity entity) => GameEntry.Entity.Hide(entity.Id);

    public static bool AttachEntity(Entity entity, int ownerId) => GameEntry.Entity.Attach(entity, ownerId);

    public static void ShowEntity(Entity logic, string entityName, string group, EntityData? data) =>
        Show(logic, ResUtils.GetEntityAsset(entityName), group, data);

    public static void ShowEffectEntity(Entity logic, string effectName, string group, EntityData? data) =>
        Show(logic, ResUtils.GetEffectEntityAsset(effectName), group, data);

    public static void ShowBaseEntity(Entity logic, string entityPath, string group, EntityData data) =>
        ShowEntity(logic, entityPath, group, data);

    public static void ShowEffectBaseEntity(Entity logic, string effectPath, EntityData data) =>
        ShowEffectEntity(logic, effectPath, EntityGroups.BallEffects, data);

    public static void ShowEffectBaseEntity(string effectPath, EffectEntityBaseData data) =>
        ShowEffectBaseEntity(new EffectBaseEntity(), effectPath, data);

    public static void ShowEffectPetSkillBoombEntity(string effectPath, EffectBaseBallEntityData data) =>
        ShowEffectBaseEntity(new EffectBombEntityA(), effectPath, data);

    public static void ShowEffectBaseBallColor(string effectPath, EffectBaseColorBallEntityData data) =>
        ShowEffectBaseEntity(new EffectBaseBallEntity(), "Common/" + effectPath, data);

    public static void ShowRollBallDrawEntity(Entity logic, string path, RollBallBaseEntityData data) =>
        ShowEntity(logic, "ball/" + path, EntityGroups.BallDrawRoots, data);

    /// <param name="status">True when only a cloud goes, false when the lava ball itself does.</param>
    public static void ShowEffectLavaBallEntity(bool status, EffectEntityBaseData data) =>
        ShowEffectBaseEntity(status ? "ball/FXcloud2" : "ball/FXcloud", data);

    /// <summary>
    /// The record picks the asset: a custData of 2 loads buff/buffwarning2. It is read before Show
    /// can test for null, so data must not be null here.
    /// </summary>
    public static void ShowEffectGameBuffActivieWaringEntity(EffectEntityBaseData data) =>
        ShowEffectBaseEntity(new EffectGameBufActiveWaringEntity(), $"buff/buffwarning{data.custData}", data);

    public static void ShowEffectScreenSmoke(int dep)
    {
        SM.PlaySound("smoke", SoungGroup.Effect);
        var data = BoardEffect.At(Vector3.Zero, SmokeSeconds);
        // Set before the show call, because Show passes this very record on to the entity.
        data.dep = dep;
        ShowEffectBaseEntity("function/FXcloud", data);
    }

    private static void Show(Entity logic, string asset, string group, EntityData? data)
    {
        if (data != null)
            GameEntry.Entity.Show(data.Id, logic, asset, group, data);
    }

    private sealed class SerialIds
    {
        /// <summary>
        /// Starts at 0 and is lowered before it is returned, so the first id is -1 and the next -2.
        /// </summary>
        public int Last;
    }
}
