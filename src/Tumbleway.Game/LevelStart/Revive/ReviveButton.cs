/*
 * The button is built once, and ShowPrice may then be called each frame, since it sets every
 * changing part anew from the price and the player's coins.
 */
namespace Tumbleway.Game;

/// <summary>The green button that says to play on, and for how many coins.</summary>
public sealed class ReviveButton : CustomButton
{
    private readonly Image coin;
    private readonly Label priceLabel;

    public ReviveButton(Action click)
    {
        (Name, Size, Click) = ("ReviveBtn", new(680, 150), click);
        Children.Add(
        [
            new Slab(Palette.Go) { Stretch = true, Radius = 62 },
            new TitleText("Revive.PlayOn") { X = -145, Size = new(320, 110), FontSize = 68, Outline = Palette.Go.Dark },
            new Well { X = 170, Size = new(280, 100), CornerRadius = 50, Color = Color.Hex(0x2c9018) },
            coin = new Image(Icons.Coin) { X = 80, Size = new(92) },
            priceLabel = new NumberText { FontSize = 62 },
        ]);
    }

    /// <param name="warns">Whether a price that the player cannot pay turns red.</param>
    public void ShowPrice(int price, bool warns)
    {
        // At a price of 0 the coin goes and the word for free is centred in the well at 170.
        // Otherwise the label narrows and moves to 210, so that it starts at 125, where the coin
        // ends.
        coin.Active = price > 0;
        (priceLabel.X, priceLabel.Size) = coin.Active ? (210, new Vector2(170, 90)) : (170, new Vector2(240, 90));
        priceLabel.Text = price > 0 ? $"{price}" : StringUtils.FormatLocalization("Free");
        // Having exactly the price is enough.
        var isShort = warns && PropData.GetCoin() < price;
        priceLabel.ShowAffordable(!isShort);
        // Set last, so that the red replaces the colour that ShowAffordable leaves.
        if (isShort)
            priceLabel.Color = U.Color(253, 34, 34);
    }
}
