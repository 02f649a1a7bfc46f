using SkiaSharp;

namespace Tumbleway.Runtime;

/// <summary>The way an image grows as it fills.</summary>
public enum FillMode
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,

    /// <summary>Like a clock's hand, from the top.</summary>
    Clockwise,
}

/// <summary>A picture in a rectangle, at first of the picture's native size.</summary>
public class Image : Graphic, IFillable
{
    private readonly float unit;

    public Image(Picture? picture = null)
        : this(picture, 1)
    {
    }

    private protected Image(Picture? picture, float unit)
    {
        this.unit = unit;
        Show(picture);
    }

    /// <summary>Setting it keeps the rectangle; <see cref="Show"/> does not.</summary>
    public Picture? Picture { get; set; }

    /// <summary>False stretches the picture over the whole rectangle.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>The width and height of a border that keeps its size while the picture's middle stretches.</summary>
    public Vector2 Slices { get; set; }

    public bool Additive { get; set; }

    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public FillMode FillMode { get; set; }

    protected internal override bool IsDrawn => Picture != null && Fill > 0 && base.IsDrawn;

    /// <summary>Shows a picture at its native size.</summary>
    public void Show(Picture? picture)
    {
        Picture = picture;
        if (picture != null)
            Size = picture.Size * unit;
    }

    protected internal override void Draw(DrawContext context)
    {
        var (picture, rect) = (Picture!, Rect);
        if (KeepsAspect && Slices == default)
            rect = Rect.Around(rect.Centre, picture.Size * Math.Min(rect.Size.X / picture.Size.X, rect.Size.Y / picture.Size.Y));

        var bounds = DrawContext.Bounds(rect);
        if (Fill < 1)
        {
            context.Canvas.Save();
            ClipToFill(context.Canvas, bounds);
        }

        if (Slices == default)
            context.DrawPicture(picture, bounds, Color, Additive);
        else
            context.DrawSliced(picture, bounds, Slices, Color);
        if (Fill < 1)
            context.Canvas.Restore();
    }

    private void ClipToFill(SKCanvas canvas, SKRect b)
    {
        if (FillMode == FillMode.Clockwise)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(b.MidX, b.MidY);
            builder.ArcTo(SKRect.Inflate(b, b.Width / 2, b.Height / 2), -90, 360 * Fill, forceMoveTo: false);
            using var wedge = builder.Detach();
            canvas.ClipPath(wedge, antialias: true);
            return;
        }

        canvas.ClipRect(FillMode switch
        {
            FillMode.LeftToRight => b with { Right = b.Left + b.Width * Fill },
            FillMode.RightToLeft => b with { Left = b.Right - b.Width * Fill },
            FillMode.BottomToTop => b with { Top = b.Bottom - b.Height * Fill },
            _ => b with { Bottom = b.Top + b.Height * Fill },
        });
    }
}
