using System.Buffers.Binary;
using NLayer;

namespace Tumbleway.Runtime;

/// <summary>A decoded sound: interleaved 16-bit samples in one or two channels.</summary>
public sealed record AudioClip(short[] Samples, int Channels, int SampleRate)
{
    /// <summary>Every MP3 decoder's output lags its input by this many samples.</summary>
    private const int DecoderDelay = 529;

    private const int HeaderSearchLength = 256;
    private const int PaddingOffset = 21;

    public int FrameCount => Samples.Length / Channels;

    /// <summary>Decodes an MP3 file, less the padding that its encoder declares, so that a loop has no gap.</summary>
    /// <exception cref="InvalidDataException">The bytes hold no MP3 sound.</exception>
    public static AudioClip Decode(byte[] mp3)
    {
        byte[] bytes = [.. mp3];
        var (before, after) = TakePadding(bytes);
        using var file = new MpegFile(new MemoryStream(bytes));
        var samples = new List<short>((int)Math.Max(file.Length / sizeof(float), 0));
        var block = new float[4608];
        for (int count; (count = file.ReadSamples(block, 0, block.Length)) > 0;)
        {
            foreach (var sample in block.AsSpan(0, count))
                samples.Add((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }

        var length = samples.Count - (before + after) * file.Channels;
        if (length <= 0)
            throw new InvalidDataException("It holds no samples.");
        var sound = new short[length];
        samples.CopyTo(before * file.Channels, sound, 0, length);
        return new AudioClip(sound, file.Channels, file.SampleRate);
    }

    // NLayer would trim the padding itself, but it starts cold at the cut and leaves out its own delay, and a loop then
    // clicks. So the two 12-bit counts are read from the encoder's header here, and wiped before NLayer sees them.
    private static (int Before, int After) TakePadding(Span<byte> mp3)
    {
        var tag = mp3[..Math.Min(mp3.Length, HeaderSearchLength)].IndexOf("LAME"u8);
        if (tag < 0 || tag + PaddingOffset + sizeof(uint) > mp3.Length)
            return (0, 0);

        var field = mp3[(tag + PaddingOffset)..];
        var counts = BinaryPrimitives.ReadUInt32BigEndian(field);
        field[..3].Clear();
        return ((int)(counts >> 20) + DecoderDelay, Math.Max(0, (int)(counts >> 8 & 0xFFF) - DecoderDelay));
    }
}
