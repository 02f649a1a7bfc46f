/*
 * Shows one of two labels at the same X: a bobbing one once the bank is full, and until then the
 * amount collected.
 */
namespace Tumbleway.Game;

/// <summary>Offers the piggy bank, and shows what it holds.</summary>
public sealed class HomeBtnPigBank : HomeColumnBtn
{
    private readonly Badge full;
    private readonly Badge coin;

    public HomeBtnPigBank() : base(SysOpenType.PiggyBank, "PigBank", Palette.Pink)
    {
        full = Add(new Badge("Menu.Btn.Full") { Position = new(-38, -22), Size = new(108, 46), Outline = 4, Label = { FontSize = 30 } });
        // Takes the X and width of the full badge, since just one of the two is active at a time;
        // the bobbing changes only Y, so they stay in line.
        coin = AddTag(Palette.Gold);
        (coin.X, coin.Width) = (full.X, full.Width);
    }

    protected override bool IsOffered => PigBankMgr.I.ActivityIsValid();

    protected override string Caption => PigBankMgr.I.GetActivityTimeLabel();

    protected override UIFromEnum Dialog => UIFromEnum.DialogPigBank;

    public override void OnInit() => full.MoveBy(new(0, 20), 1, Ease.Linear).Yoyo();

    protected override void UpdateIsShowBtn()
    {
        full.Active = PigBankMgr.I.IsCollectMax();
        coin.Active = !full.Active;
        coin.Label.Text = $"{PigBankMgr.I.GetCollectCoinShow()}";
    }
}
