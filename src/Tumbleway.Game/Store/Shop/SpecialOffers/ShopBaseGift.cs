namespace Tumbleway.Game;

/// <summary>Base of the special offers at the top of the shop, each of which decides for itself whether it applies.</summary>
public abstract class ShopBaseGift(Accent accent, float height) : ShopEntry(accent, height)
{
    public abstract bool IsNeedShow();

    /// <summary>At every opening of the list and after every purchase, if the offer applies.</summary>
    public abstract void FillData();

    /// <summary>Every frame while the offer is shown.</summary>
    public virtual void OnUpdate()
    {
    }

    public virtual void OnOpen()
    {
    }

    public virtual void OnClose()
    {
    }

    /// <summary>Hangs a countdown on the card's top edge.</summary>
    protected TimerPill AddTimer() => Card.Add(new TimerPill(250, 58) { Position = new(-320, Height / 2 - 6) });

    /// <summary>The test of <see cref="TimedTap"/> for a timed offer: one that has ended leaves the list.</summary>
    protected bool IsStillOn(bool isOn) => TimedTap.IsOn(isOn, () => Closest<ShopView>()?.UpdateScrollShow());

    /// <summary>Sells a pack: <paramref name="record"/> marks it as bought, and then its props are shown and granted.</summary>
    protected static void Sell(string sku, PropConfig[] props, string source, Action record) => SDKOrbix.I.Buy(
        sku,
        (_, _) =>
        {
            record();
            UIMgr.ShowReward(props, AnnounceSale);
        },
        source);
}
