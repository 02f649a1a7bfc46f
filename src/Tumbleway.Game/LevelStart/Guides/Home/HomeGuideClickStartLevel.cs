/*
 * Counts idle time on the home page and shows a pointing hand when it runs out. StartListener arms
 * the countdown and OnUpdateEvent advances it, while a GameHomeClickAnyEvent hides the hand and
 * cancels it. OnClose removes the listener that StartListener added.
 */
namespace Tumbleway.Game;

/// <summary>A hand that taps the home page's start button for an idle player, until the first level-start dialog opens.</summary>
public sealed class HomeGuideClickStartLevel : Node
{
    public readonly Node sp;

    private bool isStartUpdateShow;
    /// <summary>
    /// Nothing sets this back to false, so after one home click this node shows no hand again, even
    /// if StartListener is called anew.
    /// </summary>
    private bool isCancelUpdate;
    private float time = 3;
    private float curTime;

    public HomeGuideClickStartLevel() => sp = Add(new PointingHand { Position = new(190, -10), Active = false });

    public void OnOpen() => HideSp();

    public void OnClose() => EventMgr.RemoveEventListener<GameHomeClickAnyEvent>(HomeClickAnyEvent);

    public void HideSp() => sp.Active = false;

    public void SetUpdateTime(float seconds) => time = seconds;

    public void StartListener()
    {
        (curTime, isStartUpdateShow) = (0, true);
        EventMgr.AddEventListener<GameHomeClickAnyEvent>(HomeClickAnyEvent);
    }

    public void OnUpdateEvent(float dt)
    {
        if (!isStartUpdateShow || isCancelUpdate || sp.Active || LevelManager.GetCurLevel() >= GameMgr.MAXLEVEL)
            return;

        // With the default 3 seconds and steps of 0.5, the sixth call shows the hand. It also
        // disarms the countdown until the next StartListener.
        if ((curTime += dt) >= time)
            (curTime, sp.Active, isStartUpdateShow) = (0, true, false);
    }

    private void HomeClickAnyEvent(GameHomeClickAnyEvent e)
    {
        isCancelUpdate = true;
        HideSp();
    }
}
