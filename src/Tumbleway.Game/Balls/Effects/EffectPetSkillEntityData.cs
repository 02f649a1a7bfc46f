namespace Tumbleway.Game;

/// <summary>The record of one strike of the pet's skill.</summary>
public sealed class EffectPetSkillEntityData(int entityId, int typeId, float delayTime = 0) : EntityData(entityId, typeId)
{
    public float delayTime = delayTime;
}
