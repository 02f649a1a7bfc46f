/*
 * Holds a streak bar in a slab: Show sets it to the cached win index, and the push's turn in the
 * reward chain then steps it up.
 */
namespace Tumbleway.Game;

/// <summary>The win streak's bar on the win screen, which steps up once the stars have landed.</summary>
public sealed class GameLevelWinWinStreakPush : GameLevelWinBaseBottomPush
{
    private readonly LevelStartWinStreak _levelStartWinStreak = new();

    public GameLevelWinWinStreakPush() =>
        Add(new Slab(Palette.Night) { Y = 20, Size = new(820, 112), Gloss = false, Lip = 6, Children = { _levelStartWinStreak } });

    public override SysOpenType GetOpenType() => SysOpenType.WinStreak;

    public override bool IsNeedShow() => WinStreakMgr.I.ActivityIsValid();

    public override void SetDefaultPosition() => Position = default;

    public override void Show() => _levelStartWinStreak.SetDefaultShow(WinStreakMgr.GetCurCacheWinIndex(), isWin: true);

    public override bool IsNeedShowReward() => true;

    public override void ShowRewardAnimation(Action callback)
    {
        // The pushes still waiting get their turn only if OnInit returns true; on false the chain
        // ends here.
        if (_levelStartWinStreak.OnInit(isMovePro: false))
            callback();
    }
}
