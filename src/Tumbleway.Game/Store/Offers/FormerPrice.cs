/*
 * Shows a price under a slanted stroke whose thickness follows the font size, 4 for a font of 48,
 * and whose length follows the text.
 */
namespace Tumbleway.Game;

/// <summary>A price that is crossed out.</summary>
public sealed class FormerPrice : Node
{
    private readonly Label label;
    private readonly Box stroke;

    public FormerPrice(float fontSize, bool onCream = true) => Children.Add(
    [
        label = onCream ? new Label { FontSize = fontSize, Color = Palette.Ink } : new NumberText { FontSize = fontSize },
        stroke = new Box { Color = Palette.Berry.Body, Height = fontSize / 12, CornerRadius = 3, Rotation = 7 },
    ]);

    public void Show(string price)
    {
        // The text must be set before its width is measured.
        label.Text = price;
        stroke.Width = label.TextSize.X + 16;
    }
}
