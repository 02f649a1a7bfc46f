using System.Globalization;

namespace Tumbleway.Game;

/// <summary>The win screen of a hunt level. It also credits what the level collected for other activities.</summary>
[FormAsset(UIFromEnum.DialogTreasureHuntWinForm)]
public sealed partial class DialogTreasureHuntWinForm : GuiForm
{
    /// <summary>The line on how many players did not get this far.</summary>
    public static string GetWintip2Desc()
    {
        var (lowest, highest) = GameMgr.CurLevel switch
        {
            1 => (15.88f, 35.86f),
            2 => (35.66f, 52.72f),
            3 => (50.56f, 70.68f),
            4 => (70.11f, 84.32f),
            5 => (85.23f, 92.77f),
            _ => (96.55f, 99.95f),
        };
        var percent = Math.Round(RandomUtils.RanFloat(lowest, highest), 2);
        return StringUtils.FormatLocalization("TreasureHunt.Beaten", percent.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Moves the hunt on, if the level was one of its own, and credits what the level collected. A hunt level has no stars, and so earns nothing that counts them.</summary>
    public static void Settle(OwedWin won)
    {
        if (TreasureHuntMgr.I.PlaysTheRunningHunt())
            TreasureHuntMgr.I.LevelWin();
        WinEarnings.CandyContestActivity(won, refreshList: false);
        WinEarnings.RedBallRankActivity(won);
        WinEarnings.ExchangeShopDiamondActivity(won);
        WinEarnings.CandyShopActivity(won);
        LevelBufMgr.I.LevelWinTriggerBuf();
    }

    public static void OnClickContinue() => GameManager.I.proGame.SwitchMenuProcedure();

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        tip1.Text = StringUtils.FormatLocalization("TreasureHunt.Passed", GameMgr.CurLevel);
        tip2.Text = GetWintip2Desc();
        Settle(OwedWin.Settling());
    }
}
