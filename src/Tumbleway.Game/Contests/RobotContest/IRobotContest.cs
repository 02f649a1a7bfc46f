namespace Tumbleway.Game;

/// <summary>The candy or the medal contest, as its screens see it.</summary>
public interface IRobotContest : IRankContest
{
    bool IsFristOpenRank();

    void SetFristOpenRank();
}
