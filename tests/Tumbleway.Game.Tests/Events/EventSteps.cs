namespace Tumbleway.Game.Tests;

/// <summary>What the tests of the events do over and over.</summary>
internal static class EventSteps
{
    /// <summary>A player for whom every event is open.</summary>
    public static readonly GameSetup Veteran = new() { Level = 96 };

    /// <summary>What the player holds of each of the props that are simply counted.</summary>
    public static int[] Holdings() => [.. TestGame.CountedProps.Select(PropData.GetPropNum)];

    /// <summary>Since the holdings were taken, the player has gained these props and nothing else.</summary>
    public static void AssertGained(int[] before, IEnumerable<PropConfig> props) => Assert.Equal(
        before.Zip(TestGame.CountedProps, (held, id) => held + props.Where(prop => prop.propId == id).Sum(prop => prop.propNum)),
        Holdings());

    /// <summary>Moves the clock on while the game stays open.</summary>
    public static void Pass(this TestGame game, TimeSpan time)
    {
        game.Clock.Advance(time);
        game.Frame();
    }

    /// <summary>Moves the clock across a restart, or while the game stays open.</summary>
    public static void SetClock(this TestGame game, TimeSpan by, bool restarts)
    {
        if (restarts)
            game.Restart(by);
        else
            game.Pass(by);
    }

    public static Node Named(this Node under, string name) => under.All<Node>().Single(node => node.Name == name);

    public static void ScrollAndTap(this TestGame game, Node row, string button)
    {
        game.RunUntil(() => !InputMgr.IsBlocked);
        game.ScrollTo(row);
        game.Tap(row.Named(button));
    }
}
