namespace Tumbleway.Game;

/// <summary>Shows the home menu until a level is started.</summary>
public sealed class ProcedureMenu : ProcedureBase
{
    //@MenuFrom /// <summary>Made at the first visit and only hidden between visits: it is no form, so a change of scene spares it.</summary>
    //@MenuFrom public MenuFrom? menu;

    private bool isStartGame;

    protected override void OnEnter()
    {
        //@MenuFrom menu ??= CreateMenu(); // a MenuFrom added to the Menu group, with its OnInit called
        //@MenuFrom menu.Active = true;
        //@MenuFrom menu.OnOpen(this);
        ADM.LoadAds();
        EventMgr.AddEventListener<GameClickStartEvent>(OnClickStartBtnEvent);
        isStartGame = false;
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        //@MenuFrom menu?.OnUpdate(elapseSeconds);
        if (isStartGame)
        {
            ChangeScene(LoadGameRes);
        }
    }

    protected override void OnLeave(bool isShutdown)
    {
        EventMgr.RemoveEventListener<GameClickStartEvent>(OnClickStartBtnEvent);
        //@MenuFrom menu?.OnClose(isShutdown);
        //@MenuFrom menu?.Active = false;
    }

    private void OnClickStartBtnEvent(GameClickStartEvent e)
    {
        isStartGame = true;
        GameMgr.CurLevel = e.levelId;
        GameMgr.curTypeLevel = e.levelType;
        //@MenuFrom if (e.levelType == TypeLevel.MainLevel)
        //@MenuFrom {
        //@MenuFrom     menu?.AsyncCurrentLevel(e.levelId);
        //@MenuFrom }
    }
}
