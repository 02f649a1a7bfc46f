namespace Tumbleway.Tools.Sounds;

/// <summary>A stereo sound, and the steps that finish it: a room, a level and clean ends.</summary>
public sealed record Recording(Wave Left, Wave Right)
{
    /// <summary>Leaves room for the overshoot of MP3 coding.</summary>
    private const double HighestPeak = 0.75;

    /// <summary>A tail this far below the peak is not heard.</summary>
    private const double Silence = 0.003;

    private const double LowestHeard = 30;

    public bool IsLoop { get; private init; }

    public double Peak => Math.Max(Left.Samples.Max(Math.Abs), Right.Samples.Max(Math.Abs));

    public Recording InRoom(double wetness, double seconds)
    {
        var silence = new Wave(new float[Left.Samples.Length + Wave.Count(seconds)]);
        var (left, right) = Reverb.Echoes((Left + Right) * 0.5 + silence, seconds);
        return new Recording((Left + left * wetness).HighPass(LowestHeard), (Right + right * wetness).HighPass(LowestHeard));
    }

    /// <summary>Closes a loop of the given length: whatever rings on past its end is heard over its beginning.</summary>
    public Recording Looped(double seconds)
    {
        Wave Fold(Wave side) => Wave.Sum(side.Samples.Chunk(Wave.Count(seconds)).Select(turn => new Wave(turn)));
        return new Recording(Fold(Left), Fold(Right)) { IsLoop = true };
    }

    public Recording Trimmed()
    {
        var floor = Peak * Silence;
        var end = (double)Array.FindLastIndex(Left.Samples, sample => Math.Abs(sample) > floor) / Wave.Rate;
        return new Recording(Left.Cut(end, 0.04), Right.Cut(end, 0.04));
    }

    /// <summary>Sets the loudness of the loudest stretch of the given length, as far as the peaks allow.</summary>
    public Recording AtLoudness(double decibels, double window)
    {
        var gain = Math.Min(Math.Pow(10, (decibels - Loudness(window)) / 20), HighestPeak / Peak);
        return this with { Left = Left * gain, Right = Right * gain };
    }

    private double Loudness(double window)
    {
        // The ear makes little of the bass and much of the treble.
        var middle = ((Left + Right) * 0.5).HighPass(90);
        var heard = (middle + middle.BandPass(_ => 3500, 0.6) * 0.7).Samples;
        var span = Wave.Count(window);
        double energy = 0;
        double most = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < span ? 0 : heard[i - span] * heard[i - span]);
            most = Math.Max(most, energy);
        }

        return 10 * Math.Log10(most / span);
    }
}
