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

    public static void OnClickContinue() => (GameEntry.Procedure.Current as ProcedureGame)?.SwitchMenuProcedure();

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        tip1.Text = StringUtils.FormatLocalization("TreasureHunt.Passed", GameMgr.CurLevel);
        tip2.Text = GetWintip2Desc();
        Settle(GameManager.levelData);
    }

    public static void Settle(LevelData level)
    {
        if (CandyContestMgr.I.IsRunning() && level.candyCount > 0)
            CandyContestMgr.I.CreditWin(level.candyCount, refreshList: false);

        var room = CollectRedBallMgr.I;
        if (room.ActivityIsValid() && room.GetStatus() == RedBallRankActivityStatus.Open && level.redBallCollectCount > 0)
            room.CreditWin(level.redBallCollectCount);

        if (ExchangeShopMgr.I.IsRunning() && level.diamondCount > 0)
            PropData.AddPropNum(ExchangeShopMgr.I.CurrencyId, level.diamondCount);

        if (CandyShopMgr.I.IsRunning() && level.christmasCandyCount > 0)
        {
            PropData.AddPropNum(CandyShopMgr.I.CurrencyId, level.christmasCandyCount);
            CandyShopMgr.I.SetWinCacheRewardCount(level.christmasCandyCount);
        }

        LevelBufMgr.I.LevelWinTriggerBuf();
    }
}
