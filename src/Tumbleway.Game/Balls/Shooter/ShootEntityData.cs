namespace Tumbleway.Game;

/// <summary>The record of the cannon: its one or two places, and its level.</summary>
public sealed class ShootEntityData(int entityId, int typeId, ZPoint[] point, ProcedureGame proGame) : EntityData(entityId, typeId)
{
    public readonly ZPoint[] point = point;
    public readonly ProcedureGame proGame = proGame;
}
