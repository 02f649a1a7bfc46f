namespace Tumbleway.Game;

/// <summary>Planks across the screen, edged with studded brass. They run on past the screen, so that an overshoot shows no gap.</summary>
public sealed class WoodenBar : Slab
{
    /// <param name="hangs">Whether the bar is at the top of the screen, with its brass edge below.</param>
    public WoodenBar(bool hangs = false)
        : base(Palette.Wood)
    {
        (Size, Radius, Lip, Outline, Gloss, Hittable) = (new(Screen.Width + 120, 260), 0, hangs ? 6 : 0, 8, false, true);
        Add(new Image("Textures/Look/planks.svg") { Y = hangs ? -30 : 30, Rotation = hangs ? 180 : 0 });
    }
}
