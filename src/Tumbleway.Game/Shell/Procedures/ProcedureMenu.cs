namespace Tumbleway.Game;

/// <summary>Shows the home menu until a level is started.</summary>
public sealed class ProcedureMenu : ProcedureBase
{
    /// <summary>Made at the first visit and only hidden between visits: it is no form, so a change of scene spares it.</summary>
    public MenuFrom? menu;

    private bool isStartGame;

    /// <summary>
    /// Makes the menu while the logo still covers the screen, and lets a view get its letters ready over the frames left,
    /// as the first showing of the home page would otherwise outline dozens of texts on one frame.
    /// </summary>
    public void MakeMenuAhead()
    {
        if (menu != null)
            return;

        menu = MakeMenu(active: false);
        GameHost.Current.Scene.Expect(menu);
    }

    protected override void OnEnter()
    {
        // A level started from the level-start dialog and refused on the way ends here.
        ServerLevelHold.I.Release();
        menu ??= MakeMenu(active: true);
        menu.Active = true;
        menu.OnOpen();
        ADM.LoadAds();
        EventMgr.AddEventListener<GameClickStartEvent>(OnClickStartBtnEvent);
        isStartGame = false;
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        menu?.OnUpdate(elapseSeconds);
        if (isStartGame)
            ChangeScene(LoadGameRes);
    }

    protected override void OnLeave(bool isShutdown)
    {
        EventMgr.RemoveEventListener<GameClickStartEvent>(OnClickStartBtnEvent);
        menu?.OnClose();
        menu?.Active = false;
    }

    private static MenuFrom MakeMenu(bool active)
    {
        var made = UIMgr.GetGroup(UIGroupEnum.Menu).Root.Add(new MenuFrom { Active = active });
        made.OnInit();
        return made;
    }

    private void OnClickStartBtnEvent(GameClickStartEvent e)
    {
        isStartGame = true;
        GameMgr.CurLevel = e.levelId;
        GameMgr.curTypeLevel = e.levelType;
        if (e.levelType == TypeLevel.MainLevel)
            menu?.AsyncCurrentLevel(e.levelId);
    }
}
