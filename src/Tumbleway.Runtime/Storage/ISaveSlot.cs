namespace Tumbleway.Runtime;

/// <summary>Where a game's settings live between runs. Disposing waits for the last snapshot to be stored.</summary>
public interface ISaveSlot : IDisposable
{
    /// <summary>The stored keys; every value is an int, a bool, a float or a string.</summary>
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Replaces what is stored, without making the caller wait. The snapshot never changes afterwards.</summary>
    void Save(IReadOnlyDictionary<string, object> snapshot);
}
