namespace Tumbleway.Game;

/// <summary>Hands out entity ids and shows each kind of entity with its logic, asset and group.</summary>
public static partial class EntityExtension
{
    /// <summary>Ids count down from -1 and are never reused.</summary>
    public static int GenerateSerialId() => --PerGame<SerialIds>.Value.Last;

    private sealed class SerialIds
    {
        public int Last;
    }
}
