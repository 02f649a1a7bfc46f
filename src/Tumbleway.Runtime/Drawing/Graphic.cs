namespace Tumbleway.Runtime;

/// <summary>A node that draws something in a colour.</summary>
public abstract class Graphic : Node
{
    /// <summary>The tint of a picture, or the colour of a text or a shape.</summary>
    public Color Color { get; set; } = Color.White;

    protected internal override bool IsDrawn => Color.A > 0;
}

/// <summary>Something that can be shown in part, such as a progress bar.</summary>
public interface IFillable
{
    /// <summary>From 0 to 1.</summary>
    float Fill { get; set; }
}
