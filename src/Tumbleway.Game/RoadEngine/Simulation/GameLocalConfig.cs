namespace Tumbleway.Game;

/// <summary>How fast a gap starts to close at each step of a combo, in road points a fixed step.</summary>
public static class GameLocalConfig
{
    public const int Combo1AttractedSpeed = 50;
    public const int Combo2AttractedSpeed = 100;
    public const int Combo3AttractedSpeed = 130;
    public const int Combo4AttractedSpeed = 150;
}
