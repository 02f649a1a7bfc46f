namespace Tumbleway.Runtime;

/// <summary>One value of one node over a clip's time. Moves, turns and scales count from the node's rest pose.</summary>
public sealed class Track
{
    private readonly (float Time, float Value)[] keys;
    private readonly Action<float> set;
    private readonly float rest;
    private Ease? ease = Ease.InOutSine;

    /// <param name="rest">The value to go back to when another clip takes over.</param>
    public Track(Action<float> set, float rest, params (float Time, float Value)[] keys) =>
        (this.set, this.rest, this.keys) = (set, rest, keys);

    public static Track X(Node node, params (float, float)[] keys) => Offset(node.X, value => node.X = value, keys);

    public static Track Y(Node node, params (float, float)[] keys) => Offset(node.Y, value => node.Y = value, keys);

    public static Track Rotation(Node node, params (float, float)[] keys) => Offset(node.Rotation, value => node.Rotation = value, keys);

    public static Track Scale(Node node, params (float, float)[] keys)
    {
        var scale = node.Scale;
        return new(value => node.Scale = scale * value, 1, keys);
    }

    public static Track ScaleX(Node node, params (float, float)[] keys)
    {
        var x = node.Scale.X;
        return new(value => node.Scale = node.Scale with { X = x * value }, 1, keys);
    }

    public static Track ScaleY(Node node, params (float, float)[] keys)
    {
        var y = node.Scale.Y;
        return new(value => node.Scale = node.Scale with { Y = y * value }, 1, keys);
    }

    public static Track Alpha(Node node, params (float, float)[] keys) => new(value => node.Alpha = value, node.Alpha, keys);

    /// <summary>Switches the node on at a key of 1 and off at a key of 0.</summary>
    public static Track Active(Node node, params (float, float)[] keys) =>
        new(value => node.Active = value > 0, node.Active ? 1 : 0, keys) { ease = null };

    /// <summary>Changes the curve between keys, which by default eases in and out.</summary>
    public Track Eased(Ease between)
    {
        ease = between;
        return this;
    }

    internal void Reset() => set(rest);

    internal void Show(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;

        var from = keys[Math.Max(next - 1, 0)];
        if (next == 0 || next == keys.Length || ease is not { } curve)
            set(from.Value);
        else
            set(float.Lerp(from.Value, keys[next].Value, curve.At((time - from.Time) / (keys[next].Time - from.Time))));
    }

    private static Track Offset(float rest, Action<float> set, (float, float)[] keys) => new(value => set(rest + value), 0, keys);
}
