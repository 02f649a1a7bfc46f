namespace Tumbleway.Game;

/// <summary>Base of the managers that exist once in a running game, made on first use.</summary>
public class Single<T> where T : class, new()
{
    private bool isInit;

    public static T I => PerGame<T>.Value;

    /// <summary>Makes the manager hear level results from now on.</summary>
    public void Init()
    {
        if (isInit)
            return;

        isInit = true;
        OnInit();
    }

    protected virtual void OnInit()
    {
        EventMgr.AddEventListener<GameLevelWinEvent>(OnGameLevelWinEvent);
        EventMgr.AddEventListener<GameLevelFailEvent>(OnGameLevelFailEvent);
    }

    protected virtual void OnGameLevelWinEventListener(int level)
    {
    }

    protected virtual void OnGameLevelFailEventListener(int level)
    {
    }

    private void OnGameLevelWinEvent(GameLevelWinEvent e) => OnGameLevelWinEventListener(e.level);

    private void OnGameLevelFailEvent(GameLevelFailEvent e) => OnGameLevelFailEventListener(e.level);
}
