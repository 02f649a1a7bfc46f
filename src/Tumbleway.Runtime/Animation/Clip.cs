using System.Collections;

namespace Tumbleway.Runtime;

/// <summary>A named, keyframed animation of some nodes, played by a <see cref="Rig"/>.</summary>
public sealed class Clip(string name, float seconds) : IEnumerable<Track>
{
    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    internal List<Track> Tracks { get; } = [];

    internal List<(float Time, string Name)> Events { get; } = [];

    public void Add(Track track) => Tracks.Add(track);

    /// <summary>Adds an event, which the rig raises when it plays past that time.</summary>
    public void Add(float time, string eventName) => Events.Add((time, eventName));

    public IEnumerator<Track> GetEnumerator() => Tracks.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
