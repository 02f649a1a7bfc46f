namespace Tumbleway.Game;

/// <summary>The tag of a hard level that shows, for as long as it is held, what counts double there.</summary>
public sealed class LevelStartHardClickTip : SlabButton
{
    private readonly LevelStartHardRewardTip tip;

    public LevelStartHardClickTip()
        : base(Palette.Gold)
    {
        (Name, Size, Face.Radius, Label.Text) = ("hardTag", new(140, 120), 40, "x2");
        tip = Add(new LevelStartHardRewardTip { Position = new(220, 240), Active = false });
        (Down, Up) = (tip.Show, tip.Hide);
    }

    public void OnOpen()
    {
        tip.InitData();
        tip.Hide();
    }

    public bool IsNeedShow() => tip.IsNeedShow();
}
