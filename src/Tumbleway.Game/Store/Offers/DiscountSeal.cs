/*
 * Draws a tilted burst with a figure over a caption, and derives every offset and font size from
 * the one size given, so the parts keep their proportions.
 */
namespace Tumbleway.Game;

/// <summary>A star-edged seal with a discount on it.</summary>
public sealed class DiscountSeal : Image
{
    private readonly Label figure;

    public DiscountSeal(float size = 200, bool calm = false)
        : base(calm ? "Textures/Store/Offers/burstBlue.svg" : "Textures/Store/Offers/burst.svg")
    {
        var outline = calm ? Palette.Sky.Dark : Palette.Berry.Dark;
        (Size, Rotation) = (new(size), -10);
        Children.Add(
        [
            figure = new NumberText { Y = size * 0.1f, FontSize = size * 0.29f, Outline = outline },
            new TitleText("Offer.Off") { Y = -size * 0.15f, Size = new(size * 0.6f, 0), FontSize = size * 0.17f, Outline = outline },
        ]);
    }

    /// <summary>
    /// Takes the bare number, as the sign is added here: "30" becomes "30%".
    /// </summary>
    public void Show(string percent) => figure.Text = percent + "%";
}
