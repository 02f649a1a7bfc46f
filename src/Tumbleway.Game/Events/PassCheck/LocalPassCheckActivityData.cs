namespace Tumbleway.Game;

/// <summary>One period of the season pass, as the save holds it.</summary>
public struct LocalPassCheckActivityData
{
    public int id;
    public long open_time;
    public long end_time;
}
