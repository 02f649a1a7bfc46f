namespace Tumbleway.Game;

/// <summary>Base of the cells of a chain pack. A cell shows one link: locked, next to take, or taken.</summary>
public abstract class ChainPackCell : Slab
{
    public const float CellHeight = 296;

    private const int MostLooseProps = 3;

    public LinkPackConfig data = new();
    public bool isUnlock;

    protected readonly Node reddot;

    private readonly ChainPackDialog dialogLinkPack;
    private readonly UIPropItem[] items;
    private readonly RewardBox chest;
    private readonly PriceButton btnBuy;
    private readonly Node lockobj;

    /// <param name="propSize">The size of a prop before <see cref="PropLayout"/> scales it.</param>
    protected ChainPackCell(ChainPackDialog dialog, float width, float propSize, float propsY)
        : base(Palette.Stone)
    {
        (dialogLinkPack, Size, Gloss, Lip) = (dialog, new(width, CellHeight), false, 8);
        items = [.. Enumerable.Range(0, MostLooseProps).Select(_ => new UIPropItem(propSize))];
        Children.Add(
        [
            new Node { Y = 56, Children = { Sparkle.Glow(220, Color.White.WithAlpha(0.8f)) } },
            new Node { Y = propsY, Children = { items } },
            chest = new RewardBox(0.9f) { Y = 56 },
            btnBuy = new PriceButton(OnClickBuyEvent) { Y = -84, Size = new(290, 84) },
            lockobj = new Image(Icons.Lock) { Position = new(138, -78), Size = new(78) },
            reddot = new Image(Icons.Reddot) { Position = new(134, -52), Size = new(48) },
        ]);
    }

    /// <summary>The place of the link to take next, counted like a link's Id.</summary>
    private int CurrentId => dialogLinkPack.Chain.Position + 1;

    public void FillData(LinkPackConfig link)
    {
        data = link;
        UpdatePriceLabel();
        UpdatePropShow();
        MoveEndCheckUnlockAnimation();
    }

    /// <summary>Lights the cell up if it is the next to take, while the cells are still sliding.</summary>
    public void UpdateBoxBgShow() => Accent = Background(lit: data.Id == CurrentId);

    /// <summary>Shows the cell's state for the chain's present position.</summary>
    public void MoveEndCheckUnlockAnimation()
    {
        var taken = data.Id < CurrentId;
        isUnlock = data.Id <= CurrentId;
        lockobj.Active = !isUnlock;
        reddot.Active = data.Id == CurrentId && data.Type == LinkPackConfig.Free;
        Interactive = btnBuy.Available = !taken;
        Accent = Background(lit: isUnlock);
    }

    public PropConfig[] GetRewardDic() => data.props;

    public void OnClickBuyEvent()
    {
        if (!isUnlock || data.Type == LinkPackConfig.ShownOnly)
            return;

        if (data.Type == LinkPackConfig.Free)
            ClaimRewardEvent();
        else
            SDKOrbix.I.Buy(data.Sku, (_, _) => ClaimRewardEvent(), dialogLinkPack.Chain.PurchaseSource);
    }

    protected abstract Accent Background(bool lit);

    /// <summary>How one, two or three props stand in the cell.</summary>
    protected abstract (float Scale, float Pitch, float Y) PropLayout(int count);

    // The link is taken in the frame that owes its reward, or a game killed under the reward would pay it and offer it again.
    protected virtual void ClaimRewardEvent()
    {
        dialogLinkPack.Chain.Position++;
        UIMgr.ShowReward(data.props, dialogLinkPack.ClaimMoveItemEndCall);
    }

    private void UpdatePriceLabel()
    {
        if (data.Type == LinkPackConfig.Paid)
            btnBuy.ShowPrice(data.Sku, data.Price);
        else if (data.Type == LinkPackConfig.Free)
            btnBuy.ShowWord("FREE");
        else
            btnBuy.ShowText("");
    }

    private void UpdatePropShow()
    {
        var count = data.props.Length;
        chest.Active = count > MostLooseProps;
        foreach (var (index, item) in items.Index())
            item.Active = !chest.Active && index < count;

        if (chest.Active)
        {
            chest.FillData(data.props, data.Color);
            return;
        }

        var (scale, pitch, y) = PropLayout(count);
        U.LayoutH(pitch * count, 0, y, items[..count]);
        foreach (var (item, prop) in items.Zip(data.props))
        {
            item.SetScale(scale);
            item.FillData(prop.propId, prop.propNum, AmountStyle(prop, count));
        }
    }

    // Three props leave no room for a timed one's stopwatch.
    private static int AmountStyle(PropConfig prop, int count) =>
        prop.propId == (int)PropItem.Coin ? 1 : !PropData.CheckIsUnLimitedTypeProp(prop.propId) ? 0 : count < MostLooseProps ? 2 : 3;
}
