namespace Tumbleway.Game;

/// <summary>Opens the shop dialog with a hint of how many coins the player is short of.</summary>
public sealed class ShopOpenConfig(int needCoin)
{
    public readonly int needCoin = needCoin;

    public int GetNeedCoin() => needCoin;
}
