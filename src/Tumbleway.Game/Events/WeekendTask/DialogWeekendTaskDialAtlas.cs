/*
 * Redraws the shelf from the manager's count of finished books at each opening, and claims the
 * final reward there once the count reaches BookCount. A tap on a finished book shows its cover
 * large. The red dots are read again on every update, so they follow the manager without a call
 * from the click handler.
 */
namespace Tumbleway.Game;

/// <summary>The shelf of finished books, and the chest for finishing all six.</summary>
[FormAsset(UIFromEnum.DialogWeekendTaskDialAtlas)]
public sealed partial class DialogWeekendTaskDialAtlas : GuiForm
{
    private const string firstOpenTag = "firstOpenTag";

    private static WeekendTaskMgr Book => WeekendTaskMgr.I;

    /// <summary>One of each booster.</summary>
    public static PropConfig[] GetProps() =>
        [.. Enum.GetValues<PropSkillItem>().Where(item => item != PropSkillItem.None).Select(item => new PropConfig((int)item, 1))];

    public void OnClickBtnBooks(int id)
    {
        // The manager is told of the tap even for a book not finished yet; only the preview is
        // kept for finished ones.
        Book.NewBookClickReddot(id);
        if (id <= Book.GetFinishedBookCount())
            preObj.Show(id, books[id - 1].Cover.WorldPosition);
    }

    public void OnClickCloseProImg() => preObj.Active = false;

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var count = Book.GetFinishedBookCount();
        preObj.Active = false;
        pro.Show(count, WeekendTaskMgr.BookCount);
        // With two books finished, books 1 and 2 show their covers and the others the locked one.
        for (var id = 1; id <= books.Length; id++)
            books[id - 1].Cover.Picture = id <= count ? WeekendTaskArt.Book(id) : WeekendTaskArt.LockedBook;

        box.FillData(GetProps(), ResUtils.ChestCount);
        if (count < WeekendTaskMgr.BookCount)
            return;

        box.SetSprite(null);
        box.SetTouch(false);
        if (!Book.IsClaimBooksReward())
        {
            // The claim comes before the reward window, which lists the same props as the chest.
            Book.ClaimBooksReward();
            UIMgr.ShowReward(GetProps());
        }
    }

    /// <summary>The very first opening shows what the chest holds.</summary>
    protected override void OpenUIDoneCall()
    {
        var key = Book.GetActivityKey() + firstOpenTag;
        if (SaveU.GetBool(key))
            return;

        SaveU.SetBool(key, true);
        box.OnClickEvent();
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        for (var id = 1; id <= books.Length; id++)
            books[id - 1].Reddot.Active = Book.GetUnlockNewBookReddot(id);
    }
}
