namespace Tumbleway.Game.Tests;

/// <summary>What the store's tests do again and again.</summary>
internal static class StoreDriving
{
    /// <summary>A player for whom every offer's gate is open.</summary>
    public static readonly GameSetup Veteran = new() { Level = 120 };

    public static PriceButton BuyButton(this Node owner) => owner.All<PriceButton>().First(button => button.IsLive);

    /// <summary>An offer's button on the home page, if it is offered; a column that hides it is unfolded.</summary>
    public static T? OfferButton<T>(this TestGame game) where T : HomeBaseBtn
    {
        game.Run(0.1f);
        var button = game.HomeButton<T>();
        if (!button.Active && button.Closest<HomeButtonColumn>()!.All<Button>().Find(IsUnfoldArrow) is { } arrow)
            game.Tap(arrow);
        return button.Active ? button : null;

        static bool IsUnfoldArrow(Button button) => button.IsLive && button.Name.StartsWith("btnShowMore");
    }

    /// <summary>Taps an offer's home button, and lets its dialog settle.</summary>
    public static TDialog TapOffer<TButton, TDialog>(this TestGame game) where TButton : HomeBaseBtn where TDialog : Form
    {
        game.Tap(Assert.IsType<TButton>(game.OfferButton<TButton>()));
        game.Run(0.6f);
        return game.WaitFor<TDialog>();
    }

    /// <summary>Taps a buy button, confirms, and checks that the product is paid out and booked exactly once.</summary>
    public static void Buy(this TestGame game, Node button, string sku, PropConfig[]? expected = null)
    {
        expected ??= GameMgr.I.GetSkuProps(sku);
        var spent = GameMgr.GetAddUpPrice();
        game.Receives(expected, () =>
        {
            game.Tap(button);
            game.ConfirmPurchase();
        });
        Assert.Equal(spent + SDKOrbix.GetSkuPrice(sku), GameMgr.GetAddUpPrice());
    }

    /// <summary>Does something that must show this reward, takes it, and checks that it arrives once.</summary>
    public static void Receives(this TestGame game, PropConfig[] expected, Action act)
    {
        var counted = expected.Where(prop => PropData.GetPropData(prop.propId).propType == PropType.Normal).ToList();
        var before = counted.ConvertAll(prop => PropData.GetPropNum(prop.propId));
        act();
        Assert.Equal(expected, game.TakeReward());
        game.Run(1);
        Assert.False(game.IsOpen<DialogRewardShowFrom>());
        Assert.Equal(counted.Zip(before, (prop, had) => had + prop.propNum), counted.Select(prop => PropData.GetPropNum(prop.propId)));
    }

    /// <summary>Taps a buy button, cancels, and checks that nothing is given or booked.</summary>
    public static void Decline(this TestGame game, Node button)
    {
        var before = (PropData.GetCoin(), GameMgr.GetAddUpPrice());
        game.Tap(button);
        game.CancelPurchase();
        game.Run(0.5f);
        Assert.False(game.IsOpen<DialogRewardShowFrom>());
        Assert.Equal(before, (PropData.GetCoin(), GameMgr.GetAddUpPrice()));
    }

    /// <summary>Starts the game again, a minute into the activity's next window.</summary>
    public static void RestartInNextWindow(this TestGame game, string activity)
    {
        var now = game.Clock.GetUtcNow();
        game.Restart(BuiltInServer.ReadCalendar(game.Host.Options.Assets)[activity].Next(now).Opens.AddMinutes(1) - now);
    }
}
