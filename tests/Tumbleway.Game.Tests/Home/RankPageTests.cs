/*
 * Drives the rank page in a running test game against a rigged server, whose list of other
 * players' scores each test chooses. The server is set up before the game starts; TurnTo then
 * opens the page, and the checks compare the player's floating row with the scrolling list beneath
 * it.
 */
namespace Tumbleway.Game.Tests;

public sealed class RankPageTests
{
    private const string RankList = "/getGameRankList";

    [Fact]
    public void ThePlayersRowTakesItsPlaceAndStaysInViewWhereverTheListIs()
    {
        // The scores run from 169 down to 70. Fifty of them, 169 to 120, beat the player's 119,
        // and the player goes ahead of the equal one: place 51 of 101 rows.
        var game = Start(others: Enumerable.Range(70, 100).Reverse());
        var page = game.TurnTo<RankView>();
        var (list, own) = (page.scrollList, page.selfItem);
        Assert.True(RankMgr.I.IsFristOpenRank());
        Assert.Equal((51, 119), (own.data.index, own.data.score));
        var lowerPin = own.Y;
        Assert.InRange(lowerPin, -list.Height / 2, -list.Height / 2 + RankRow.Pitch);

        // Row 50, counted from zero, is the player's own. While it is in view the floating row
        // lies exactly over it, and the cell turns transparent so that the two do not show
        // together.
        list.JumpTo(list.OffsetOfRow(50) + 100);
        game.Frame();
        var cell = list.All<HomeRankItem>().Single(row => row.IsSelf());
        Assert.Equal(cell.WorldPosition.Y, own.WorldPosition.Y, 0.001);
        Assert.Equal(0, cell.Alpha);

        game.Tap("bottom");
        game.Run(0.6f);
        Assert.Equal((list.MaxOffset, -lowerPin), (list.Offset, own.Y));
        Assert.Contains("101", game.Texts(list));

        game.Tap("top");
        game.Run(0.6f);
        Assert.Equal((0, lowerPin), (list.Offset, own.Y));
    }

    [Fact]
    public void APlayerBehindAFullListIsShownBeyondIt()
    {
        // A thousand scores of 500 fill the list, so the player's 119 gets no row in it and the
        // place reads "1000+".
        var game = Start(others: Enumerable.Repeat(500, 1000));
        var page = game.TurnTo<RankView>();
        Assert.Equal(1000, page.scrollList.Count);
        Assert.Equal(("1000+", "119"), (page.selfItem.rankIndexLabel.Text, page.selfItem.scoreLabel.Text));
    }

    [Fact]
    public void ThePlayersRowFollowsANewLevelAndANewName()
    {
        var game = Start(others: Enumerable.Range(70, 100).Reverse());
        game.TurnTo<RankView>();
        game.TurnTo<HomeView>();

        // The score is one less than the level, so 130 gives 129; the forty scores from 169 to 130
        // stay ahead, which makes place 41.
        LevelManager.SetCurLevel(130);
        UserMgr.SetUserName("Marble");

        var own = game.TurnTo<RankView>().selfItem.data;
        Assert.Equal((41, 129, "Marble"), (own.index, own.score, own.playName));
    }

    [Fact]
    public void AFailedRequestKeepsThePageLoadingUntilTheMenuOpensAgain()
    {
        var server = new RiggedServer();
        server.Fail(RankList);
        var game = TestGame.Start(server.Setup("StarFall"));
        var page = game.TurnTo<RankView>();
        Assert.False(page.selfItem.IsLive);
        Assert.True(page.All<LoadingMarker>().Single().IsLive);

        server.Restore(RankList);
        page.OnOpen();
        game.RunUntil(() => page.selfItem.IsLive);
        Assert.False(page.All<LoadingMarker>().Single().IsLive);
    }

    private static TestGame Start(IEnumerable<int> others)
    {
        var server = new RiggedServer();
        server.AnswerList(RankList, others);
        return TestGame.Start(server.Setup("StarFall"));
    }
}
