namespace Tumbleway.Game;

/// <summary>The one doorway between the menu and a level: clears what belongs to the screen being left.</summary>
public sealed class ProcedureChangeScene : ProcedureBase
{
    protected override void OnEnter()
    {
        SM.StopMusic();
        GameEntry.Entity.HideAll();
        GameEntry.UI.CloseAll();
        PoolMgr.I.Clear();

        if (IsNext(GameScene))
        {
            GameEntry.Sound.StopAll();
            ChangeState<ProcedureGame>();
        }
        else if (IsNext(LoadGameRes))
        {
            ChangeState<ProcedureLoadGameRes>();
        }
        else if (IsNext(MenuScene))
        {
            ChangeState<ProcedureMenu>();
        }
    }

    private bool IsNext(string sceneName) => Machine.Data.GetValueOrDefault(NextSceneName) == ResUtils.GetSceneAsset(sceneName);
}
