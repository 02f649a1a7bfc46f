namespace Tumbleway.Game;

/// <summary>The kind of level being played.</summary>
public enum TypeLevel
{
    NoSet = 0,
    TreasureHuntLevel = 1,
    MainLevel = 2,
    ChamPoinShip = 3,
}
