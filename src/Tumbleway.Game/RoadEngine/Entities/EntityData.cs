namespace Tumbleway.Game;

/// <summary>What every entity is shown with: its serial id and its pose.</summary>
public abstract class EntityData(int entityId, int typeId)
{
    /// <summary>Where a record stands until it is placed: far out of sight.</summary>
    public static readonly Vector3 Nowhere = new(1000, 1000, 1000);

    public int Id { get; } = entityId;

    public int TypeId { get; } = typeId;

    /// <summary>World position; a smaller z is nearer to the camera.</summary>
    public Vector3 Position { get; set; } = Nowhere;

    /// <summary>World rotation in degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }
}
