namespace Tumbleway.Game;

/// <summary>A page of the strip below a revive dialog, which sells one gift of the store.</summary>
public abstract partial class RevivePushGiftBase : Slab
{
    private PageView pageView = null!;

    /// <summary>Whether the gift can be bought at this moment, which for a timed one means inside its window.</summary>
    protected abstract bool IsForSale { get; }

    /// <summary>The time left; null for a gift that is on sale without a limit.</summary>
    protected abstract string? TimeLeft { get; }

    public virtual bool IsNeedShow() => IsForSale;

    public void OnInit(PageView pageView) => this.pageView = pageView;

    /// <summary>Fills the card at every opening, since the gift on offer changes.</summary>
    public abstract void OnOpen();

    public void OnClickBtnBuyEvent()
    {
        pageView.OnCancelAutoScroll();
        if (TimedTap.IsOn(IsForSale, Leave))
            Buy();
    }

    protected abstract void Buy();

    /// <summary>Starts the purchase. Once it is paid and <paramref name="grant"/> has run, the page leaves the strip.</summary>
    protected void Sell(string sku, string source, Action grant) => SDKOrbix.I.Buy(
        sku,
        (_, _) =>
        {
            grant();
            Leave();
        },
        source);

    private void Leave()
    {
        Active = false;
        pageView.OnResetData();
    }

    protected override void OnFrame(float seconds) => OnUpdateEvent();

    private void OnUpdateEvent()
    {
        var left = TimeLeft;
        (timer.Active, timer.Label.Text) = (left != null, left ?? "");
    }
}
