using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tumbleway.Runtime;

/// <summary>Packs small rasters into one texture, on shelves, as they are first drawn. Once full it starts afresh.</summary>
internal sealed class Atlas(IAtlasTexture texture) : IDisposable
{
    private const int MostPixels = 48_000;
    private const int LongestSide = 1000;
    private const int ShelfStep = 8;

    private readonly int side = texture.Image.Width;
    private readonly uint[] block = GC.AllocateArray<uint>(MostPixels, pinned: true);

    /// <summary>By their height, where the shelves that still have room go on.</summary>
    private readonly Dictionary<int, SKPointI> shelves = [];

    private int nextShelfTop;
    private int filling = 1;
    private bool isFull;

    public SKShader Shader { get; } =
        texture.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));

    /// <summary>Nothing is written over within a frame, as the card draws the frame only at its end.</summary>
    public void BeginFrame()
    {
        if (!isFull)
            return;

        shelves.Clear();
        (nextShelfTop, isFull) = (0, false);
        filling++;
    }

    /// <summary>The top left corner of a raster in the texture, or null if there is no place for it.</summary>
    public SKPointI? Place(Raster raster)
    {
        if (raster.AtlasPlace.Filling == filling)
            return raster.AtlasPlace.Corner;

        var (width, height) = (raster.Size.Width + 2, raster.Size.Height + 2);
        if (width * height > MostPixels || Math.Max(width, height) > LongestSide || Reserve(width, height) is not { } corner)
            return null;

        texture.Write(SKRectI.Create(corner.X, corner.Y, width, height), WithRim(raster, width, height));
        raster.AtlasPlace = (filling, new(corner.X + 1, corner.Y + 1));
        return raster.AtlasPlace.Corner;
    }

    public void Dispose() => Shader.Dispose();

    private SKPointI? Reserve(int width, int height)
    {
        var shelf = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!shelves.TryGetValue(shelf, out var corner) || corner.X + width > side)
        {
            if (nextShelfTop + shelf > side)
            {
                isFull = true;
                return null;
            }

            corner = new(0, nextShelfTop);
            nextShelfTop += shelf;
        }

        shelves[shelf] = corner with { X = corner.X + width };
        return corner;
    }

    // The outermost pixels are repeated, so that filtering never reaches a neighbour.
    private Span<uint> WithRim(Raster raster, int width, int height)
    {
        var format = new SKImageInfo(width - 2, height - 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        raster.Image.ReadPixels(format, Marshal.UnsafeAddrOfPinnedArrayElement(block, width + 1), width * sizeof(uint));
        var pixels = block.AsSpan(0, width * height);
        for (var row = width; row < pixels.Length - width; row += width)
            (pixels[row], pixels[row + width - 1]) = (pixels[row + 1], pixels[row + width - 2]);
        pixels.Slice(width, width).CopyTo(pixels);
        pixels[^(2 * width)..^width].CopyTo(pixels[^width..]);
        return pixels;
    }
}
