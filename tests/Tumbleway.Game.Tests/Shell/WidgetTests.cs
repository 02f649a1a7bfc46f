/*
 * Checks the game's widgets one at a time on the canvas of a started game: each test adds a
 * widget, moves time or the pointer through TestGame and reads the widget's state. The game is
 * created anew for each case, because xUnit builds a new instance of the class.
 */
namespace Tumbleway.Game.Tests;

public sealed class WidgetTests
{
    private readonly TestGame game = TestGame.Start();

    [Fact]
    public void APageViewTurnsByItselfUntilItIsDragged()
    {
        var turns = new List<int>();
        var view = Pages(3);
        view.switchPageAction = turns.Add;
        view.OnInit(isAutoScroll: true);
        game.RunUntil(() => turns.Count == 4, limitSeconds: 25);
        game.Run(2.1f);
        game.Drag(default, new(50, 0));
        game.Run(10);
        // The first four turns come by themselves. The drag is too short to leave page 2 and
        // reports it once more, and the ten seconds after it bring no further turn.
        Assert.Equal([1, 2, 1, 2, 2], turns);
    }

    [Theory]
    [InlineData(false, new[] { 1, 2, 3, 3, 3 })]
    [InlineData(true, new[] { 1, 2, 3, 1, 2 })]
    public void AFlipBookStaysOnItsLastPictureUnlessItLoops(bool loop, int[] shown)
    {
        // At 0.09 seconds a picture, the checks every 0.1 seconds fall 0, 1, 2, 3 and 4 pictures
        // in, so the fourth check is the first past the end.
        var book = new SpriteImgAnm([.. Enumerable.Range(1, 3).Select(GameResManager.GetPropSpriteById)]) { Speed = 0.09f, Loop = loop };
        var image = GameEntry.Canvas.Add(new Image { Components = { book } });
        book.Play();
        foreach (var prop in shown)
        {
            Assert.Same(GameResManager.GetPropSpriteById(prop), image.Picture);
            game.Run(0.1f);
        }
    }

    [Fact]
    public void ATapOnEitherKindOfButtonClicksOnceAndLeavesItAtItsSize()
    {
        var (taps, clicks) = (0, 0);
        GameEntry.Sound.Played += sound => clicks += sound.Asset.Contains("button_click") ? 1 : 0;
        foreach (var button in (Button[])[new ScaleButton(), new CustomButton()])
        {
            (button.Size, button.Order, button.Click) = (new(200), 9000, () => taps++);
            game.Tap(GameEntry.Canvas.Add(button));
            game.Run(0.2f);
            Assert.Equal(1, button.DrawScale);
        }

        Assert.Equal((2, 2), (taps, clicks));
    }

    [Fact]
    public void AListScrollsToAnItemWhileItsPanelIsStillPoppingIn()
    {
        // Scale 0 is the start of the pop-in, where positions measured on screen would all
        // collapse into one point.
        var list = GameEntry.Canvas.Add(new ScrollView { Size = new(500), ContentLength = 3000, UniformScale = 0 });
        list.Nevigate(list.Content.Add(new Node { Anchor = Anchors.Top, Position = new(90, -1250) }), 0.2f);
        game.Run(0.3f);
        // The item is centred: 1250 down less half the height of 500 gives 1000. Its 90 to the
        // side does not move the list.
        Assert.Equal(new Vector2(0, 1000), list.Content.Position);
    }

    [Fact]
    public void AnImageGetsItsPictureLaterTheFirstTimeAndKeepsItIfTheNextIsMissing()
    {
        var (first, second) = (new Image(), new Image());
        GameResManager.SetImgSprite(first, ResUtils.GetGamePropIconAsset(4));
        GameResManager.SetImgSprite(first, "Textures/nothing.png");
        game.Frame();
        // No frame follows this call, so the picture, loaded by now, must be set at once.
        GameResManager.SetImgSprite(second, ResUtils.GetGamePropIconAsset(4));
        Assert.All([first, second], image => Assert.Same(GameResManager.GetPropSpriteById(4), image.Picture));
    }

    [Theory]
    [InlineData(0.2f, 1)]
    [InlineData(0.6f, 0)]
    public void APageViewTurnsOnAFlickButNotOnASlowShortDrag(float seconds, int page)
    {
        var view = Pages(2);
        view.OnInit(isAutoScroll: false);
        // Both drags cover 400 to the left, less than half a page of 900, so only the time taken
        // decides.
        game.Drag(new(200, 0), new(-200, 0), seconds);
        game.Run(1.1f);
        Assert.Equal((page, page * 900f), (view.curPage, view.Offset));
    }

    /// <summary>
    /// Each of the three thresholds fills a third: 30 lies halfway from 20 to 40, which gives 2/3 +
    /// 1/6 = 5/6.
    /// </summary>
    [Theory]
    [InlineData(5, 1 / 6f)]
    [InlineData(10, 1 / 3f)]
    [InlineData(30, 5 / 6f)]
    [InlineData(40, 1)]
    public void ASegmentedBarGivesEachThresholdTheSameLength(int count, float fill) =>
        Assert.Equal(fill, U.GetProgressPro(count, [10, 20, 40]), 1e-5);

    private static PageView Pages(int count) => GameEntry.Canvas.Add(new PageView
    {
        Size = new(900),
        Order = 9000,
        Content = { Children = { Enumerable.Range(0, count).Select(_ => new Node()) } },
    });
}
