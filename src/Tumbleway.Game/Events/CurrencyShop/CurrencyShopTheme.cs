namespace Tumbleway.Game;

/// <summary>What sets one currency shop's dialog apart from the other's. Its name leads its text keys.</summary>
public sealed record CurrencyShopTheme(string Name, Accent Accent, Accent Ribbon, Corners Corners, string CurrencyIcon)
{
    /// <summary>The pale colour of a good's cell.</summary>
    public Accent Plate => Accent with { Light = Color.White, Body = Color.Lerp(Accent.Light, Color.White, 0.35f) };

    public string Header => $"Textures/Events/{Name}/Header.png";

    public string TitleKey => Name + ".Title";

    public string HintKey => Name + ".Hint";

    public string NeedMoreKey => Name + ".NeedMore";
}
