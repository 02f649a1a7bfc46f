using SkiaSharp;

namespace Tumbleway.Runtime;

/// <summary>A span that each particle draws its own value from. A single number or a pair converts to one.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) pair) => new(pair.Min, pair.Max);
}

/// <summary>
/// A burst or a stream of small pictures, which plays whenever the node becomes live. Lengths are in the node's own units.
/// A particle's place follows from its number and its age, so an emitter costs nothing unless it is drawn.
/// </summary>
public sealed class Particles(Picture picture) : Graphic
{
    private double startTime;
    private double stopTime;
    private uint seed;
    private (int Generation, Vector2 Origin)[]? births;

    public Picture Picture { get; set; } = picture;

    /// <summary>The size of a burst, or how many particles a stream has at most.</summary>
    public int Count { get; init; } = 1;

    /// <summary>A steady stream in place of one burst.</summary>
    public bool Loops { get; init; }

    public bool PlaysWhenEnabled { get; init; } = true;

    /// <summary>Seconds until a particle of a burst appears.</summary>
    public Spread Delay { get; init; }

    public Spread Lifetime { get; init; } = 0.6f;

    /// <summary>How far from the node a particle starts, along its direction.</summary>
    public Spread Radius { get; init; }

    /// <summary>A box around the node that particles start anywhere in.</summary>
    public Vector2 Area { get; init; }

    public Spread Direction { get; init; } = (0, 360);

    public Spread Speed { get; init; }

    /// <summary>How quickly the start speed dies away, per second.</summary>
    public float Drag { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>A particle's width when it appears.</summary>
    public Spread StartSize { get; init; } = 1;

    /// <summary>What the width has been multiplied by at the end.</summary>
    public float Growth { get; init; } = 1;

    public Spread StartAngle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Turns each picture's x axis the way it sets out.</summary>
    public bool FacesDirection { get; init; }

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life over which a particle fades away.</summary>
    public float FadeOut { get; init; } = 0.5f;

    /// <summary>Tints to draw from, in place of the one <see cref="Graphic.Color"/>.</summary>
    public Color[]? Colors { get; init; }

    public bool Additive { get; init; }

    /// <summary>Particles stay where they were born while the node moves on.</summary>
    public bool LeftBehind { get; init; }

    protected internal override bool IsDrawn => startTime < stopTime;

    public void Play()
    {
        var host = GameHost.Current;
        (startTime, stopTime, births) = (host.Time, double.MaxValue, null);
        seed = ++PerGame<Seeds>.Value.Last;
    }

    /// <summary>Lets the particles that there are run out, and makes no more.</summary>
    public void Stop() => stopTime = Math.Min(stopTime, GameHost.Current.Time);

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
        else
            stopTime = startTime;
    }

    protected internal override void Draw(DrawContext context)
    {
        var (time, matrix) = (context.Time - startTime, context.Matrix);
        if (!Loops && time > Delay.Max + Lifetime.Max)
            return;

        for (var i = 0; i < Count; i++)
        {
            var born = Loops ? Lifetime.Max * i / Count : new Dice(seed, i, -1).In(Delay);
            var generation = Loops ? (int)Math.Floor((time - born) / Lifetime.Max) : 0;
            var age = (float)(time - born - generation * (double)Lifetime.Max);
            if (generation < 0 || age < 0 || context.Time - age > stopTime)
                continue;

            var dice = new Dice(seed, i, generation);
            var life = age / dice.In(Lifetime);
            if (life < 1)
                DrawParticle(context, LeftBehind ? AtBirth(matrix, i, generation) : matrix, i, age, life, dice);
        }
    }

    private void DrawParticle(DrawContext context, in Matrix3x2 matrix, int index, float age, float life, Dice dice)
    {
        // Each takes its own slice of the fan, or a small burst would look lopsided.
        var slice = Loops ? dice.Next() : (index + dice.Next()) / Count;
        var heading = float.Lerp(Direction.Min, Direction.Max, slice);
        var travel = dice.In(Radius) + dice.In(Speed) * (Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age);
        var place = Geometry.Direction(heading) * travel + Area * new Vector2(dice.Next() - 0.5f, dice.Next() - 0.5f) + Gravity * age * age / 2;
        var angle = dice.In(StartAngle) + dice.In(Spin) * age + (FacesDirection ? heading : 0);
        var width = dice.In(StartSize) * float.Lerp(1, Growth, Growth > 1 ? Ease.OutCubic.At(life) : life);
        var height = width * Picture.Size.Y / Picture.Size.X;
        var opacity = Math.Min(FadeIn > 0 ? life / FadeIn : 1, FadeOut > 0 ? (1 - life) / FadeOut : 1);
        var tint = Colors?[(int)(dice.Next() * Colors.Length)] ?? Color;

        context.SetMatrix(Matrix3x2.CreateRotation(float.DegreesToRadians(angle)) * Matrix3x2.CreateTranslation(place) * matrix);
        context.DrawPicture(Picture, SKRect.Create(-width / 2, -height / 2, width, height), tint.WithAlpha(tint.A * Math.Min(opacity, 1)), Additive);
    }

    private Matrix3x2 AtBirth(Matrix3x2 matrix, int index, int generation)
    {
        births ??= new (int, Vector2)[Count];
        if (births[index].Generation != generation + 1)
            births[index] = (generation + 1, matrix.Translation);
        matrix.Translation = births[index].Origin;
        return matrix;
    }

    private sealed class Seeds
    {
        public uint Last { get; set; }
    }

    /// <summary>Repeatable chance that leaves the game's own random source alone.</summary>
    private struct Dice(uint seed, int index, int generation)
    {
        private uint state = seed * 0x9E3779B9 + (uint)index * 0x85EBCA6B + (uint)generation * 0xC2B2AE35;

        public float Next()
        {
            var mixed = state += 0x632BE5AB;
            mixed = (mixed ^ mixed >> 16) * 0x7FEB352D;
            mixed = (mixed ^ mixed >> 15) * 0x846CA68B;
            return (mixed >> 8) / (float)(1 << 24);
        }

        public float In(Spread spread) => float.Lerp(spread.Min, spread.Max, Next());
    }
}
