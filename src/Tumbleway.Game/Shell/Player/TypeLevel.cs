namespace Tumbleway.Game;

/// <summary>The kind of level being played.</summary>
public enum TypeLevel
{
    TreasureHuntLevel = 1,
    MainLevel = 2,
    ChamPoinShip = 3,
}
