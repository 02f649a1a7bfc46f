namespace Tumbleway.Game;

/// <summary>One of the menu's five pages.</summary>
public abstract class MenuBaseView : Node
{
    /// <summary>Null for a page that is shown outside the menu, as the shop is in its dialog.</summary>
    public MenuFrom? menuFrom;

    public void SetMneuFrom(MenuFrom menu) => menuFrom = menu;

    public float GetPosX() => X;

    public virtual void OnLanguageTextUpdate()
    {
    }

    /// <summary>The page has become the current one.</summary>
    public abstract void SwitchPageEvent();

    /// <summary>The menu has opened, on whichever page.</summary>
    public abstract void OnOpen();

    public abstract void OnClose();

    /// <summary>Runs every frame while the page is active.</summary>
    public virtual void OnUpdateEvent(float dt)
    {
    }

    /// <summary>Gives the page its size and its place in the row of pages, once.</summary>
    public abstract void OnInit(float w, float h, float posX, float posY);

    public void OnClickBtnCloseEvent()
    {
        menuFrom?.ClickSwithPageEvent(MenuFrom.HomePage, 0);
    }
}
