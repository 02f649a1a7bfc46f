/*
 * Pays the reached chests one at a time and then turns a full book over to the next. Each chest's
 * end callback leads back to the claim step, until none is left and the completeness check runs.
 * The manager moves to the new book at once, while the screen follows in stages: preview, tap,
 * dial turning back, new tasks.
 */
namespace Tumbleway.Game;

public sealed partial class DialogWeekendTask
{
    public void OnClickBtnPreBookClose()
    {
        preObj.Active = false;
        PreBookEndCall();
    }

    private static void ShowOpened(RewardBox chest)
    {
        chest.SetSprite(null);
        chest.SetTouch(false);
    }

    /// <summary>Opens the reached chests one after the other, and then sees whether the book is complete.</summary>
    private void ClaimProBoxReward()
    {
        if (!Book.CheckIsCanClaimProBoxReward())
        {
            CheckAllSuccessUpdateTaskShow();
            return;
        }

        var box = Book.GetClaimProBoxRewardConfig();
        var chest = boxs[Book.GetWeekendTaskBoxProConfig().IndexOf(box)].Chest;
        var claimNext = WhileOpen(ClaimProBoxReward);
        // Claimed before the animation opens, so the claim does not hang on the end callback, and
        // the next round looks for the following chest.
        Book.ClaimProBoxById(box.Id);
        chest.SetEndCall(() =>
        {
            ShowOpened(chest);
            chest.Active = true;
            claimNext();
        });
        UIMgr.OpenUI(UIFromEnum.RewardBoxAnim, UIGroupEnum.Dialog, chest);
    }

    private void CheckAllSuccessUpdateTaskShow()
    {
        // The last book has no successor, so it stays full instead of turning over.
        if (Book.GetTaskBookPro() < WeekendTaskMgr.BookPoints || Book.GetCurBookId() >= WeekendTaskMgr.BookCount)
            return;

        // Must come before the id moves on, as the preview shows the finished book.
        PreBookById(Book.GetCurBookId());
        Book.ResetTaskPro();
        Book.AddCurBookId();
    }

    private void PreBookById(int bookId)
    {
        // Until the new book is shown, the rows belong to the old one and must not add to the new one's points.
        panel.Interactive = false;
        SparkleAtDial(3);
        this.After(1, WhileOpen(() => preObj.Show(bookId, dial.WorldPosition)));
    }

    private void PreBookEndCall()
    {
        // Held through the 0.5 s wait, the 1 s delay and the 1.5 s turn, about 3 s in all, until
        // UpdateNextBookShow lifts it.
        InputMgr.Block("EffectUIData");
        this.After(0.5f, WhileOpen(() =>
        {
            SM.PlaySound("weekendBookCollect", SoungGroup.Effect);
            SparkleAtDial(3.5f);
            dial.ShowBook(Book.GetCurBookId());
            dial.TurnTo(0, 1.5f).Delay(1).Then(WhileOpen(UpdateNextBookShow));
        }));
    }

    private void UpdateNextBookShow()
    {
        InputMgr.UnBlock();
        EntityExtension.ShowEffectScreenSmoke(Depth + 1);
        ShowCurrentBook();
    }

    private void SparkleAtDial(float scale) =>
        UIMgr.ShowUIEffect("function/FXstarbox2", new EffectUIData(dial.WorldPosition, Depth + 10, 3) { localScale = new(scale) });
}
