namespace Tumbleway.Game;

/// <summary>A robot as the save holds it.</summary>
public sealed class RankRobotData
{
    public int Id;
    public string Name = "";
    public int AvatarId;
    public int AvatarBoxId;
    public int robotLevel;
    public int score;
}
