namespace Tumbleway.Game;

/// <summary>The activities that the server is asked for by name.</summary>
public enum NetActivityType
{
    None = 0,
    LinkPack = 1,
    CandyContest = 2,
    StarFall = 3,
    MedalContest = 4,
    TimeBox = 5,
    PigBank = 6,
    SuperSell = 7,
    GameVersion = 8,
    TreasureHunt = 9,
    ExchangeShop = 10,
    LinkPack2 = 11,
    TimeBox2 = 12,
    LuckyStore = 13,
    CollectPearls = 14,
    ChampoinShips = 15,
    RedBallRank = 16,
    Lava = 17,
    CandyShop = 18,
    ChristmasTimeBox = 19,
}
