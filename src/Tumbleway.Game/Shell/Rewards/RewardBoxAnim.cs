namespace Tumbleway.Game;

/// <summary>Flies a won chest to the middle of the screen, opens it, and hands its contents to the reward dialog.</summary>
[FormAsset(UIFromEnum.RewardBoxAnim)]
public sealed class RewardBoxAnim : GuiForm
{
    private const float FlightSeconds = 0.6f;
    private const float OpeningSeconds = 0.5f;
    private const float ArcHeight = 1.5f;

    // The chest is drawn at the size of a list entry, so it has to grow to fill the middle of the screen.
    private const float CentreScale = 2.2f;

    private readonly CBox cbox;

    /// <summary>The chest's contents, until the reward dialog has taken them over.</summary>
    private RewardShowData? owed;

    public RewardBoxAnim() => Children.Add([new Backdrop(), cbox = new CBox()]);

    protected override UIFromAnim GetOpenEffect() => UIFromAnim.None;

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        FadeInBackdrop(0.55f);
        var rb = (RewardBox)userData!;
        owed = rb.GetData().Owe();
        rb.Active = false;

        // Input stays locked until the chest is open.
        openUISuccess = true;
        cbox.StopTweens();
        cbox.Active = true;
        cbox.WorldPosition = rb.box.WorldPosition;
        cbox.Y += 20;
        cbox.UniformScale = rb.box.Parent!.UniformScale;
        cbox.SetBoxSprite(rb.GetBoxSprite(), rb.GetOpenBoxSprite());
        cbox.SetBoxStatus(CBoxStatus.None);
        cbox.MoveAlong([cbox.WorldPosition / 2 + new Vector2(0, ArcHeight), default], FlightSeconds, Ease.Linear).Then(WhileOpen(Open));
        cbox.ScaleTo(CentreScale, 2 * FlightSeconds);
    }

    protected override void OnClose(bool isShutdown)
    {
        var unseen = owed;
        owed = null;
        unseen?.Grant();
        base.OnClose(isShutdown);
        unseen?.endCall?.Invoke();
    }

    private void Open()
    {
        cbox.OpenBox(autoSwitch: false, null);
        U.DelayAction(OpeningSeconds, WhileOpen(HandOver));
    }

    private void HandOver()
    {
        var (chest, serialId) = (owed!, SerialId);
        owed = null;
        cbox.SetBoxStatus(CBoxStatus.Open);
        InputMgr.UnBlock();
        var reward = new RewardShowData(chest.GetProps())
        {
            ticket = chest.ticket,
            endCall = () =>
            {
                chest.endCall?.Invoke();
                UIMgr.CloseUIFrom(serialId);
            },
        };
        chest.ticket = 0;
        UIMgr.ShowReward(reward);
    }
}
