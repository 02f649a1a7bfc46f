/*
 * Gives each place one fixed string, so that callers share a spelling instead of typing it
 * themselves. The class has no state or logic, and the strings matter only as keys to be compared
 * or grouped. They are compile-time constants, copied into the code that uses them, so another
 * assembly keeps the old value until it is rebuilt.
 */
namespace Tumbleway.Game;

/// <summary>The places where an advertisement or a purchase starts, as the statistics name them.</summary>
public static class ShowPos
{
    /// <summary>
    /// The value starts in lower case, unlike the constant's name, so nameof would yield a
    /// different key.
    /// </summary>
    public const string LevelStart = "levelStart";
    public const string GameTargetlevelStart = "GameTargetlevelStart";
    public const string LevelWin = "levelWin";
    public const string LevelFail = "levelFail";
    public const string StarBox = "starBox";
    public const string Shop = "Shop";
    public const string LevelGiftBalloon = "LevelGiftBalloon";
    public const string AdsFreeLife = "AdsFreeLife";
    public const string DebutBounty = "DebutBounty";
    public const string ShopAds = "ShopAds";
    public const string LuckyStore = "LuckyStore";
    public const string LinkPack = "LinkPack";
    /// <summary>
    /// Needs an exact match: a search by prefix for "LinkPack" would also catch this one.
    /// </summary>
    public const string LinkPack2 = "LinkPack2";
    public const string LifeGift = "LifeGift";
    public const string TreasureHuntBuyLife = "TreasureHuntBuyLife";
    public const string BuyLife = "BuyLife";
    public const string AdsCoins = "AdsCoins";
    public const string GameWinAdsCoins = "GameWinAdsCoins";
    public const string PigBank = "PigBank";
    public const string ShopPigBank = "ShopPigBank";
    public const string GameStartAdsBuyProp = "GameStartAdsBuyProp";
    public const string HomeBeginnerGift = "HomeBeginnerGift";
    public const string ShopBeginnerGift = "ShopBeginnerGift";
    /// <summary>
    /// The spelling is part of the key; changing it in the string starts a separate key.
    /// </summary>
    public const string HomePetAdsUpgradle = "HomePetAdsUpgradle";
    public const string RevivePushBeginnerGift = "RevivePushBeginnerGift";
    public const string RevivePushPigBankGift = "RevivePushPigBankGift";
    public const string RevivePushDebutBountyGift = "RevivePushDebutBountyGift";
    public const string HomeDailyGift = "HomeDailyGift";
    public const string ShopDailyGift = "ShopDailyGift";
    public const string ShopItem299Gift = "ShopItem299Gift";
    /// <summary>
    /// Lower case at the start here too, so nameof cannot replace the literal.
    /// </summary>
    public const string TurnTable = "turnTable";
    public const string SignAds = "SignAds";
    public const string LevelRevive = "LevelRevive";
    public const string LoseGift = "LoseGift";
    public const string SuperSell = "SuperSell";
    public const string DialogPassCheckBuy = "DialogPassCheckBuy";
}
