namespace Tumbleway.Game;

/// <summary>The prize for seven wins in a row.</summary>
[FormAsset(UIFromEnum.DialogLavaEnd)]
public sealed partial class DialogLavaEnd : GuiForm
{
    public const int rewardCoin = 2500;

    private const float CountSeconds = 0.5f;

    /// <summary>The prize, owed from the frame in which the run is settled and this dialog opens.</summary>
    private RewardShowData? prize;

    public void OnClickBtnClaimEvent() => Close();

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        prize = new RewardShowData([new((int)PropItem.Coin, rewardCoin)]).Owe();
        coins.Label.StopTweens();
        coins.Label.Text = "0";
        taptocontinue.Active = false;
        _avatarPrefab.ShowPlayer();
        for (var i = 0; i < opponents.Length; i++)
            opponents[i].ShowOpponent(i);
    }

    protected override void OpenUIDoneCall() =>
        coins.Label.TextNumMove(0, rewardCoin, CountSeconds).Then(() => taptocontinue.Active = true);

    /// <summary>The run is already settled, so the prize is given however the dialog closes.</summary>
    protected override void OnClose(bool isShutdown)
    {
        if (prize != null)
            UIMgr.ShowReward(prize);
        prize = null;
        base.OnClose(isShutdown);
    }
}
