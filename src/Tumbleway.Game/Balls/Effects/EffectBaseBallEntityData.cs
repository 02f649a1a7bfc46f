namespace Tumbleway.Game;

/// <summary>The record of an explosion that stays where it is and goes after a while.</summary>
public sealed class EffectBaseBallEntityData(int entityId, int typeId, Vector3 pos) : EntityData(entityId, typeId)
{
    public Vector3 pos = pos;
    public float destoryTime = 3;

    public Vector3 GetPos() => pos;
}
