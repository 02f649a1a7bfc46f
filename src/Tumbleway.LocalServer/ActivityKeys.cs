namespace Tumbleway.LocalServer;

/// <summary>The activities that have a path or custom data of their own. The rest need only a calendar row.</summary>
internal static class ActivityKeys
{
    public const string LinkPack = "LinkPack";
    public const string CandyContest = "CandyContest";
    public const string MedalContest = "MedalContest";
    public const string TreasureHunt = "TreasureHunt";
    public const string TreasureMap = "TreasureMap";
    public const string Championship = "ChampoinShips";
    public const string ChristmasBox = "ChristmasTimeBox";
}
