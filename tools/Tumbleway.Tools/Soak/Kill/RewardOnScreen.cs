namespace Tumbleway.Tools;

/// <summary>
/// The lives of a victim that die with a reward on screen: one opens a reward flow by taps and waits there to be killed, and
/// the next one checks that what the dead game owed is paid once.
/// </summary>
internal static class RewardOnScreen
{
    /// <summary>The line that tells the killer which entry of the ledger is on screen.</summary>
    public const string Shown = "reward";

    private const int MostRewardsAtHome = 8;

    public static readonly string[] Kinds = ["none", "star chest free pick", "star chest collected", "star chest paid pick", "lucky wheel spin"];

    /// <summary>Keeps the pop-ups of the home screen back, so that they neither hide nor hold up the reward.</summary>
    public static GameSetup Calm(GameSetup setup) => setup with
    {
        Booting = host =>
        {
            setup.Booting?.Invoke(host);
            PerGame<PopExecute>.Value.maxPop = 0;
        },
    };

    /// <summary>Takes what the game before still owed, and checks that the entry it died over is paid exactly once.</summary>
    public static void Settle(TestGame game, int ticket)
    {
        if (!OwedRewards.IsOwed(ticket))
            throw new SoakFault($"The reward on screen when the game was killed (entry {ticket}) was lost.");

        // Other rewards of the homecoming may come first, or on top of it.
        for (var shown = 0; OwedRewards.IsOwed(ticket); shown++)
        {
            if (shown == MostRewardsAtHome)
                throw new SoakFault($"The reward on screen when the game was killed (entry {ticket}) is still owed after the restart.");

            var dialog = game.WaitFor<DialogRewardShowFrom>();
            var props = dialog.Data.propDatasList.ToList();
            var held = TestGame.CountedProps.ToDictionary(id => id, PropData.GetPropNum);
            game.TakeReward();
            game.RunUntil(() => !dialog.IsOpen);
            foreach (var (id, before) in held)
            {
                var gained = PropData.GetPropNum(id) - before;
                var owed = props.Where(prop => prop.propId == id).Sum(prop => prop.propNum);
                if (gained != owed)
                    throw new SoakFault($"A reward owed {owed} of prop {id} at the restart, and {gained} were paid.");
            }
        }

        PerGame<PopExecute>.Value.maxPop = new PopExecute().maxPop;
    }

    /// <summary>
    /// Opens a reward flow as a player would, and answers the ledger's entry once the save that holds it is made, or 0 where a
    /// tutorial or the like keeps the flow out of reach.
    /// </summary>
    public static int Show(TestGame game, string kind)
    {
        try
        {
            return Open(game, kind);
        }
        catch (TimeoutException)
        {
            return 0;
        }
    }

    private static int Open(TestGame game, string kind)
    {
        // The homecoming may hand over rewards of its own first.
        for (game.Run(1); game.IsOpen<DialogRewardShowFrom>(); game.Run(1))
            game.TakeReward();
        game.RunUntil(() => !InputMgr.IsBlocked);
        if (kind == "lucky wheel spin" && SysOpenMgr.IsOpenBySysType(SysOpenType.TurnTable))
            game.SpinWheelForCoins();
        else
        {
            StarBoxMgr.AddCurStarBoxPro(StarBoxMgr.GetCurBoxConfig().Stars);
            var cards = game.Open<DialogStarBoxRewardShow>(UIFromEnum.DialogStarBoxRewardShow).All<StarBoxCard>();
            game.Tap(cards[0]);
            if (kind == "star chest paid pick")
            {
                PropData.AddPropNum(PropItem.Coin, DialogStarBoxRewardShow.coinNum);
                game.RunUntil(() => game.FindButton("btnCoin") != null || game.FindButton("Common.Free") != null);
                if (game.FindButton("btnCoin") is { } coins)
                {
                    game.Tap(coins);
                }
                else
                {
                    game.Tap("Common.Free");
                    game.WatchVideo();
                }
            }
            else if (kind == "star chest collected")
            {
                game.Tap("StarBox.Collect");
                game.WaitFor<DialogRewardShowFrom>();
            }
            else
            {
                // Killed with the free pick face up and nothing collected yet.
                game.RunUntil(() => game.Texts(cards[0]).Count > 0);
            }
        }

        var ticket = SaveU.GetCount(OwedRewards.OWEDREWARDSNEXT_KEY, 1) - 1;
        if (!OwedRewards.IsOwed(ticket))
            throw new SoakFault($"The {kind} shows a reward that is not owed.");

        // The save is written after the frame that changed it.
        game.Frame();
        return ticket;
    }
}
