using System.Diagnostics;
using SkiaSharp;

namespace Tumbleway.Runtime;

/// <summary>Draws a game's scene onto any Skia canvas, centred and as large as fits.</summary>
public sealed class Renderer : IDisposable
{
    private const float Invisible = 0.002f;
    private const int StampsWorthSharing = 4;

    // What a frame may spend on the letters of a branch that is still hidden, so that the frames before it stay smooth.
    private static readonly TimeSpan AheadPerFrame = TimeSpan.FromMilliseconds(6);

    public static readonly SKColor BarColor = new(0x1d, 0x15, 0x33);

    private readonly List<Item> items = [];
    private readonly List<SortKey> keys = [];
    private readonly List<(Label Label, Matrix3x2 Matrix)> newStamps = [];
    private readonly List<Node> expected = [];
    private readonly DrawContext context;
    private float lag;

    /// <param name="atlas">Given for a canvas on the graphics card, whose drawing is then batched.</param>
    public Renderer(IAtlasTexture? atlas = null)
    {
        context = new DrawContext(Pictures, atlas);
        Pictures.ForCard = atlas != null;
    }

    public PictureCache Pictures { get; } = new();

    /// <summary>How many nodes the last frame drew.</summary>
    public int DrawnCount => items.Count;

    /// <summary>How many pictures the last frame drew.</summary>
    public int SpriteCount => context.SpriteCount;

    /// <summary>Where the game's screen lies in a window, in whole pixels from its top left corner.</summary>
    public static SKRect Viewport(float width, float height)
    {
        var scale = Math.Min(width / Screen.Width, height / Screen.Height);
        var (w, h) = (MathF.Round(Screen.Width * scale), MathF.Round(Screen.Height * scale));
        return SKRect.Create(MathF.Floor((width - w) / 2), MathF.Floor((height - h) / 2), Math.Max(w, 1), Math.Max(h, 1));
    }

    /// <summary>Turns a point of the window into a point of the game's screen.</summary>
    public static Vector2 WindowToScreen(Vector2 point, float width, float height)
    {
        var view = Viewport(width, height);
        return new Vector2((point.X - view.Left) / view.Width, (view.Bottom - point.Y) / view.Height) * Screen.Size;
    }

    /// <param name="underlay">A node in the canvas's units, to be drawn beneath the whole scene.</param>
    public void Render(GameHost host, SKCanvas canvas, int width, int height, Node? underlay = null)
    {
        var view = Viewport(width, height);
        var camera = host.Scene.Camera;
        var pixels = new Vector2(view.Width, -view.Height) / Screen.Size * camera.PixelsPerUnit;
        var worldToDevice = Matrix3x2.CreateTranslation(-camera.Position) * Matrix3x2.CreateScale(pixels)
            * Matrix3x2.CreateTranslation(view.MidX, view.MidY);
        var screen = new Rect(new(view.Left, view.Top), new(view.Width, view.Height));

        lag = 1 - host.StepProgress;
        items.Clear();
        keys.Clear();
        var top = new Item(null!, worldToDevice, 1, false, screen);
        Collect(host.Scene.World, top, 0, 0, screen, onBoard: true);
        Collect(host.Scene.Canvas, top, 0, float.MinValue, screen, onBoard: false);
        if (underlay != null)
            Collect(underlay, top with { Matrix = host.Scene.Canvas.LocalMatrix * worldToDevice }, int.MinValue, 0, screen, onBoard: false);
        keys.Sort();

        Pictures.SetScreenHeight(view.Height);
        Pictures.BeginFrame();
        context.BeginFrame(canvas, host.Time, worldToDevice);
        MakeStamps();
        canvas.Clear(BarColor);
        Rect? clip = null;
        var saved = canvas.Save();
        foreach (var key in keys)
        {
            var item = items[key.Index];
            if (item.Clip != clip)
            {
                clip = item.Clip;
                context.Flush();
                canvas.RestoreToCount(saved);
                canvas.Save();
                canvas.ClipRect(SKRect.Create(item.Clip.Min.X, item.Clip.Min.Y, item.Clip.Size.X, item.Clip.Size.Y));
            }

            context.BeginNode(item.Matrix, item.Alpha, item.Grey);
            item.Node.Draw(context);
        }

        context.Flush();
        canvas.RestoreToCount(saved);
        MakeStampsAhead(host.Scene, worldToDevice, screen);
    }

    /// <summary>Gets the letters of a hidden branch ready on the frames before it shows, a few each frame.</summary>
    public void Expect(Node branch) => expected.Add(branch);

    public void Dispose()
    {
        context.Dispose();
        Pictures.Dispose();
    }

