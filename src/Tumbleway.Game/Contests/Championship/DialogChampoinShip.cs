/*
 * Shows the player's standing and hands out earned chests one at a time. OnOpen fills the labels,
 * the bar and the chests; once opening is done, CheckProRewardClaim claims the first earned chest
 * and plays its reward. The end of that reward leads to OnChestOpened, which looks for the next
 * chest, until none is left. Meanwhile isOpeningChest holds back the check for the end of the
 * activity.
 */
namespace Tumbleway.Game;

/// <summary>The championship's main dialog: crowns and their chests, the rank list, and the way into the next level.</summary>
[FormAsset(UIFromEnum.DialogChampoinShip)]
public sealed partial class DialogChampoinShip : RankDialog
{
    /// <summary>
    /// True from the moment an earned chest is found until a search finds none.
    /// </summary>
    private bool isOpeningChest;

    private static ChamPoinShipMgr Championship => ChamPoinShipMgr.I;

    public void OnClickBtnHelpEvent() => UIMgr.OpenUI(UIFromEnum.DialogChampoinShipHelp, UIGroupEnum.Dialog);

    public void OnClickBtnPlayEvent() => ChampionshipEntry.Enter(WhileOpen(OpenLevelStart));

    /// <summary>
    /// The last two digits are tested before the last one: 112 gives 12 and so "112th", while 21
    /// falls through to 1 and gives "21st".
    /// </summary>
    internal static string EnglishOrdinal(int number) => number + (number % 100, number % 10) switch
    {
        ( >= 11 and <= 13, _) => "th",
        (_, 1) => "st",
        (_, 2) => "nd",
        (_, 3) => "rd",
        _ => "th",
    };

    protected override UIFromAnim GetOpenEffect() => UIFromAnim.None;

    protected override void OnOpen(object? userData)
    {
        var (number, crowns) = (Championship.GetCurChampionshipIndex(), Championship.GetKingCount());
        sessionLabel.Text = StringUtils.FormatLocalization("Championship.Session", number, EnglishOrdinal(number));
        kingLabel.Text = $"{crowns}";
        pro.Fill = U.GetProgressPro(crowns, [.. chests.Select(chest => chest.Row.Goal)]);
        foreach (var chest in chests)
            chest.ShowOpened(Championship.IsClaimProRewardById(chest.Row.Id));
        btnPlay.Label.Text = Championship.IsSuccessAllLevel()
            ? StringUtils.FormatLocalization("Contest.Play")
            : StringUtils.FormatLocalization("Championship.PlayLevel", ChampionshipEntry.LevelNumber);

        base.OnOpen(userData);
    }

    protected override void OpenUIDoneCall() => CheckProRewardClaim();

    /// <summary>The rank reward waits its turn behind the chests.</summary>
    protected override void CheckActivityEnd()
    {
        if (!isOpeningChest)
            base.CheckActivityEnd();
    }

    private static void OpenLevelStart()
    {
        var level = new LevelStartConfig(TypeLevel.ChamPoinShip, ChampionshipEntry.LevelNumber, false);
        UIMgr.OpenUI(UIFromEnum.DialogLevelStartFrom, UIGroupEnum.Dialog, level);
    }

    private void CheckProRewardClaim()
    {
        // Takes the first match in bar order, so several chests earned at once open one after
        // another.
        var earned = Array.Find(
            chests,
            chest => chest.Row.Goal <= Championship.GetKingCount() && !Championship.IsClaimProRewardById(chest.Row.Id));
        isOpeningChest = earned != null;
        if (earned == null)
            return;

        // Claimed before the animation starts, so the search made after it skips this chest and
        // moves on.
        Championship.ClaimProRewardById(earned.Row.Id);
        earned.Reward.SetEndCall(WhileOpen(() => OnChestOpened(earned)));
        UIMgr.OpenUI(UIFromEnum.RewardBoxAnim, UIGroupEnum.Dialog, earned.Reward);
    }

    private void OnChestOpened(MilestoneChest chest)
    {
        chest.ShowOpened(true);
        CheckProRewardClaim();
        // Catches up on the check that was held back. If the search above found another chest, the
        // override still refuses it; if the board is not loaded, it is not made here.
        if (Board.IsLoaded)
            CheckActivityEnd();
    }
}
