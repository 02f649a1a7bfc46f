/*
 * Replays on screen the coins that the settlement pays into the bank. OnInit reads the count
 * before that payment, GetStarEvent sends coins from each star, and Swallow counts each one as it
 * arrives, until the number gives way to the red dot.
 */
namespace Tumbleway.Game;

/// <summary>The piggy bank, into which two coins fly from each star.</summary>
public sealed class GameLevelWinPigBankPush : GameLevelWinOfferPush
{
    /// <summary>
    /// Has to equal the settlement's PigBankCoinsPerStar, or the number shown would part from the
    /// coins paid; three stars bring 6 by both.
    /// </summary>
    private const int CoinsPerStar = 2;
    private const int Scatter = 200;

    private readonly Label coinLabel;
    private int curCoin;

    public GameLevelWinPigBankPush()
        : base("PigBank") => coinLabel = Add(new NumberText { Y = -100 });

    private static int Capacity => PigBankMgr.I.GetConfig().Stage2;

    public override SysOpenType GetOpenType() => SysOpenType.PiggyBank;

    public override bool IsNeedShow() => PigBankMgr.I.ActivityIsValid() && !PigBankMgr.I.IsBuy();

    public override void OnInit()
    {
        base.OnInit();
        curCoin = PigBankMgr.I.GetCollectCoinShow();
    }

    public override void Show() => ShowCoins(isFull: PigBankMgr.I.GetCollectCount() >= Capacity);

    public override void GetStarEvent(int index, Vector2 position)
    {
        // curCoin rises on landing, not on launch, so with one coin of room both still fly and the
        // count ends one over, which >= also takes as full.
        for (var i = 0; i < CoinsPerStar && curCoin < Capacity; i++)
        {
            var coin = Add(new Image(Icons.Coin) { Size = new(70) });
            coin.WorldPosition = position;
            coin.Position += new Vector2(RandomUtils.RanInt(-Scatter, Scatter), RandomUtils.RanInt(-Scatter, Scatter));
            coin.MoveTo(default, RandomUtils.RanFloat(0.5f, 1), Ease.Linear).Then(coin.Destroy).Then(Swallow);
        }
    }

    protected override void OnClickBtnEvent() =>
        UIMgr.OpenUI(UIFromEnum.DialogPigBank, UIGroupEnum.Dialog, (Action)(() => Active = PigBankMgr.I.ActivityIsValid()));

    private void Swallow()
    {
        SM.PlaySound("pigbankCoin", SoungGroup.Effect);
        Icon.Bump();
        ShowCoins(isFull: ++curCoin >= Capacity);
    }

    private void ShowCoins(bool isFull) => (Reddot.Active, coinLabel.Active, coinLabel.Text) = (isFull, !isFull, curCoin.ToString());
}
