namespace Tumbleway.Game;

/// <summary>The win screen of a championship level. Everything that the win earns is credited as it opens.</summary>
[FormAsset(UIFromEnum.DialogChampoinShipWinFrom)]
public sealed partial class DialogChampoinShipWinFrom : GuiForm
{
    /// <summary>A championship level has no stars of its own; activities that count them take it as a full three.</summary>
    private const int Stars = 3;

    private const int KeysPerWin = 1;
    private const int CrownsPerWin = 1;
    private const int BadgesForCountUp = 3;
    private const float CountUpSecondsPerBadge = 0.4f;

    private static ChamPoinShipMgr Championship => ChamPoinShipMgr.I;

    /// <summary>Pays the win and moves the championship on to its next level, if the level was one of its sequence.</summary>
    public static List<Earning> Settle(OwedWin won)
    {
        if (Championship.PlaysTheHeldSequence())
            Championship.AddLevelIndex();
        var earnings = WinSettleAccounts(won);
        LevelBufMgr.I.LevelWinTriggerBuf();
        return earnings;
    }

    public static void OnClickHome() => GameManager.I.proGame.SwitchMenuProcedure();

    public void OnClickNext() => ChampionshipEntry.Enter(WhileOpen(
        () => EventMgr.DispatchEvent(new GameClickStartEvent(ChampionshipEntry.LevelNumber, GameMgr.curTypeLevel))));

    protected override UIFromAnim GetOpenEffect() => UIFromAnim.None;

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        badges.Show(Settle(OwedWin.Settling()));
        Celebrate();
        ShowScore(GameManager.levelData.score);
    }

    private static Earning ChamPoinShipsActivity() =>
        Earning.Credit("ChampoinshipNode", ContestArt.Crown, Championship.IsRunning() && Championship.PlaysTheHeldSequence(), CrownsPerWin, Championship.CreditWin);

    private static List<Earning> WinSettleAccounts(OwedWin won)
    {
        WinEarnings.CountColorTasks(won);
        return
        [
            WinEarnings.CollectPearlsActivity(Stars),
            WinEarnings.PassCheckActivity(Stars),
            WinEarnings.MedalContestActivity(Stars, refreshList: false),
            WinEarnings.CandyContestActivity(won, refreshList: false),
            WinEarnings.RedBallRankActivity(won),
            ChamPoinShipsActivity(),
            WinEarnings.ExchangeShopDiamondActivity(won),
            WinEarnings.CandyShopActivity(won),
            WinEarnings.TimeBoxActivity(KeysPerWin),
            WinEarnings.ChristmasTimeBoxActivity(KeysPerWin),
        ];
    }

    private void ShowScore(int score)
    {
        scoreLabel.StopTweens();
        scoreLabel.Text = $"{score}";
        if (badges.CardCount >= BadgesForCountUp)
            scoreLabel.TextNumMove(0, score, badges.CardCount * CountUpSecondsPerBadge);
    }
}
