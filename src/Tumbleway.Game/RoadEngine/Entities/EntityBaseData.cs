namespace Tumbleway.Game;

/// <summary>The record of an entity that needs nothing but an id and a pose.</summary>
public class EntityBaseData(int entityId, int typeId) : EntityData(entityId, typeId);
