namespace Tumbleway.Game;

/// <summary>Told how long a drag took in milliseconds, how far it moved the pages, and where it left them.</summary>
public delegate void MenuScrollEventDelegate(float scrollTime, float scrollDistance, float posX);

/// <summary>The row of pages, centred on the home page. It can be dragged; the menu slides it into place.</summary>
public sealed class ScrollViewExtend : ScrollView
{
    private const float NoSlide = 2;

    public MenuScrollEventDelegate? menuScrollEventDelegate;

    private readonly MenuFrom menu;
    private long startScrollTime;
    private float startScrollX;

    public ScrollViewExtend(MenuFrom menu) : base(Axis.Horizontal)
    {
        (this.menu, Glides) = (menu, false);
        (Content.AnchorMin, Content.AnchorMax, Content.Pivot) = (Anchors.Bottom, Anchors.Top, Anchors.Centre);
    }

    public override void OnDragBegin(Vector2 point)
    {
        base.OnDragBegin(point);
        (startScrollTime, startScrollX) = (TimeUtil.Now(), Content.X);
        menu.SetUpdateMoveTime(NoSlide);
    }

    public override void OnDragEnd()
    {
        base.OnDragEnd();
        menuScrollEventDelegate?.Invoke(TimeUtil.Now() - startScrollTime, Content.X - startScrollX, Content.X);
    }
}
