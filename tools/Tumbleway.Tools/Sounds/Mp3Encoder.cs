using System.Buffers.Binary;
using System.Diagnostics;

namespace Tumbleway.Tools.Sounds;

/// <summary>Writes recordings as MP3 files through the "lame" program.</summary>
public static class Mp3Encoder
{
    /// <summary>
    /// The encoder takes what lies beyond a sound's ends for silence, which smears the seam of a loop. So a loop is encoded
    /// with this many samples of itself on either side, and the file's header then declares them to be padding.
    /// </summary>
    private const int LoopMargin = 2048;

    private const int PaddingOffset = 21;
    private const int ChecksumOffset = 34;

    public static void Write(Recording recording, string path)
    {
        var margin = recording.IsLoop ? LoopMargin : 0;
        string[] arguments = ["--quiet", "-r", "-s", "44.1", "--little-endian", "--resample", "44.1", "-V", "4", "-", path];
        var start = new ProcessStartInfo("lame", arguments) { RedirectStandardInput = true, RedirectStandardError = true };
        using var lame = Process.Start(start)!;
        var complaints = lame.StandardError.ReadToEndAsync();
        using (var input = lame.StandardInput.BaseStream)
            input.Write(Interleave(recording, margin));
        lame.WaitForExit();
        if (lame.ExitCode != 0)
            throw new IOException($"lame could not write {path}: {complaints.Result}");
        if (margin > 0)
            File.WriteAllBytes(path, WithMorePadding(File.ReadAllBytes(path), margin));
    }

    private static byte[] Interleave(Recording recording, int margin)
    {
        var length = recording.Left.Samples.Length;
        var bytes = new byte[(length + 2 * margin) * 4];
        for (var i = 0; i < bytes.Length / 2; i++)
        {
            var sample = (i % 2 == 0 ? recording.Left : recording.Right).Samples[(i / 2 - margin + length) % length];
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(i * 2), (short)MathF.Round(sample * short.MaxValue));
        }

        return bytes;
    }

    // The header holds the padding before and after the sound as two 12-bit counts, and ends with a CRC-16 of itself.
    private static byte[] WithMorePadding(byte[] mp3, int samples)
    {
        var tag = mp3.AsSpan().IndexOf("LAME"u8);
        var counts = mp3.AsSpan(tag + PaddingOffset);
        BinaryPrimitives.WriteInt32BigEndian(counts, BinaryPrimitives.ReadInt32BigEndian(counts) + (samples << 20 | samples << 8));

        var checksum = 0;
        foreach (var value in mp3.AsSpan(0, tag + ChecksumOffset))
        {
            checksum ^= value;
            for (var bit = 0; bit < 8; bit++)
                checksum = (checksum >> 1) ^ ((checksum & 1) * 0xA001);
        }

        BinaryPrimitives.WriteUInt16BigEndian(mp3.AsSpan(tag + ChecksumOffset), (ushort)checksum);
        return mp3;
    }
}
