namespace Tumbleway.Tools.Sounds;

/// <summary>A stretch of mono sound. Every operation makes a new wave, so a recipe reads as one expression.</summary>
public sealed class Wave(float[] samples)
{
    public const int Rate = Mixer.SampleRate;

    /// <summary>Overtones above this are left out: they would only add harshness and aliasing.</summary>
    private const double HighestOvertone = 12000;

    private enum Pass
    {
        Low,
        Band,
        High,
    }

    public float[] Samples => samples;

    public double Seconds => (double)samples.Length / Rate;

    public static Wave operator +(Wave a, Wave b) => Sum([a, b]);

    public static Wave operator *(Wave wave, double gain) => wave.Shape(_ => gain);

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>A tone whose harmonics have the given strengths, the fundamental first; a pure one when none are given.</summary>
    public static Wave Tone(double seconds, Curve pitch, params double[] harmonics)
    {
        var strengths = harmonics.Length > 0 ? harmonics : [1];
        var result = new float[Count(seconds)];
        double phase = 0;
        for (var i = 0; i < result.Length; i++)
        {
            var hertz = pitch((double)i / result.Length);
            for (var h = 1; h <= strengths.Length && h * hertz < HighestOvertone; h++)
                result[i] += (float)(strengths[h - 1] * Math.Sin(h * phase));
            phase += Math.Tau * hertz / Rate;
        }

        return new Wave(result);
    }

    /// <summary>A struck body: each mode rings at a multiple of the frequency, and falls to a third in its decay time.</summary>
    public static Wave Struck(double hertz, double attack, params (double Ratio, double Gain, double Decay)[] modes) =>
        Sum(modes.Where(mode => hertz * mode.Ratio < HighestOvertone)
            .Select(mode => Tone(mode.Decay * 6, _ => hertz * mode.Ratio, mode.Gain).Decay(mode.Decay, attack)));

    /// <summary>White noise; the same seed gives the same noise, so that the files can be made again unchanged.</summary>
    public static Wave Noise(double seconds, int seed = 1)
    {
        var random = new Random(seed);
        return new Wave([.. Enumerable.Range(0, Count(seconds)).Select(_ => random.NextSingle() * 2 - 1)]);
    }

    public static Wave Sum(IEnumerable<Wave> waves)
    {
        var all = waves.ToList();
        var result = new float[all.Max(wave => wave.Samples.Length)];
        foreach (var wave in all)
            wave.AddTo(result, 0, 1);
        return new Wave(result);
    }

    public void AddTo(float[] target, int start, double gain)
    {
        for (var i = 0; i < samples.Length; i++)
            target[start + i] += (float)(samples[i] * gain);
    }

    public Wave After(double seconds) => new([.. new float[Count(seconds)], .. samples]);

    /// <summary>Multiplies by a gain that depends on the time in seconds.</summary>
    public Wave Shape(Func<double, double> gain) =>
        new([.. samples.Select((sample, i) => (float)(sample * gain((double)i / Rate)))]);

    /// <summary>Fades in and out, and holds in between.</summary>
    public Wave Fade(double attack, double release) => Shape(time => Ramp(time / attack) * Ramp((Seconds - time) / release));

    public Wave Decay(double decay, double attack = 0.002) => Shape(time => Math.Exp(-time / decay)).Fade(attack, Seconds / 4);

    /// <summary>Grows until the given share of its length and dies away over the rest.</summary>
    public Wave Swell(double peakAt) => Fade(Seconds * peakAt, Seconds * (1 - peakAt));

    /// <summary>Damps a ringing note after the given time.</summary>
    public Wave Cut(double seconds, double release) =>
        new Wave(samples[..Math.Min(samples.Length, Count(seconds + release))]).Shape(time => Ramp(1 - (time - seconds) / release));

    public Wave Flutter(double hertz, double depth) => Shape(time => 1 - depth * (0.5 - 0.5 * Math.Cos(Math.Tau * hertz * time)));

    public Wave Normalized() => this * (1 / samples.Max(Math.Abs));

    /// <summary>Rounds off the peaks, which gives a low sound overtones that small speakers can play.</summary>
    public Wave Saturate(double drive) => new([.. samples.Select(sample => (float)(Math.Tanh(sample * drive) / Math.Tanh(drive)))]);

    public Wave LowPass(double hertz) => LowPass(_ => hertz);

    public Wave LowPass(Curve cutoff) => Filter(Pass.Low, cutoff, Math.Sqrt(0.5));

    public Wave HighPass(double hertz) => Filter(Pass.High, _ => hertz, Math.Sqrt(0.5));

    public Wave BandPass(Curve centre, double resonance) => Filter(Pass.Band, centre, resonance);

    private static double Ramp(double x) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(x, 0, 1));

    // A state-variable filter with trapezoidal integration, which stays stable while its frequency sweeps.
    private Wave Filter(Pass pass, Curve frequency, double resonance)
    {
        var result = new float[samples.Length];
        var damping = 1 / resonance;
        double bandState = 0;
        double lowState = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var g = Math.Tan(Math.PI * frequency((double)i / samples.Length) / Rate);
            var high = (samples[i] - (damping + g) * bandState - lowState) / (1 + g * (damping + g));
            var band = g * high + bandState;
            var low = g * band + lowState;
            bandState = g * high + band;
            lowState = g * band + low;
            result[i] = (float)(pass == Pass.Low ? low : pass == Pass.Band ? band * damping : high);
        }

        return new Wave(result);
    }
}
