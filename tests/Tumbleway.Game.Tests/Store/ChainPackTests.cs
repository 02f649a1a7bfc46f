/*
 * Takes both chain packs link by link, free ones by a tap and paid ones through the purchase
 * sheet, and checks which cells the dialog shows at each step. The second test closes the game
 * while a reward is open and feeds the manager unreadable records.
 */
namespace Tumbleway.Game.Tests;

public sealed class ChainPackTests
{
    [Theory]
    [InlineData("LinkPack", 6, 23)]
    [InlineData("LinkPack2", 3, 12)]
    public void AChainIsTakenInOrderToItsEndAndStartsAgainInItsNextWindow(string activity, int cells, int links)
    {
        var game = TestGame.Start(StoreDriving.Veteran.During(activity));
        var dialog = Open();
        var places = dialog.ShownCells.Select(cell => cell.Position).ToList();
        // The second cell isn't next in the chain, so tapping it must open neither a reward nor
        // the purchase sheet.
        game.Tap(dialog.ShownCells[1].BuyButton());
        Assert.False(game.IsOpen<DialogRewardShowFrom>() || game.NativeWindow != null);

        for (var position = 0; position < links; position++)
        {
            // A restart in the middle shows that the position is saved.
            if (position == 4)
            {
                game.Restart();
                dialog = Open();
            }

            // The shown row stops sliding at the chain's end. With 23 links and 6 cells, position
            // 20 gives first = 17: links 18 to 23 are shown, and the three before the current one
            // are taken.
            var first = Math.Min(position, links - cells);
            Assert.Equal(Enumerable.Range(first + 1, cells), dialog.ShownCells.Select(cell => cell.data.Id));
            Assert.Equal(places, dialog.ShownCells.Select(cell => cell.Position));
            Assert.All(dialog.ShownCells.Take(position - first), taken => Assert.False(game.CanTap(taken.BuyButton())));
            // With only the last link left the chain is no longer offered, but the open dialog
            // still hands it out.
            Assert.Equal(position < links - 1, dialog.Chain.IsOffered);

            var current = dialog.ShownCells[position - first];
            if (dialog.Chain.IsNextFree)
            {
                game.Receives(current.data.props, () => game.Tap(current.BuyButton()));
            }
            else
            {
                game.Decline(current.BuyButton());
                game.Buy(current.BuyButton(), current.data.Sku);
            }
        }

        game.RestartInNextWindow(activity);
        var chain = Open().Chain;
        Assert.Equal((true, 0), (chain.IsOffered, chain.Position));

        ChainPackDialog Open() => activity == "LinkPack"
            ? game.TapOffer<HomeBtnLinkPack, DialogLinkPack>()
            : game.TapOffer<HomeBtnLinkPack2, DialogLinkPack2>();
    }

    [Fact]
    public void ALinkWhoseRewardIsOpenWhenTheGameClosesIsPaidOnceAndAnUnreadableRecordChangesNothing()
    {
        var game = TestGame.Start(StoreDriving.Veteran.During("LinkPack"));
        var coins = PropData.GetCoin();
        var first = game.TapOffer<HomeBtnLinkPack, DialogLinkPack>().ShownCells[0];
        game.Tap(first.BuyButton());
        game.Restart();

        LinkPackMgr.I.ParseNetData("<html>");
        LinkPackMgr.I.ParseNetData("{}");
        game.Restart();
        Assert.True(LinkPackMgr.I.ActivityIsValid());
        // Index 1 and a single payment show that the restarts neither lost the link nor paid it
        // twice.
        Assert.Equal((1, coins + first.data.props[0].propNum), (LinkPackMgr.I.GetCurRewardIndex(), PropData.GetCoin()));
    }
}
