using System.Collections.Concurrent;
using SkiaSharp;

namespace Tumbleway.Runtime;

/// <summary>A typeface and the widths of its characters.</summary>
public sealed class Font
{
    private const string PackagedFile = "OpenSans-ExtraBold.ttf";
    private const float MeasureSize = 256;

    private static readonly Lazy<Font> Packaged = new(() => new Font(Path.Combine(AppContext.BaseDirectory, PackagedFile)));

    private readonly SKTypeface typeface;
    private readonly ConcurrentDictionary<char, (ushort Id, float Advance)> glyphs = [];

    private Font(string path) => typeface = (File.Exists(path) ? SKTypeface.FromFile(path) : null)
        ?? throw new AssetException(PackagedFile, "the font cannot be read");

    /// <summary>The font that the game is packaged with.</summary>
    public static Font Default => Packaged.Value;

    public bool Has(char character) => Glyph(character).Id != 0;

    /// <summary>A character's glyph, and how far it moves the pen at a size of 1.</summary>
    internal (ushort Id, float Advance) Glyph(char character) => glyphs.GetOrAdd(character, static (c, self) =>
    {
        using var font = self.AtSize(MeasureSize);
        var id = font.GetGlyph(c);
        return (id, font.MeasureText([id]) / MeasureSize);
    }, this);

    public SKFont AtSize(float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };
}
