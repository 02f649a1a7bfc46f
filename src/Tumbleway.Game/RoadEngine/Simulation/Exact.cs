namespace Tumbleway.Game;

/// <summary>Step arithmetic that gives what the decimal numbers say, where binary fractions would fall just short.</summary>
public static class Exact
{
    private const double TicksPerSecond = 10_000;

    /// <summary>The whole part of a rate times a time: 1500 a second for 0.02 s is 30, not 29.</summary>
    public static int Whole(float perSecond, float seconds) => (int)(perSecond * Ticks(seconds) / TicksPerSecond);

    /// <summary>The sum of two times, so that four steps of 0.02 s use up 0.08 s and no more are needed.</summary>
    public static float Add(float seconds, float more) => (float)((Ticks(seconds) + Ticks(more)) / TicksPerSecond);

    /// <summary>Takes a step off a countdown and tells whether it has run out.</summary>
    public static bool CountDown(ref float seconds, float dt) => (seconds = Add(seconds, -dt)) <= 0;

    private static double Ticks(float seconds) => Math.Round(seconds * TicksPerSecond);
}
