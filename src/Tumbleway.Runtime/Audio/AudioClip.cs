using NLayer;

namespace Tumbleway.Runtime;

/// <summary>A decoded sound: interleaved 16-bit samples in one or two channels.</summary>
public sealed record AudioClip(short[] Samples, int Channels, int SampleRate)
{
    public int FrameCount => Samples.Length / Channels;

    /// <summary>Decodes an MP3 file, less the padding that its encoder declares, so that a loop has no gap.</summary>
    /// <exception cref="InvalidDataException">The bytes hold no MP3 sound.</exception>
    public static AudioClip Decode(byte[] mp3)
    {
        using var file = new MpegFile(new MemoryStream(mp3));
        var samples = new List<short>();
        float[] block = new float[4608];
        for (int count; (count = file.ReadSamples(block, 0, block.Length)) > 0;)
        {
            foreach (float sample in block.AsSpan(0, count))
                samples.Add((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }

        if (samples.Count == 0)
            throw new InvalidDataException("It holds no samples.");
        return new AudioClip([.. samples], file.Channels, file.SampleRate);
    }
}
