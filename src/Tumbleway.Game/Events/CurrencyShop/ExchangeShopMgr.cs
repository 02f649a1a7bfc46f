/*
 * Gives the shared currency shop manager its currency prop, its feature and server activity types,
 * and its goods, which GetConfigList reads from the table last parsed.
 */
namespace Tumbleway.Game;

/// <summary>The shop that takes diamonds.</summary>
public sealed class ExchangeShopMgr() : CurrencyShopMgr(activityPropId)
{
    public const int activityPropId = 25;

    public ExchangeShopJson json = new();

    public static ExchangeShopMgr I => PerGame<ExchangeShopMgr>.Value;

    public override SysOpenType GetSysOpenType() => SysOpenType.ExchangeShop;

    public override NetActivityType GetNetActivityKey() => NetActivityType.ExchangeShop;

    public override ExchangeShopItemConfig[] GetConfigList() => json.configs;

    public override void ParseConfig(string configName, string txt)
    {
        // A table of another name is ignored and leaves the goods as they were.
        if (configName == "ExchangeShop")
            json = Tables.Parse<ExchangeShopJson>(configName, txt);
    }
}
