namespace Tumbleway.Tools.Sounds;

/// <summary>A soft, even room: eight delay lines that feed one another, behind a chain of diffusers.</summary>
public static class Reverb
{
    private const float Diffusion = 0.6f;
    private const float Brightness = 0.55f;

    // Primes, so that the echoes of different lines seldom coincide.
    private static readonly int[] LineLengths = [1087, 1283, 1459, 1693, 1877, 2113, 2357, 2621];
    private static readonly int[] DiffuserLengths = [113, 229, 379, 557];

    /// <summary>The echoes alone, as long as the input; they fall by 60 dB in the given time.</summary>
    public static (Wave Left, Wave Right) Echoes(Wave dry, double seconds)
    {
        var input = DiffuserLengths.Aggregate(dry.HighPass(220).LowPass(6000).Samples, Diffuse);
        float[][] lines = [.. LineLengths.Select(length => new float[length])];
        float[] losses = [.. LineLengths.Select(length => (float)Math.Pow(0.001, length / (seconds * Wave.Rate)))];
        var taps = new float[lines.Length];
        float[][] sides = [new float[input.Length], new float[input.Length]];
        for (var i = 0; i < input.Length; i++)
        {
            float sum = 0;
            for (var n = 0; n < lines.Length; n++)
            {
                taps[n] += Brightness * (lines[n][i % lines[n].Length] - taps[n]);
                sum += taps[n];
                sides[n % 2][i] += taps[n] * (n % 4 < 2 ? 0.35f : -0.35f);
            }

            for (var n = 0; n < lines.Length; n++)
                lines[n][i % lines[n].Length] = input[i] + losses[n] * (taps[n] - sum * 2 / lines.Length);
        }

        return (new Wave(sides[0]), new Wave(sides[1]));
    }

    private static float[] Diffuse(float[] input, int delay)
    {
        var output = new float[input.Length];
        for (var i = 0; i < input.Length; i++)
            output[i] = -Diffusion * input[i] + (i < delay ? 0 : input[i - delay] + Diffusion * output[i - delay]);
        return output;
    }
}
