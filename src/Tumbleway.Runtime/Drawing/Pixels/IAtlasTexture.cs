using SkiaSharp;

namespace Tumbleway.Runtime;

/// <summary>A square texture on the graphics card that can be written to piece by piece.</summary>
public interface IAtlasTexture
{
    SKImage Image { get; }

    /// <param name="pixels">Premultiplied RGBA, row by row.</param>
    void Write(SKRectI area, ReadOnlySpan<uint> pixels);
}
