namespace Tumbleway.Game;

/// <summary>The green button that sells a product, or gives something away.</summary>
public class PriceButton : SlabButton
{
    public PriceButton(Action click)
        : base(Palette.Go) => (Name, Click) = ("btnBuy", click);

    /// <summary>A button that is not available is grey and takes no taps.</summary>
    public bool Available
    {
        get => Interactive;
        set => (Interactive, Grey) = (value, !value);
    }

    public void ShowPrice(string sku, float price) => ShowText(SDKOrbix.I.GetPrice(sku, price));

    /// <summary>Shows a text as it is, untranslated.</summary>
    public void ShowText(string text) => (Label.Key, Label.Text) = ("", text);

    public void ShowWord(string key) => Label.Key = key;
}
