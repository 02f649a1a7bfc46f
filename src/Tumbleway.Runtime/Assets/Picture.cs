using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Tumbleway.Runtime;

/// <summary>An immutable drawing with a native size. It becomes pixels only when a renderer needs them.</summary>
public sealed partial class Picture(string name, Vector2 size, Action<SKCanvas> paint)
{
    private const int HeaderLength = 1024;
    private const int PixelsPerBand = 40_000;
    private const int MostBands = 8;

    private Lazy<SKPicture>? drawing;

    public string Name { get; } = name;

    public Vector2 Size { get; } = size;

    /// <summary>Loads a picture of the running game, such as "Textures/Look/star.svg".</summary>
    public static Picture Load(string name) => GameHost.Current.Assets.Picture(name);

    public static implicit operator Picture(string name) => Load(name);

    /// <summary>Does ahead of time what has to be done only once, whatever the size.</summary>
    public void Prepare() => _ = drawing?.Value;

    /// <summary>A large picture is painted in bands, on as many cores as are free.</summary>
    public SKImage Rasterise(int width, int height)
    {
        Prepare();
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var bands = Math.Clamp(width * height / PixelsPerBand, 1, MostBands);

        // Whoever gets to a band first paints it. Waiting for the pool would stall: its threads may all be waiting for this picture.
        var work = Enumerable.Range(0, bands).Select(band => new Lazy<int>(() => PaintBand(band))).ToList();
        foreach (var band in work.Skip(1))
            Task.Run(() => band.Value);
        work.ForEach(band => _ = band.Value);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);

        int PaintBand(int band)
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(new(0, height * band / bands, width, height * (band + 1) / bands));
            canvas.Clear();
            canvas.Scale(width / Size.X, height / Size.Y);
            paint(canvas);
            return band;
        }
    }

    public override string ToString() => Name;

    internal static Picture Decode(string name, byte[] bytes)
    {
        if (name.EndsWith(".svg", StringComparison.Ordinal))
        {
            var drawing = new Lazy<SKPicture>(() => ParseSvg(name, bytes));
            return new Picture(name, ReadSvgSize(name, bytes), canvas => canvas.DrawPicture(drawing.Value)) { drawing = drawing };
        }

        var image = SKImage.FromEncodedData(bytes) ?? throw new AssetException(name, "not a picture");
        var sampling = new SKSamplingOptions(SKCubicResampler.Mitchell);
        return new Picture(name, new(image.Width, image.Height), canvas => canvas.DrawImage(image, 0, 0, sampling));
    }

    // Layout needs only the size, so a game that never draws never parses an SVG.
    private static Vector2 ReadSvgSize(string name, byte[] bytes)
    {
        var header = SvgHeader().Match(Encoding.UTF8.GetString(bytes, 0, Math.Min(bytes.Length, HeaderLength)));
        if (!header.Success || bytes.AsSpan().LastIndexOf("</svg>"u8) < 0)
            throw new AssetException(name, "not a whole SVG picture with a width and a height");
        return new(Number("width"), Number("height"));

        float Number(string group) => float.Parse(header.Groups[group].Value, CultureInfo.InvariantCulture);
    }

    // Parsing takes longer than drawing, so the drawing is copied out of the parser and kept.
    private static SKPicture ParseSvg(string name, byte[] bytes)
    {
        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        try
        {
            var drawing = svg.Load(new MemoryStream(bytes)) ?? throw new FormatException("There is nothing to draw.");
            recorder.BeginRecording(drawing.CullRect).DrawPicture(drawing);
            return recorder.EndRecording();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new AssetException(name, $"the picture cannot be drawn: {e.Message}", e);
        }
    }

    [GeneratedRegex("""<svg(?=[^>]*\swidth=["'](?<width>\d+(\.\d+)?))(?=[^>]*\sheight=["'](?<height>\d+(\.\d+)?))""")]
    private static partial Regex SvgHeader();
}
