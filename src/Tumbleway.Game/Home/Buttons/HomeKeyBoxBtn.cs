namespace Tumbleway.Game;

/// <summary>The button of either window of the key box, with a bar that fills towards the next box.</summary>
public abstract class HomeKeyBoxBtn : HomeCollectBtn
{
    private readonly ProgressBar pro;

    protected HomeKeyBoxBtn(SysOpenType gate, string picture, Accent accent)
        : base(gate, picture, accent, TimeBoxMgr.I, "Textures/Prop/prop16.svg") =>
        pro = Add(new ProgressBar(Palette.Gold) { Y = -34, Size = new(132, 24), Groove = accent.Dark });

    protected abstract string TimeLeft { get; }

    protected override string Caption => IsShowReddot() ? Word("Open") : TimeLeft;

    protected override UIFromEnum Dialog => UIFromEnum.DialogTimeBox;

    protected override bool TakesWinnings => IsOffered;

    public override bool IsShowReddot() => TimeBoxMgr.I.IsHaveBoxReward();

    public override void OnUpdateEvent()
    {
        base.OnUpdateEvent();
        pro.Fill = (float)TimeBoxMgr.I.GetPro() / GetBoxMAX();
    }

    /// <summary>The keys that the next box needs in all, or the last box once every one is open.</summary>
    private static int GetBoxMAX()
    {
        var boxes = TimeBoxMgr.I.GetBoxConfigs();
        return (boxes.FirstOrDefault(box => !TimeBoxMgr.I.IsFetchBoxReward(box.Id)) ?? boxes.LastOrDefault())?.Task ?? 0;
    }
}
