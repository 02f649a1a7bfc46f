/*
 * Checks the treasure map, a picture of six pieces: how pieces are shown, when the full map pays,
 * and what replaces it with a new one. Tests add pieces through the manager and open the dialog,
 * which both marks new pieces as seen and pays a completed map after the event's end.
 */
namespace Tumbleway.Game.Tests;

public sealed class TreasureMapTests
{
    private static readonly GameSetup Setup = new GameSetup { Level = 51 }.During("TreasureMap");

    private static TreasureMapMgr Map => TreasureMapMgr.I;

    [Fact]
    public void EachPieceIsNewAndSparklesOnlyOnItsFirstShowing()
    {
        using var game = TestGame.Start(Setup);
        // Stops at five so that the map stays incomplete. With two owned, four covers remain and
        // one piece sparkles, since the first was already seen at the previous opening.
        for (var owned = 1; owned <= 5; owned++)
        {
            Map.AddRandomTreasure();
            var dialog = Open(game);
            var pieces = dialog.All<TreasureMapPiece>();
            Assert.Equal(6 - owned, pieces.Count(piece => piece.Find("cover")!.Active));
            Assert.Single(pieces, piece => piece.Find("reveal")!.Active);
            Assert.Contains($"{owned}/6", game.Texts(dialog));
            dialog.Close();
        }
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void AfterTheEndOnlyACompletedMapPaysAndOnlyOnce(int pieces, bool pays)
    {
        using var game = TestGame.Start(Setup);
        for (var i = 0; i < pieces; i++)
            Map.AddRandomTreasure();
        game.RestartAfterEnd(Map);
        Assert.Equal(pays, Map.ActivityIsValid());

        var coins = PropData.GetCoin();
        Open(game);
        // The second opening after a restart would pay again if the payment were not saved; with
        // five pieces neither opening pays.
        game.Restart();
        Open(game);

        Assert.False(game.IsOpen<DialogRewardShowFrom>());
        Assert.False(Map.ActivityIsValid());
        Assert.Equal(coins + (pays ? Map.GetRewardConfig()[0].propNum : 0), PropData.GetCoin());
    }

    [Fact]
    public void OnlyAReadableRecordStartsANewMap()
    {
        using var game = TestGame.Start(Setup);
        Map.AddRandomTreasure();
        // Text that is not a record must leave the running map and its one piece alone, also after
        // a restart.
        Map.ParseNetData("<html>");
        game.Restart();
        Assert.True(Map.ActivityIsValid());
        Assert.Equal(1, Map.GetHaveMapCount());

        game.Restart(TimeSpan.FromDays(14));
        Assert.True(Map.ActivityIsValid());
        Assert.Equal(0, Map.GetHaveMapCount());
    }

    private static DialogTreasureMap Open(TestGame game) => game.Open<DialogTreasureMap>(UIFromEnum.DialogTreasureMap);
}
