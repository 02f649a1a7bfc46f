/*
 * Draws one level as a badge on a trail bar between two reward cards. The dialog calls
 * UpdateStatusShow at each redraw, which reads the progress anew from PassCheckMgr and refreshes
 * both cards.
 */
namespace Tumbleway.Game;

/// <summary>One level of the season pass: its number on the trail, between its free reward and its paid one.</summary>
public sealed class DialogPassCheckRewardItem : Node
{
    private readonly ProgressBar pro;
    private readonly Badge levelBg;

    /// <summary>
    /// Both rows must be of the same level, since the badge and the completion are read from the
    /// free one alone.
    /// </summary>
    public DialogPassCheckRewardItem(PassCheckConfig config1, PassCheckConfig config2, DialogPassCheck dialogPassCheck)
    {
        Size = new(Screen.Width, DialogPassCheck.RowPitch);
        Children.Add(
        [
            pro = new ProgressBar(Palette.Gold)
            {
                Name = "line",
                Y = -Height / 2,
                Size = new(36, Height),
                Groove = Palette.Night.Dark,
                Active = config1.Level < PassCheckMgr.I.LevelCount,
            },
            levelBg = new Badge { Size = new(116), Label = { Text = $"{config1.Level}", FontSize = 56 } },
            Free = new PassRewardCard(config1, isPaid: false, dialogPassCheck) { X = -290 },
            Paid = new PassRewardCard(config2, isPaid: true, dialogPassCheck) { X = 290 },
        ]);
        // Set before the first refresh, so that a row already complete when built appears full
        // instead of filling up.
        pro.Fill = IsComplete ? 1 : 0;
        UpdateStatusShow();
    }

    public PassRewardCard Free { get; }

    public PassRewardCard Paid { get; }

    public bool HasClaimable => PassCheckMgr.I.IsClaimable(Free.Config) || PassCheckMgr.I.IsClaimable(Paid.Config);

    /// <summary>
    /// The current level is still in progress: at level 3, rows 1 and 2 are complete.
    /// </summary>
    private bool IsComplete => Free.Config.Level < PassCheckMgr.I.GetCurLevel();

    public void UpdateStatusShow()
    {
        // A fill still running would overwrite the 0 set below.
        pro.StopTweens();
        if (!IsComplete)
            pro.Fill = 0;
        else if (pro.Fill < 1)
            pro.ImageProMove(1, 0.5f);

        levelBg.Accent = IsComplete ? Palette.Gold : Palette.Night;
        levelBg.Label.Outline = levelBg.Accent.Dark;
        Free.Refresh();
        Paid.Refresh();
    }
}
