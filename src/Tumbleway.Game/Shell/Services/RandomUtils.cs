namespace Tumbleway.Game;

/// <summary>Draws from the running game's one random source.</summary>
public static class RandomUtils
{
    private static Random Source => GameHost.Current.Random;

    /// <summary>From 0 to <paramref name="num"/> - 1; 0 when that range is empty.</summary>
    public static int RanInt(int num) => RanInt(0, num - 1);

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included; the former when that range is empty.</summary>
    public static int RanInt(int min, int max) => max <= min ? min : (int)Source.NextInt64(min, max + 1L);

    public static float RanFloat(float num) => RanFloat(0, num);

    public static float RanFloat(float min, float max) => (float)(min + Source.NextDouble() * ((double)max - min));
}
