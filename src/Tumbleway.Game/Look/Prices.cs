/*
 * Sets a price label's colours by whether the player can pay: white on green, or red on yellow;
 * ShowPrice writes the number as well.
 */
namespace Tumbleway.Game;

/// <summary>The two looks of a price.</summary>
public static class Prices
{
    public static void ShowPrice(this Label label, int price, bool affordable)
    {
        label.Text = price.ToString();
        label.ShowAffordable(affordable);
    }

    public static void ShowAffordable(this Label label, bool affordable) =>
        (label.Color, label.Outline) = affordable ? (Color.White, Color.Rgb(14, 89, 6)) : (Color.Rgb(235, 34, 34), Color.Rgb(252, 255, 0));
}
