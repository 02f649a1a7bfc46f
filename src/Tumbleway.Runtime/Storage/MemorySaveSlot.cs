namespace Tumbleway.Runtime;

/// <summary>A save held in memory. It outlives disposal, so a second game over the same slot is a restart.</summary>
public sealed class MemorySaveSlot : ISaveSlot
{
    private IReadOnlyDictionary<string, object> values = new Dictionary<string, object>();

    public IReadOnlyDictionary<string, object> Load() => values;

    public void Save(IReadOnlyDictionary<string, object> snapshot) => values = snapshot;

    public void Dispose()
    {
    }
}
