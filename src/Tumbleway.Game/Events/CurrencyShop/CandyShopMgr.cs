/*
 * Binds the shared shop logic to candies: it names the currency prop and the activity types, and
 * supplies the goods. Stock, purse and hint are handled by the base class.
 */
namespace Tumbleway.Game;

/// <summary>The shop that takes candies.</summary>
public sealed class CandyShopMgr() : CurrencyShopMgr(activityPropId)
{
    /// <summary>
    /// A constant, so the class header can pass it to the base constructor.
    /// </summary>
    public const int activityPropId = 32;

    public CandyShopJson json = new();

    public static CandyShopMgr I => PerGame<CandyShopMgr>.Value;

    public override SysOpenType GetSysOpenType() => SysOpenType.CandyShop;

    public override NetActivityType GetNetActivityKey() => NetActivityType.CandyShop;

    public override CandyShopItemConfig[] GetConfigList() => json.configs;

    public override void ParseConfig(string configName, string txt)
    {
        // Tables of other names are ignored, leaving the current goods in place.
        if (configName == "CandyShopConfig")
            json = Tables.Parse<CandyShopJson>(configName, txt);
    }
}
