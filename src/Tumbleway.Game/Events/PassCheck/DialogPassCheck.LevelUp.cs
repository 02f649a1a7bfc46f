namespace Tumbleway.Game;

public sealed partial class DialogPassCheck
{
    private const int UnhurriedBars = 3;
    private const float HurriedBarSeconds = 0.2f;
    private const float ScrollSeconds = 0.5f;
    private const float LineSeconds = 0.6f;

    private static bool CheckIsNeedUpgrade() => Pass.GetCurCollectCount() + Pass.GetCacheCollectCount() >= Pass.GetCurConfig().Demand;

    private static void MoveWaitingPointsIntoBar()
    {
        Pass.AddCurCollectCount(Pass.GetCacheCollectCount());
        Pass.SetCacheCollectCount(0);
    }

    private static float BarShare() => Math.Clamp((float)Pass.GetCurCollectCount() / Pass.GetCurConfig().Demand, 0, 1);

    private void OnOpenFunc()
    {
        scroll.Nevigate(items[GetClaimRewardIndex()], 0.01f);
        SetLinePos(animated: false);
        if (CheckIsNeedUpgrade())
        {
            openUISuccess = true;
            InputMgr.Block("CheckIsNeedUpgrade");
            ProUpgradeAnim();
        }
        else
        {
            MoveWaitingPointsIntoBar();
            UpdateUIShow();
        }
    }

    /// <summary>Fills the rest of the bar, at one whole bar a second. Input is locked meanwhile, so a long climb speeds up.</summary>
    private void ProUpgradeAnim(int barsFilled = 0)
    {
        var demand = Pass.GetCurConfig().Demand;
        var seconds = (1 - BarShare()) * (barsFilled < UnhurriedBars ? 1 : HurriedBarSeconds);
        Tween.Value(pro, Math.Min(Pass.GetCurCollectCount(), demand), demand, seconds, Show, Ease.Linear)
            .Then(WhileOpen(() => UpdateProLevelShow(barsFilled + 1)));

        void Show(float points) => (pro.Fill, pro.Label.Text) = (points / demand, $"{(int)points}/{demand}");
    }

    private void UpdateProLevelShow(int barsFilled)
    {
        // A purchase during the animation may have started a new period, with an empty bar.
        if (CheckIsNeedUpgrade())
        {
            var inBar = Pass.GetCurCollectCount();
            Pass.AddCacheCollectCount(inBar - Pass.GetCurConfig().Demand);
            Pass.AddCurCollectCount(-inBar);
            Pass.AddCurLevel();
            curLevel.Bump();

            // Past the last level more whole bars lead nowhere, and need not be shown one by one.
            if (Pass.GetCurLevel() > Pass.LevelCount)
                Pass.SetCacheCollectCount(Pass.GetCacheCollectCount() % Pass.GetCurConfig().Demand);
        }

        UpdateUIShow();
        if (CheckIsNeedUpgrade())
        {
            ProUpgradeAnim(barsFilled);
            return;
        }

        MoveWaitingPointsIntoBar();
        pro.Label.Text = $"{Pass.GetCurCollectCount()}/{Pass.GetCurConfig().Demand}";
        pro.ImageProMove(BarShare(), BarShare()).Then(WhileOpen(ShowLevelsGained));
    }

    private void ShowLevelsGained()
    {
        Redraw();
        scroll.Nevigate(CurrentRow, ScrollSeconds);
        this.After(ScrollSeconds, WhileOpen(() => SetLinePos(animated: true)));
    }

    /// <summary>Frames the current level's row. The animation's end also ends the level-up's input lock.</summary>
    private void SetLinePos(bool animated)
    {
        (line1.Y, line2.Y) = (CurrentRow.Y - 168, CurrentRow.Y + 174);
        if (!animated)
            return;

        InputMgr.Block("PassCheckLineMoveAnim");
        line1.Fill = line2.Fill = 0;
        line1.ImageProMove(1, LineSeconds);
        line2.ImageProMove(1, LineSeconds).Then(WhileOpen(InputMgr.UnBlock));
    }
}
