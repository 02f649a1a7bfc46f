/*
 * Keeps channels as unclamped floats, so values outside 0 to 1 survive blending and are cut only
 * on conversion to Skia's bytes.
 */
using SkiaSharp;

namespace Tumbleway.Runtime;

/// <summary>A colour whose channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// Transparent, since default bypasses the constructor and its alpha of 1.
    /// </summary>
    public static Color Clear => default;

    public SKColor Skia => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => Rgb(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255).WithAlpha(alpha);

    /// <summary>From channels that run to 255.</summary>
    public static Color Rgb(float r, float g, float b) => new(r / 255, g / 255, b / 255);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The added half makes the cast round to nearest: 0.5 gives 128, not 127.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
