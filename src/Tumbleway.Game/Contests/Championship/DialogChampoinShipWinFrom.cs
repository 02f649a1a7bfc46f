namespace Tumbleway.Game;

/// <summary>The win screen of a championship level. Everything that the win earns is credited as it opens.</summary>
[FormAsset(UIFromEnum.DialogChampoinShipWinFrom)]
public sealed partial class DialogChampoinShipWinFrom : GuiForm
{
    private const int BadgesShown = 6;
    private const int BadgesForCountUp = 3;
    private const float CountUpSecondsPerBadge = 0.4f;
    private const float RevealInterval = 0.35f;

    internal static List<Earning> Settle(LevelData level)
    {
        ChamPoinShipMgr.I.AddLevelIndex();
        var earnings = ChampionshipSettlement.WinSettleAccounts(level);
        LevelBufMgr.I.LevelWinTriggerBuf();
        return earnings;
    }

    public void OnClickNext() => ChampionshipEntry.Enter(WhileOpen(
        () => EventMgr.DispatchEvent(new GameClickStartEvent(ChampionshipEntry.LevelNumber, GameMgr.curTypeLevel))));

    public void OnClickHome() => (GameEntry.Procedure.Current as ProcedureGame)?.SwitchMenuProcedure();

    protected override UIFromAnim GetOpenEffect() => UIFromAnim.None;

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var level = GameManager.levelData;
        var earnings = Settle(level);

        Celebrate();
        var badges = PlaceBadges([.. earnings.Take(BadgesShown)]);
        foreach (var (i, badge) in badges.Index())
            badge.Reveal(i * RevealInterval);

        scoreLabel.StopTweens();
        scoreLabel.Text = $"{level.score}";
        if (badges.Count >= BadgesForCountUp)
            scoreLabel.TextNumMove(0, level.score, badges.Count * CountUpSecondsPerBadge);
    }
}
