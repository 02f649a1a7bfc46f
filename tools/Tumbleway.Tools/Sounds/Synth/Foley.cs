using static Tumbleway.Tools.Sounds.Pitch;

namespace Tumbleway.Tools.Sounds;

/// <summary>The untuned ingredients of the effects. Each peaks near 1, so the gains in a recipe mean what they say.</summary>
public static class Foley
{
    private static readonly string[] SparkleNotes = ["C6", "D6", "E6", "G6", "A6", "C7", "D7", "E7", "G7"];

    /// <summary>A bubble bursting: a short tone that leaps up to its note.</summary>
    public static Wave Pop(double hertz, double seconds = 0) =>
        Wave.Tone(0.14, Settle(hertz * 0.45, hertz, 9), 1, 0.1).Decay(0.026).Normalized();

    public static Wave Thud(double hertz, double decay = 0.05) =>
        Wave.Tone(decay * 6, Settle(hertz * 2.4, hertz)).Decay(decay).Normalized().Saturate(1.8);

    /// <summary>Moving air, whose pitch passes through the given frequencies.</summary>
    public static Wave Whoosh(double seconds, double peakAt, params double[] hertz) =>
        Wave.Noise(seconds, seed: 3).BandPass(Glide(hertz), 2).LowPass(5000).Swell(peakAt).Normalized();

    /// <summary>A sudden breath of air that dies away.</summary>
    public static Wave Puff(double hertz, double decay) =>
        Wave.Noise(decay * 6, seed: 4).BandPass(Glide(hertz, hertz / 2), 1.1).LowPass(6500).Decay(decay).Normalized();

    /// <summary>A round cartoon explosion; size 1 is a hand bomb.</summary>
    public static Wave Boom(double size)
    {
        var blast = Wave.Noise(size, seed: 5).LowPass(Settle(3200, 260, 7)).Decay(0.17 * size, 0.003).Normalized();
        return (Thud(68 / Math.Sqrt(size), 0.11 * size) * 0.7 + blast).Normalized().Saturate(1.6);
    }

    /// <summary>A spring or slide whistle that passes through the given frequencies.</summary>
    public static Wave Slide(double seconds, params double[] hertz) =>
        Wave.Tone(seconds, Glide(hertz), 0.9, 0.14, 0.05).Fade(Math.Min(0.015, seconds / 4), seconds / 2);

    /// <summary>A small creature's call: a buzzing throat heard through a mouth that opens and closes.</summary>
    public static Wave Call(double seconds, Curve throat, Curve mouth)
    {
        var buzz = Wave.Tone(seconds, throat, [.. Enumerable.Range(1, 14).Select(h => 1.0 / h)]);
        var voiced = buzz.BandPass(mouth, 3) + buzz.BandPass(progress => mouth(progress) * 2.1, 5) * 0.4;
        return voiced.Fade(0.012, seconds * 0.55).Normalized();
    }

    public static Wave Coin(double hertz, double seconds = 0) =>
        Wave.Struck(hertz, 0.0008, (1, 0.65, 0.08), (1.5, 0.2, 0.05), (2.41, 0.18, 0.035), (3.9, 0.07, 0.015));

    /// <summary>Tiny bells that climb the pentatonic scale.</summary>
    public static Wave Sparkle(double seconds, int count = 8) => Scatter(count, seconds, (progress, random) =>
        Instruments.Chime(Hz(SparkleNotes[(int)(progress * (SparkleNotes.Length - 3)) + random.Next(4)]), 0));

    /// <summary>Falling splinters of ice or glass.</summary>
    public static Wave Shards(double seconds, int count) => Scatter(count, seconds, (_, random) =>
        Wave.Struck(1900 + 2400 * random.NextDouble(), 0.0006, (1, 1, 0.022), (1.73, 0.4, 0.012)));

    /// <summary>Twigs, leaves or sparks: a spray of dry ticks around one frequency.</summary>
    public static Wave Crackle(double seconds, int count, double hertz) => Scatter(count, seconds, (_, random) =>
        Wave.Noise(0.03, random.Next()).BandPass(Glide(hertz * (0.6 + random.NextDouble())), 3).Decay(0.005, 0.0006));

    public static Wave Bubbles(double seconds, int count, double from, double to) =>
        Scatter(count, seconds, (progress, random) => Pop(Glide(from, to)(progress) * (0.9 + 0.2 * random.NextDouble())));

    /// <summary>A wooden hinge: a body knocked faster and faster.</summary>
    public static Wave Creak(double seconds) =>
        Wave.Tone(seconds, Glide(45, 70, 120), [.. Enumerable.Repeat(1.0, 36)])
            .BandPass(Glide(600, 950), 6).Swell(0.6).Normalized();

    /// <summary>Spreads grains unevenly over a time, the later ones quieter. A grain is told how far along it lies.</summary>
    public static Wave Scatter(int count, double seconds, Func<double, Random, Wave> grain)
    {
        var random = new Random(count);
        return Wave.Sum(Enumerable.Range(0, count).Select(i =>
        {
            var progress = i == 0 ? 0 : (i + 0.7 * random.NextDouble() - 0.35) / count;
            return (grain(progress, random) * (1 - 0.65 * progress)).After(progress * seconds);
        })).Normalized();
    }

    /// <summary>One turn of a loop of something rolling: a rumble, and knocks at an even pace.</summary>
    public static Wave Rolling(double seconds, double rumble, int knocks, Func<Random, Wave> knock)
    {
        // The rumble runs over the end with its power faded, so that it sums to an even level once the loop is closed.
        const double Overlap = 0.25;
        var bed = Wave.Noise(seconds + Overlap).BandPass(_ => rumble, 1.6).LowPass(rumble * 4).Normalized()
            .Shape(time => Math.Sqrt(Math.Min(1, Math.Min(time, seconds + Overlap - time) / Overlap)));
        var random = new Random(knocks);
        return bed + Wave.Sum(Enumerable.Range(0, knocks).Select(i =>
            (knock(random) * (0.4 + 0.6 * random.NextDouble())).After((i + 0.5 * random.NextDouble()) * seconds / knocks)));
    }
}
