namespace Tumbleway.Runtime;

/// <summary>Sounds that share a mute switch and a volume. Muted sounds play on unheard.</summary>
public sealed class SoundGroup(string name)
{
    public string Name { get; } = name;

    public bool Mute { get; set; }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    internal float Gain => Mute ? 0 : Volume;
}
