using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tumbleway.Runtime;

/// <summary>How the lines of a text stand in its rectangle.</summary>
public enum TextAlign
{
    Left,
    Centre,
    Right,
}

/// <summary>Everything that decides where a label's letters go. A box of no width or height sets no limit that way.</summary>
internal readonly record struct TextRequest(
    string Text, Font Font, float FontSize, Vector2 Box, TextAlign Align, bool Wrap, bool Markup, float Spacing);

/// <summary>A text broken into lines and shrunk to its box, about the box's centre.</summary>
internal sealed partial class TextLayout
{
    private const float LineHeight = 1.18f;
    private const float CapitalHeight = 0.714f;
    private const float SmallestShare = 0.5f;
    private const float ShrinkStep = 0.02f;
    private const float BalanceStep = 0.04f;

    private readonly List<Letter> letters;
    private readonly List<Line> lines = [];

    public TextLayout(TextRequest request)
    {
        Request = request;
        letters = Parse(request);
        while (!Break(Share) && Share > SmallestShare)
            Share -= ShrinkStep;
        Fits = Break(Share);
        if (!Fits && !request.Wrap && lines.Count == 1)
            CutShort();
        if (Fits && request is { Wrap: true, Align: TextAlign.Centre } && lines.Count > 1)
            Balance();
    }

    public TextRequest Request { get; }

    /// <summary>The share of the asked size at which the text is set.</summary>
    public float Share { get; } = 1;

    public bool Fits { get; }

    /// <summary>How many times a letter's width was taken, which grows with the text's length and never with its square.</summary>
    internal long Measured { get; private set; }

    public Vector2 Size => new(lines.Max(line => line.Width), lines.Sum(line => line.Size) * LineHeight);

    /// <summary>The runs to draw, each with its markup's colour if it has one.</summary>
    public List<(SKTextBlob Blob, Color? Color)> Runs => field ??= Shape();

    /// <summary>Where a line of this width starts.</summary>
    public float LeftOf(float width) => (Request.Box.X - width) * (int)Request.Align / 2 - Request.Box.X / 2;

    private static List<Letter> Parse(TextRequest request)
    {
        var parsed = new List<Letter>(request.Text.Length);
        var (size, color) = (request.FontSize, (Color?)null);
        for (var i = 0; i < request.Text.Length; i++)
        {
            var character = request.Text[i];
            if (character != '<' || !request.Markup || Tag().Match(request.Text, i) is not { Success: true } tag)
            {
                parsed.Add(new(character, size, color));
                continue;
            }

            i += tag.Length - 1;
            if (tag.Value.Contains("size"))
                size = tag.Groups["size"].Success ? int.Parse(tag.Groups["size"].Value) : request.FontSize;
            else
                color = tag.Groups["rgb"].Success ? Color.Hex(Convert.ToInt32(tag.Groups["rgb"].Value, 16)) : null;
        }

        return parsed;
    }

    [GeneratedRegex(@"\G<(?:color=#(?<rgb>[0-9a-fA-F]{6})(?:[0-9a-fA-F]{2})?|size=(?<size>\d{1,3})|/color|/size)>")]
    private static partial Regex Tag();

    private float Advance(Letter letter)
    {
        Measured++;
        return (Request.Font.Glyph(letter.Character).Advance * letter.Size + Request.Spacing) * Share;
    }

    /// <summary>Breaks the text into lines at spaces, and tells whether they fit the box.</summary>
    private bool Break(float share, float narrowing = 0)
    {
        lines.Clear();
        var limit = Request.Box.X > 0 ? Request.Box.X - narrowing : float.MaxValue;
        var (start, space, width) = (0, -1, 0f);
        for (var i = 0; i <= letters.Count; i++)
        {
            var endsLine = i == letters.Count || letters[i].Character == '\n';
            if (!endsLine)
            {
                space = letters[i].Character == ' ' ? i : space;
                width += Advance(letters[i]);
                if (!Request.Wrap || width <= limit || space <= start)
                    continue;
                i = space;
            }

            lines.Add(Measure(start, i, share));
            (start, width) = (i + 1, 0);
        }

        // The last line needs no room for a line below it.
        var size = Size;
        return size.X <= limit && (Request.Box.Y <= 0 || size.Y - lines[^1].Size * (LineHeight - 1) <= Request.Box.Y);
    }

    /// <summary>Narrows the text as far as it can without a further line, so that no lone word is left on the last.</summary>
    private void Balance()
    {
        var (count, step, narrowing) = (lines.Count, Request.Box.X * BalanceStep, 0f);
        while (narrowing < Request.Box.X / 2 && Break(Share, narrowing + step) && lines.Count == count)
            narrowing += step;
        Break(Share, narrowing);
    }

    private Line Measure(int start, int end, float share)
    {
        var (width, size) = (0f, start == end ? Request.FontSize : 0);
        for (var i = start; i < end; i++)
            (width, size) = (width + Advance(letters[i]), Math.Max(size, letters[i].Size));
        return new(start, end, width, size * share);
    }

    /// <summary>Keeps the longest start of the line that fits with an ellipsis after it, or the ellipsis alone.</summary>
    private void CutShort()
    {
        if (letters.Count < 2 || Request.Box.X <= 0 || lines[0].Width <= Request.Box.X)
            return;

        // The width of every start of the line, summed once and in the order that measuring the line sums them,
        // so that a line of any length is cut in one pass and exactly where measuring each start would cut it.
        var widths = new float[letters.Count];
        for (var i = 1; i < letters.Count; i++)
            widths[i] = widths[i - 1] + Advance(letters[i - 1]);

        // The ellipsis takes the place, size and colour of the first letter left out.
        var kept = letters.Count - 2;
        while (kept > 0 && widths[kept] + Advance(letters[kept] with { Character = '…' }) > Request.Box.X)
            kept--;
        letters[kept] = letters[kept] with { Character = '…' };
        letters.RemoveRange(kept + 1, letters.Count - kept - 1);
        lines[0] = Measure(0, letters.Count, Share);
    }

    private List<(SKTextBlob, Color?)> Shape()
    {
        var runs = new List<(SKTextBlob, Color?)>();
        using var builder = new SKTextBlobBuilder();
        var top = -Size.Y / 2;
        foreach (var line in lines)
        {
            var baseline = top + line.Size * (LineHeight + CapitalHeight) / 2;
            var x = LeftOf(line.Width);
            for (int start = line.Start, end; start < line.End; start = end)
            {
                var first = letters[start];
                for (end = start + 1; end < line.End && letters[end].Size == first.Size && letters[end].Color == first.Color;)
                    end++;

                using var font = Request.Font.AtSize(first.Size * Share);
                var run = builder.AllocateHorizontalRun(font, end - start, baseline);
                for (var i = start; i < end; i++)
                {
                    run.Glyphs[i - start] = Request.Font.Glyph(letters[i].Character).Id;
                    run.Positions[i - start] = x;
                    x += Advance(letters[i]);
                }

                if (builder.Build() is { } blob)
                    runs.Add((blob, first.Color));
            }

            top += line.Size * LineHeight;
        }

        return runs;
    }

    private readonly record struct Letter(char Character, float Size, Color? Color);

    private readonly record struct Line(int Start, int End, float Width, float Size);
}
