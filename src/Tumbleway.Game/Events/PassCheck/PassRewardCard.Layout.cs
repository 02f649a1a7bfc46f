/*
 * Builds a reward card: a glow, the prize, a lock, a tick and two buttons that share one place.
 * All status nodes are created together and Refresh picks the ones to show, so it must run before
 * the card is seen; the row's constructor sees to that.
 */
namespace Tumbleway.Game;

public sealed partial class PassRewardCard : Slab
{
    private readonly Node itemLock;
    private readonly Node successTag;
    private readonly Node propBtn;
    private readonly Node btnActiveClaim;

    public PassRewardCard(PassCheckConfig config, bool isPaid, DialogPassCheck dialogPassCheck)
        : base(isPaid ? Palette.Gold : Palette.Cream)
    {
        (Config, this.isPaid, this.dialogPassCheck) = (config, isPaid, dialogPassCheck);
        (Size, Lip, Gloss) = (new(380, 260), 10, false);
        // Prize reads Config, so the assignments above have to come first.
        Children.Add(
        [
            Sparkle.Glow(300, Color.White),
            Prize(),
            itemLock = new Image(Icons.Lock) { Position = new(170, 112), Size = new(88) },
            successTag = new Image(Icons.Tick) { Position = new(156, -96), Size = new(112) },
            propBtn = CardButton("btnClaim", Palette.Go, "Common.Claim", OnClickBtnClaimEvent),
            btnActiveClaim = CardButton("BtnActiveClaim", Palette.Berry, "Activity", dialogPassCheck.OnClickBtnActivateEvent),
        ]);
    }

    private static SlabButton CardButton(string name, Accent accent, string key, Action click) =>
        new(accent, key) { Name = name, Y = -116, Size = new(240, 76), TextShare = 0.54f, Face = { Lip = 8 }, Click = click };

    /// <summary>
    /// The purchase bonus is tested first: its Chestid is 0 too, and the single-prop case would
    /// show just its first entry.
    /// </summary>
    private Node Prize()
    {
        if (IsPurchaseBonus)
        {
            // Up to four props stand in two columns with cells about 142 wide (340 / 2.4); more
            // take four columns of 85.
            var (columns, size) = Config.props.Length <= 4 ? (2, 88f) : (4, 72f);
            return new Grid(columns, new(340 / Math.Max(columns, 2.4f), 118))
            {
                Y = 10,
                Children = { Config.props.Select(prop => new PropRewardItem(prop, size)) },
            };
        }

        if (Config.Chestid <= 0)
            return new PropRewardItem(Config.props[0], 148) { Y = 30 };

        var chest = new RewardBox(1.05f) { Y = 16 };
        chest.FillData(Config.props, Config.Chestid);
        chest.Click = () => OnClickBoxEvent(chest);
        return chest;
    }
}
