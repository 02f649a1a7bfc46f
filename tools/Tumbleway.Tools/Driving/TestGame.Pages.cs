namespace Tumbleway.Tools;

public sealed partial class TestGame
{
    private MenuFrom Home => ((ProcedureMenu)Procedure!).menu!;

    /// <summary>Taps the tab of a page of the menu, and lets the page slide in.</summary>
    public T TurnTo<T>() where T : MenuBaseView
    {
        var pages = Home.All<MenuBaseView>();
        var page = pages.OfType<T>().Single();
        Tap(Home.All<MenuTab>()[pages.IndexOf(page)]);
        Run(1.1f);
        return page;
    }

    /// <summary>Uses up the day's video spins, which the coin button gives way to, and opens the wheel with exactly this many coins held.</summary>
    public TurntableView OpenWheelForCoins(int coins)
    {
        Open<TurntableView>(UIFromEnum.DialogTurnTable).Close();
        while (TurntableMgr.I.IsCanAdsSpin())
            TurntableMgr.I.AddPlayAdCount();
        PropData.AddPropNum(PropItem.Coin, coins - PropData.GetCoin());
        return Open<TurntableView>(UIFromEnum.DialogTurnTable);
    }

    /// <summary>Uses up the wheel's video spins, gives the player the price of a spin, and pays for one on the wheel.</summary>
    public void SpinWheelForCoins()
    {
        OpenWheelForCoins(PropData.GetCoin() + TurntableView.spinCoin);
        Tap("btnSpin");
    }

    /// <summary>Types on the keyboard; "\n" is the return key.</summary>
    public void Type(string text)
    {
        Host.Input.Type(text);
        Frame();
    }
}