    /// <summary>
    /// Letters take longer to make than anything else that is drawn, and a page that opens wants dozens of them at once, so
    /// then they are made side by side before the frame is drawn. A few are left to the draw, where they cost no garbage.
    /// </summary>
    private void MakeStamps()
    {
        if (!context.HasBatch)
            return;

        foreach (var key in keys)
        {
            var item = items[key.Index];
            if (item.Node is Label label && label.WantsStamp(item.Matrix, Pictures))
                newStamps.Add((label, item.Matrix));
        }

        if (newStamps.Count >= StampsWorthSharing)
            MakeSideBySide(0, newStamps.Count);
        newStamps.Clear();
    }

    /// <summary>
    /// Outlining the letters of a text the first time at a size takes far longer than ever after, and a page that opens shows
    /// dozens at once. So the labels of a branch that is about to show are stamped where they stand, within a share of
    /// each frame; once the branch shows, or has gone, it is forgotten.
    /// </summary>
    private void MakeStampsAhead(Scene scene, in Matrix3x2 worldToDevice, in Rect screen)
    {
        if (!context.HasBatch || expected.Count == 0)
            return;

        expected.RemoveAll(branch => branch.Active || branch.IsDestroyed || branch.Parent == null || !branch.IsUnder(scene.Root));
        foreach (var branch in expected)
            GatherAhead(branch, branch.Parent!.WorldMatrix * worldToDevice, screen, isBranch: true);

        var start = Stopwatch.GetTimestamp();
        var chunk = Environment.ProcessorCount;
        for (var first = 0; first < newStamps.Count && Stopwatch.GetElapsedTime(start) < AheadPerFrame; first += chunk)
            MakeSideBySide(first, Math.Min(first + chunk, newStamps.Count));
        newStamps.Clear();
    }

    private void MakeSideBySide(int from, int to) =>
        Parallel.For(from, to, i => newStamps[i].Label.MakeStamp(newStamps[i].Matrix, Pictures));

    // As the frame would collect it, but with the branch itself taken as shown.
    private void GatherAhead(Node node, in Matrix3x2 parent, in Rect screen, bool isBranch = false)
    {
        if ((!node.Active && !isBranch) || node.Alpha < Invisible || node.Scale.X == 0 || node.Scale.Y == 0)
            return;

        var local = node.LocalMatrix;
        if (node.DrawScale != 1)
            local = Matrix3x2.CreateScale(node.DrawScale) * local;
        var matrix = local * parent;
        if (node is Label label && label.IsDrawn && IsInView(new(node, matrix, 1, false, screen)) && label.WantsStamp(matrix, Pictures))
            newStamps.Add((label, matrix));
        for (var i = 0; i < node.ChildCount; i++)
            GatherAhead(node.Children[i], matrix, screen);
    }

    private void Collect(Node node, in Item parent, int order, float z, in Rect screen, bool onBoard)
    {
        var alpha = parent.Alpha * Math.Min(node.Alpha, 1);
        if (!node.Active || alpha < Invisible || node.Scale.X == 0 || node.Scale.Y == 0)
            return;

        var local = node.LocalMatrix;
        if (node.DrawScale != 1)
            local = Matrix3x2.CreateScale(node.DrawScale) * local;
        if (node.Interpolated)
            local.Translation -= node.StepMove * lag;
        var clip = node.Order != null && node is not Particles ? screen : parent.Clip;
        var item = new Item(node, local * parent.Matrix, alpha, parent.Grey || node.Grey, clip);
        order = node.Order ?? order;
        z += onBoard ? node.Z : 0;
        if (node.IsDrawn && IsInView(item))
        {
            keys.Add(new(order, z, items.Count));
            items.Add(item);
        }

        if (node.ClipsChildren)
            item = item with { Clip = clip.Intersect(node.Rect.Transformed(item.Matrix)) };
        for (var i = 0; i < node.ChildCount; i++)
            Collect(node.Children[i], item, order, z, screen, onBoard);
    }

    // A node without a size may draw anywhere; one with a size is allowed a margin for outlines and shadows.
    private static bool IsInView(in Item item)
    {
        const float Margin = 40;
        var rect = item.Node.Rect;
        return rect.Size.X == 0 || rect.Size.Y == 0 || rect.Transformed(item.Matrix).Inflate(Margin).Overlaps(item.Clip);
    }

    private readonly record struct Item(Node Node, Matrix3x2 Matrix, float Alpha, bool Grey, Rect Clip);

    /// <summary>Low orders first, then far before near, then as the tree has them.</summary>
    private readonly record struct SortKey(int Order, float Z, int Index) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            Order != other.Order ? Order.CompareTo(other.Order) : Z != other.Z ? other.Z.CompareTo(Z) : Index.CompareTo(other.Index);
    }
}
