/*
 * Draws small scenes without a window and reads pixels or label sizes back. Points are given from
 * the centre of the screen with y upwards, and At turns them into bitmap positions. Most tests
 * capture through the host; those about the atlas, the picture cache or hidden branches make their
 * own Renderer and render through it. CpuAtlas stands in memory for the texture of a graphics
 * card, so the batched path can be compared with the plain canvas.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Tumbleway.Runtime.Tests;

public sealed class DrawingTests
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    private readonly HeadlessHost game = Bare.Host();

    private Scene Scene => game.Host.Scene;

    [Fact]
    public void BoardAndInterfaceShareOneOrderWithDepthInsideIt()
    {
        // The box with the smaller Z is in front although it was added first.
        var near = Scene.World.Add(new Box { Size = new(2), Color = Red, Z = 1 });
        Scene.World.Add(new Box { Size = new(2), Color = Green, Z = 2 });
        Assert.Equal(Red.Skia, At(0, 0));
        Scene.Canvas.Add(new Box { Size = new(100), Color = Blue, Order = 10 });
        Assert.Equal(Blue.Skia, At(0, 0));
        // Order is compared before Z and across both trees, so 11 lifts a board box above an
        // interface box of 10.
        near.Order = 11;
        Assert.Equal(Red.Skia, At(0, 0));
    }

    [Fact]
    public void AlphaGreyAndClippingPassDownTheTree()
    {
        Scene.World.Add(new Box { Size = new(20), Color = Color.Black });
        // Half of red over black gives about 128. The clip ends 100 from the centre, while the
        // child reaches 300, so the point at 200 would be red without clipping.
        var group = Scene.Canvas.Add(new Node { Size = new(200), ClipsChildren = true, Alpha = 0.5f, Children = { new Box { Size = new(600), Color = Red } } });
        Assert.InRange(At(0, 0).Red, 126, 129);
        Assert.Equal(SKColors.Black, At(200, 0));
        group.Grey = true;
        Assert.Equal(At(0, 0).Red, At(0, 0).Green);
    }

    [Fact]
    public void FillsAndHolesUncoverTheRightPlaces()
    {
        Scene.World.Add(new Box { Size = new(20), Color = Green });
        var red = new Picture("red", new(400), canvas => canvas.Clear(Red.Skia));
        // A quarter turn clockwise from the top covers only the upper right of the picture.
        var image = Scene.Canvas.Add(new Image(red) { Fill = 0.25f, FillMode = FillMode.Clockwise });
        Assert.Equal((Red.Skia, Green.Skia, Green.Skia), (At(100, 100), At(100, -100), At(-100, 100)));
        image.FillMode = FillMode.BottomToTop;
        // The picture spans -200 to 200, so its lowest quarter ends at -100, between the two
        // points.
        Assert.Equal((Red.Skia, Green.Skia), (At(0, -150), At(0, -50)));

        image.Destroy();
        // The point (90, 590) lies about 127 from the hole's centre: outside a circle of 100, but
        // inside a square that reaches 100 each way.
        Scene.Canvas.Add(new Dimmer { Color = Blue, HoleCentre = new(0, 500), HoleExtent = new(100), RoundHole = true });
        Assert.Equal((Green.Skia, Blue.Skia, Blue.Skia), (At(0, 500), At(90, 590), At(0, -500)));
    }

    [Fact]
    public void WhatMovesByFixedStepsIsDrawnMovingEvenlyEveryFrame()
    {
        var runner = Scene.World.Add(new Runner { Interpolated = true });
        // Some fixed steps must have passed before the samples, so that there is movement to
        // interpolate.
        game.Run(0.1f);
        var drawn = new List<float>();
        for (var i = 0; i < 12; i++)
        {
            game.Frame();
            // The picture is thrown away; capturing it makes the runner draw and record its
            // position.
            game.Capture(54).Dispose();
            drawn.Add(runner.DrawnX);
        }

        Assert.All(drawn.Zip(drawn.Skip(1), (a, b) => b - a), step => Assert.Equal(drawn[1] - drawn[0], step, 0.001));
        // A runner standing still would also move evenly, so this asks for real movement.
        Assert.True(drawn[1] > drawn[0]);
    }

    [Fact]
    public void ATextWrapsShrinksAndIsCutToStayInItsBox()
    {
        var label = new Label("several words of text") { FontSize = 60, Size = new(300, 200), Wrap = true };
        // At a font size of 60, a height above 120 shows that the text took several lines.
        Assert.True(label is { Fits: true, TextSize: { X: <= 300, Y: > 120 } });
        label.Wrap = false;
        // On one line the text no longer fits, but what is left of it still keeps to the width.
        Assert.True(label is { Fits: false, TextSize.X: <= 300 });

        // Spacing follows each of the four letters, the last included, which makes 8.
        Assert.Equal(new Label("abcd").TextSize.X + 8, new Label("abcd") { LetterSpacing = 2 }.TextSize.X, 0.01f);

        var marked = new Label("<color=#ff0000>a</color>");
        Assert.Equal(new Label("a").TextSize, marked.TextSize);
        marked.Markup = false;
        // With markup off the tags are measured as ordinary letters.
        Assert.True(marked.TextSize.X > 300);
    }

    /// <summary>
    /// With markup off, tags are cut like other letters; with it on they take no width, and the
    /// ellipsis has the size of the first text removed. An accent stays with its letter, spaces
    /// count, and a very narrow box keeps the ellipsis alone.
    /// </summary>
    [Theory]
    [InlineData("Ann Marie-Louise", 150, false, "Ann Mari…")]
    [InlineData("  spaced  out  ", 150, false, "  spaced  …")]
    [InlineData("ab", 30, false, "…")]
    [InlineData("<size=99>Ann Mar", 200, false, "<size=99>Ann…")]
    [InlineData("<size=99>Ann Mar", 200, true, "<size=99>Ann M…")]
    [InlineData("abc<size=80>DEFGHIJ</size>klm", 150, true, "abc<size=80>DEF…")]
    [InlineData("<size=10>tiny</size><size=90>HUGE</size>", 30, true, "<size=10>tin…")]
    [InlineData("e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301", 100, false, "e\u0301e\u0301e\u0301e\u0301e\u0301…")]
    [InlineData("日本語のテキストです長い名前", 150, false, "日本語のテキスト…")]
    [InlineData("WWWWWWWWWWWWWWWWWWWW", 370, false, "WWWWWWWWWWWWW…")]
    public void ALineTooLongIsCutToTheLongestStartThatFitsWithAnEllipsisInTheSizeOfWhatItReplaces(
        string text, float width, bool markup, string shown)
    {
        var cut = new Label(text) { FontSize = 52, Size = new(width, 0), Markup = markup };
        // This label has no box, so it shows the expected text uncut.
        var whole = new Label(shown) { FontSize = 52, Markup = markup };
        Assert.False(cut.Fits);

        // The cut line is set smaller than the whole one, so compare their shapes: width over height.
        Assert.Equal(whole.TextSize.X / whole.TextSize.Y, cut.TextSize.X / cut.TextSize.Y, 1e-4f);
    }

    [Fact]
    public void AVeryLongLineIsCutInOnePass()
    {
        // The box is as wide as in the last case above, so the same 13 letters must remain. The
        // limit of 100 widths a letter allows 4 million here, where measuring again after each cut
        // would take about 800 million.
        const int Length = 40_000;
        var cut = new Label(new string('W', Length)) { FontSize = 52, Size = new(370, 80), Markup = false };
        var size = cut.TextSize;
        var whole = new Label("WWWWWWWWWWWWW…") { FontSize = 52 };
        Assert.Equal(whole.TextSize.X / whole.TextSize.Y, size.X / size.Y, 1e-4f);

        // The line is set at each of some thirty sizes on the way down to the smallest, and the cut walks it once more: a few dozen
        // widths for each letter. Measuring the whole line again for each letter taken off takes some twenty thousand.
        Assert.InRange(cut.Layout.Measured, Length, 100L * Length);
    }

    [Fact]
    public void TheBatchForTheGraphicsCardDrawsWhatTheCanvasDraws()
    {
        Scene.World.Add(new Box { Size = new(20), Color = Green });
        Scene.Canvas.Add(new Box { Size = new(300), CornerRadius = 60, Color = Blue.WithAlpha(0.5f), X = 250 });
        Scene.Canvas.Add(new Image(new Picture("red", new(120), canvas => canvas.Clear(Red.Skia))) { X = -250, Rotation = 30 });
        // At 600 wide this picture cannot fit in the atlas of 512, so the batch has to draw it in
        // another way and still keep its place in the order.
        Scene.Canvas.Add(new Image(new Picture("wide", new(600, 40), canvas => canvas.Clear(SKColors.White))) { Y = 400 });
        Scene.Canvas.Add(new Label("Top") { FontSize = 160, Color = Red, Outline = Color.Black, Y = 700 });
        Scene.Canvas.Add(new Label("Low") { FontSize = 160, Color = Green, Outline = Color.Black, Y = -700 });
        // More labels of another size and colour mix the text with the pictures in the batch.
        for (var i = 0; i < 4; i++)
            Scene.Canvas.Add(new Label($"{i}") { FontSize = 80, Color = Blue, Outline = Color.Black, Position = new(-400, 200 * i - 300) });

        using var atlas = new CpuAtlas(512);
        using var batched = Draw(new Renderer(atlas));
        using var direct = Draw(new Renderer());
        uint[] a = [.. batched.PeekPixels().GetPixelSpan<uint>()], b = [.. direct.PeekPixels().GetPixelSpan<uint>()];
        // Pixels differ when one of their four bytes is more than 8 apart.
        var differing = a.Zip(b).Count(pair => !Near(pair.First, pair.Second));
        // The frame has 108 x 200 pixels, so fewer than 108 of them may differ.
        Assert.True(differing < a.Length / 200, $"{differing} of {a.Length} pixels differ.");
        // The blue box is half transparent over green, so only its red part, which is 0, can be
        // compared exactly.
        Assert.Equal((Red.Skia, Blue.Skia.Red, SKColors.White), (At(batched, -250, 0), At(batched, 250, 0).Red, At(batched, 0, 400)));
        // Where the strokes fall depends on the font, so the whole row is searched for one pixel
        // of pure fill colour.
        Assert.Contains(Enumerable.Range(-100, 200), x => At(batched, x, 700) == Red.Skia);
        Assert.Contains(Enumerable.Range(-100, 200), x => At(batched, x, -700) == Green.Skia);

        SKImage Draw(Renderer renderer)
        {
            using (renderer)
                return Frame(game, renderer, 108);
        }

        // Edges are filtered a little differently.
        static bool Near(uint x, uint y) => Enumerable.Range(0, 4).All(c => Math.Abs((int)(x >> 8 * c & 0xff) - (int)(y >> 8 * c & 0xff)) <= 8);
    }

    [Fact]
    public void PicturesTooLargeForTheAtlasKeepTheirColoursOnTheGraphicsCard()
    {
        // Red and blue would change places if the colour channels were read in the wrong order,
        // and the halves would if the picture were upside down.
        Scene.Canvas.Add(new Image(new Picture("halves", Screen.Size, canvas =>
        {
            canvas.Clear(Red.Skia);
            using var paint = new SKPaint { Color = Blue.Skia };
            canvas.DrawRect(0, Screen.Height / 2, Screen.Width, Screen.Height / 2, paint);
        })));
        using var atlas = new CpuAtlas(512);
        using var renderer = new Renderer(atlas);
        using var image = Frame(game, renderer);

        // A picture's y runs down and a screen point's runs up, so blue is found at -500.
        Assert.Equal((Red.Skia, Blue.Skia), (At(image, 0, 500), At(image, 0, -500)));
    }

    [Fact]
    public void AnExpectedBranchStaysHiddenUntilShownAndThenLooksAsIfNeverExpected()
    {
        var branch = Branch(game);
        using var atlas = new CpuAtlas(512);
        using var renderer = new Renderer(atlas);
        // Expect must come while the branch is still hidden. The frames below use the same
        // renderer and atlas as the one that shows it, so what they prepare is there to be used.
        Scene.Expect(branch);
        for (var i = 0; i < 3; i++)
        {
            using var hidden = Frame(game, renderer);
            Assert.DoesNotContain(Enumerable.Range(-150, 300), x => At(hidden, x, 0) == Red.Skia);
        }

        branch.Active = true;
        using var shown = Frame(game, renderer);

        // The comparison needs a host, atlas and renderer of its own, so that nothing prepared for
        // the first can reach it.
        using var other = Bare.Host();
        Branch(other).Active = true;
        using var otherAtlas = new CpuAtlas(512);
        using var otherRenderer = new Renderer(otherAtlas);
        using var unexpected = Frame(other, otherRenderer);
        Assert.Contains(Enumerable.Range(-150, 300), x => At(shown, x, 0) == Red.Skia);
        // The pixels must match exactly, without the tolerance allowed between the two ways of
        // drawing.
        Assert.Equal(unexpected.PeekPixels().GetPixelSpan<uint>().ToArray(), shown.PeekPixels().GetPixelSpan<uint>().ToArray());

        // A label that is scaled is outlined at a coarser step than one at rest, and one that is turned is never at rest.
        static Node Branch(HeadlessHost host)
        {
            var branch = host.Host.Scene.Canvas.Add(new Node { Active = false, Size = Screen.Size });
            branch.Add(new Node { Scale = new(1.5f), Children = { new Label("Soon") { FontSize = 120, Color = Red, Outline = Color.Black } } });
            branch.Add(new Label("Later") { FontSize = 90, Color = Green, Outline = Color.Black, Y = -400, Rotation = 10 });
            return branch;
        }
    }

    [Fact]
    public void AKeptPictureOutlastsTheBudgetThatOthersAreLetGoFor()
    {
        // A large picture is painted in bands side by side.
        var paints = new ConcurrentDictionary<string, int>();
        var (kept, other) = (Counted("kept"), Counted("other"));
        using var renderer = new Renderer();
        renderer.Pictures.Keep(kept);
        var image = Scene.Canvas.Add(new Image());
        using var surface = SKSurface.Create(new SKImageInfo(540, 1000));

        Show(kept);
        Show(other);
        // One painting may count several times, once for each band, so the later counts are
        // compared with these and not with 1.
        var (keptBefore, otherBefore) = (paints["kept"], paints["other"]);
        // Forty pictures of screen size push the unprotected one out of the cache.
        for (var i = 0; i < 40; i++)
            Show(Counted($"screenful {i}"));
        Show(kept);
        Show(other);

        // The kept picture was shown again without being painted; the other had to be painted
        // anew.
        Assert.Equal(keptBefore, paints["kept"]);
        Assert.True(paints["other"] > otherBefore);

        Picture Counted(string name) => new(name, Screen.Size, canvas => paints.AddOrUpdate(name, 1, (_, count) => count + 1));

        void Show(Picture picture)
        {
            image.Picture = picture;
            image.Size = picture.Size;
            renderer.Render(game.Host, surface.Canvas, 540, 1000);
        }
    }

    /// <summary>Draws the scene, by default at 540 x 1000 as the bench's window has it.</summary>
    private static SKImage Frame(HeadlessHost host, Renderer renderer, int width = 540)
    {
        var height = width * Screen.Height / Screen.Width;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // Two hosts can be alive in one test, so the one being drawn is made current first.
        host.Host.MakeCurrent();
        renderer.Render(host.Host, surface.Canvas, width, height);
        // The snapshot outlives the surface, which is disposed on return; the caller disposes the
        // image.
        return surface.Snapshot();
    }

    /// <summary>The pixel of a drawn frame at a point of the screen given from its centre.</summary>
    private static SKColor At(SKImage image, int x, int y)
    {
        using var bitmap = SKBitmap.FromImage(image);
        // Multiplying before the integer division keeps the scale from being rounded first. The
        // minus turns upward y into downward rows.
        return bitmap.GetPixel(image.Width / 2 + x * image.Width / Screen.Width, image.Height / 2 - y * image.Height / Screen.Height);
    }

    private SKColor At(int x, int y)
    {
        // Each call draws a new frame, so a change made just before it is seen.
        using var image = game.Capture(108);
        return At(image, x, y);
    }

    /// <summary>An atlas in memory, which the canvas reads as it draws.</summary>
    private sealed class CpuAtlas : IAtlasTexture, IDisposable
    {
        private readonly SKBitmap bitmap;

        public CpuAtlas(int side)
        {
            bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
            // The image shares the bitmap's memory instead of copying it, so later writes show in
            // it.
            Image = SKImage.FromPixels(bitmap.PeekPixels());
        }

        public SKImage Image { get; }

        public void Write(SKRectI area, ReadOnlySpan<uint> pixels)
        {
            // The pixels come packed row by row and go to rows as long as the bitmap is wide. For
            // an area at left 3, top 2 in a side of 512, the second row starts at 3 * 512 + 3 =
            // 1539.
            var target = bitmap.PeekPixels().GetPixelSpan<uint>();
            for (var row = 0; row < area.Height; row++)
                pixels.Slice(row * area.Width, area.Width).CopyTo(target[((area.Top + row) * bitmap.Width + area.Left)..]);
        }

        public void Dispose()
        {
            // The image goes first because it reads the bitmap's memory.
            Image.Dispose();
            bitmap.Dispose();
        }
    }

    private sealed class Runner : Node
    {
        public float DrawnX { get; private set; }

        protected internal override bool IsDrawn => true;

        protected override void OnFixedStep() => X += 0.1f;

        /// <summary>
        /// The matrix holds the position actually drawn, in pixels and after interpolation, whereas
        /// X changes only at fixed steps.
        /// </summary>
        protected internal override void Draw(DrawContext context) => DrawnX = context.Canvas.TotalMatrix.TransX;
    }
}
