using System.Collections.Immutable;

namespace Tumbleway.Runtime;

/// <summary>
/// The persistent map of keys to plain values. A value of another kind than asked for is converted where that is plain
/// (<see cref="SaveValue"/>), and otherwise reads as the default.
/// </summary>
public sealed class SettingsStore
{
    private readonly ISaveSlot slot;

    // Immutable, so that a snapshot costs nothing and is safe to write out on another thread.
    private ImmutableDictionary<string, object> values;
    private ImmutableDictionary<string, object> committed;

    public SettingsStore(ISaveSlot slot)
    {
        this.slot = slot;
        values = committed = slot.Load().ToImmutableDictionary();
    }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => SaveValue.TryInt(Find(key), out var value) ? value : defaultValue;

    public bool GetBool(string key, bool defaultValue = false) => SaveValue.TryBool(Find(key), out var value) ? value : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        SaveValue.TryString(Find(key), out var value) ? value : defaultValue;

    public float GetFloat(string key, float defaultValue = 0) => SaveValue.TryFloat(Find(key), out var value) ? value : defaultValue;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetBool(string key, bool value) => Set(key, value);

    public void SetString(string key, string? value) => Set(key, value ?? "");

    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
            throw new ArgumentOutOfRangeException(nameof(value), value, $"\"{key}\" can only hold a finite number.");
        Set(key, value);
    }

    public void Remove(string key) => values = values.Remove(key);

    public void RemoveAll() => values = values.Clear();

    /// <summary>Hands the values to the slot if any changed. The host calls this once a frame is whole.</summary>
    public void Commit()
    {
        if (ReferenceEquals(values, committed))
            return;
        committed = values;
        slot.Save(values);
    }

    private object? Find(string key) => values.TryGetValue(key, out var value) ? value : null;

    // Setting a key to the value it holds returns the same map, and so does not count as a change.
    private void Set(string key, object value) => values = values.SetItem(key, value);
}
