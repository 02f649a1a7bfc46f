namespace Tumbleway.Game;

/// <summary>The native side has finished a purchase, one way or the other.</summary>
public sealed class GameBuyDoneEventArgs(bool isBuyOk, string orderId, string sku) : GameEvent
{
    public readonly string orderId = orderId;
    public readonly string sku = sku;
    public readonly bool isBuyOk = isBuyOk;

    public bool IsBuyOk() => isBuyOk;

    public string GetOrderId() => orderId;

    public string GetSku() => sku;
}

/// <summary>The goods of a purchase have been granted.</summary>
public sealed class GameShopBuyDoneEvent : GameEvent;

/// <summary>The player's coin count has changed.</summary>
public sealed class GameCoinChangeEventArys : GameEvent;
