using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tumbleway.Runtime;

/// <summary>A ball whose emblem rolls over it along the node's x axis, while its light stays where it is.</summary>
public sealed class RollingBall : Graphic
{
    // Each phase of the roll goes through the shader once and is then a sprite like any other.
    private const int Phases = 128;

    // A ball that rolls on by its own diameter turns by two radians, so that is how far apart its emblems stand.
    private const string Shader = """
        uniform shader emblem;
        uniform float phase;
        uniform float side;
        uniform float wraps;

        half4 decal(float3 p, float turn) {
            float x = p.x * cos(turn) - p.z * sin(turn);
            float z = p.x * sin(turn) + p.z * cos(turn);
            return emblem.eval((float2(x, p.y) * 0.48 + 0.5) * side) * half(step(0.0, z));
        }

        half4 main(float2 point) {
            float2 q = (point * 2.0 - 1.0) / 0.96;
            float3 p = float3(q, sqrt(max(1.0 - dot(q, q), 0.0)));
            if (wraps > 0.0) {
                float2 place = float2((atan(p.x, p.z) - phase * 2.0) / 2.0, p.y * 0.47) + 0.5;
                return emblem.eval(place * side) * half(1.0 - smoothstep(0.98, 1.0, length(q)));
            }
            half4 leaving = decal(p, phase * 2.0);
            half4 coming = decal(p, phase * 2.0 - 2.0);
            return (leaving + coming * (1.0 - leaving.a)) * half(smoothstep(0.08, 0.55, p.z));
        }
        """;

    private static readonly Lazy<SKRuntimeEffect> Effect = new(() =>
        SKRuntimeEffect.CreateShader(Shader, out var errors) ?? throw new InvalidOperationException(errors));

    private static readonly ConditionalWeakTable<Picture, Picture[]> PhasesByEmblem = [];

    /// <summary>The shaded sphere. It stays upright, however the node is turned.</summary>
    public Picture? Body { get; set; }

    /// <summary>As large as the body, with the emblem in its middle.</summary>
    public Picture? Emblem { get; set; }

    /// <summary>The emblem is a tile that covers the whole sphere, such as a shell or the grain of wood.</summary>
    public bool Wraps { get; init; }

    /// <summary>The highlight over the emblem. It stays upright too.</summary>
    public Picture? Gloss { get; set; }

    /// <summary>How far the ball has rolled, in diameters. At a whole number the emblem faces the player.</summary>
    public float Roll { get; set; }

    /// <summary>From 0 to 1: how brightly the ball flashes.</summary>
    public float Light { get; set; }

    protected internal override void Draw(DrawContext context)
    {
        var (turned, bounds) = (context.Matrix, DrawContext.Bounds(Rect));
        var scale = context.PixelScale;
        var upright = new Matrix3x2(scale, 0, 0, -scale, turned.M31, turned.M32);
        Layer(Body, upright, Color);
        if (Emblem != null)
        {
            var phases = PhasesByEmblem.GetValue(Emblem, Wraps ? MakeSkins : MakeDecals);
            Layer(context.FrameOf(phases, (int)MathF.Floor(Roll * Phases + 0.5f) & (Phases - 1), bounds), turned, Color);
        }

        Layer(Gloss, upright, Color);
        if (Light > 0)
            Layer(Body, upright, Color.White.WithAlpha(Math.Min(Light, 1)), additive: true);

        void Layer(Picture? picture, in Matrix3x2 matrix, Color tint, bool additive = false)
        {
            if (picture == null)
                return;
            context.SetMatrix(matrix);
            context.DrawPicture(picture, bounds, tint, additive);
        }
    }

    private static Picture[] MakeDecals(Picture emblem) => MakePhases(emblem, wraps: false);

    private static Picture[] MakeSkins(Picture emblem) => MakePhases(emblem, wraps: true);

    private static Picture[] MakePhases(Picture emblem, bool wraps)
    {
        const int Side = 256;
        var tiling = wraps ? SKShaderTileMode.Repeat : SKShaderTileMode.Decal;
        var texture = new Lazy<SKShader>(() =>
            emblem.Rasterise(Side, Side).ToShader(tiling, tiling, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));
        return [.. Enumerable.Range(0, Phases).Select(i => new Picture($"{emblem.Name}#{i}", emblem.Size, canvas => Paint(canvas, i)))];

        void Paint(SKCanvas canvas, int phase)
        {
            using var uniforms = new SKRuntimeEffectUniforms(Effect.Value)
            {
                ["phase"] = (float)phase / Phases,
                ["side"] = (float)Side,
                ["wraps"] = wraps ? 1f : 0f,
            };
            using var children = new SKRuntimeEffectChildren(Effect.Value) { ["emblem"] = texture.Value };
            using var shader = Effect.Value.ToShader(uniforms, children);
            using var paint = new SKPaint { Shader = shader };
            canvas.Scale(emblem.Size.X, emblem.Size.Y);
            canvas.DrawRect(0, 0, 1, 1, paint);
        }
    }
}
