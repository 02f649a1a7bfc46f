namespace Tumbleway.Game;

/// <summary>Keeps the score table.</summary>
public sealed class GameScoreConfigMgr : Single<GameScoreConfigMgr>
{
    public GameScoreConfigJson config = new();

    /// <summary>The points of a row; an unknown id scores the first row's.</summary>
    public static int GetScoreById(int id) => (Array.Find(I.config.configs, row => row.ID == id) ?? I.config.configs[0]).Score;

    public void ParseConfig(GameScoreConfigJson json) => config = json;
}
