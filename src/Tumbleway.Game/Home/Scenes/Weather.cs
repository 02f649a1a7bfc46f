/*
 * Sets up looping particle emitters and returns them for the caller to place in a scene's tree.
 * Falling serves snow, petals and leaves alike, with the picture, count and size as the
 * differences. Directions are in degrees with 90 pointing up, so Falling's 240 to 275 sinks with a
 * lean to the left.
 */
namespace Tumbleway.Game;

/// <summary>What drifts through the air of the home scenes.</summary>
public static class Weather
{
    public static Particles Snow() => Falling("Textures/Game/Effects/flake.svg", 36, (14, 40));

    /// <summary>Petals, leaves or flakes that sink across the whole screen.</summary>
    public static Particles Falling(Picture picture, int count, Spread size) => new(picture)
    {
        Loops = true,
        Count = count,
        Y = 250,
        Area = new(Screen.Width + 100, 1500),
        Lifetime = (5, 7),
        Direction = (240, 275),
        Speed = (60, 120),
        StartSize = size,
        StartAngle = (0, 360),
        Spin = (-70, 70),
        FadeIn = 0.15f,
        FadeOut = 0.2f,
    };

    /// <summary>Specks of light that wander over an area.</summary>
    public static Particles Motes(Vector2 centre, Vector2 area, int count, Color color) => new("Textures/Game/Effects/glow.svg")
    {
        Loops = true,
        Count = count,
        Position = centre,
        Area = area,
        Lifetime = (2.5f, 4.5f),
        Speed = (12, 36),
        Gravity = new(0, 8),
        StartSize = (26, 56),
        FadeIn = 0.4f,
        Color = color,
        Additive = true,
    };

    /// <summary>
    /// Puffs leave almost straight up, and the gravity pulls sideways, so they bend to the right as
    /// they climb. At 46 to 56 a second for 3.6 to 4 seconds, they rise about 165 to 225.
    /// </summary>
    public static Particles Smoke(Vector2 chimney) => new("Textures/Game/Effects/puff.svg")
    {
        Loops = true,
        Count = 5,
        Position = chimney,
        Lifetime = (3.6f, 4),
        Direction = (75, 95),
        Speed = (46, 56),
        Gravity = new(8, 0),
        StartSize = (30, 40),
        Growth = 2.8f,
        Spin = (-20, 20),
        FadeIn = 0.1f,
        FadeOut = 0.8f,
        Color = Color.White.WithAlpha(0.85f),
    };
}
