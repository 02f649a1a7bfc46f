/*
 * Sends taps, drags, wheel turns and typed text to a headless host and checks which nodes respond.
 * Click handlers write to a shared list, so its order shows who was hit and when. Input sent
 * straight to the host takes effect when frames run, so those tests run the host before they
 * check.
 */
namespace Tumbleway.Runtime.Tests;

public sealed class InputTests
{
    private readonly HeadlessHost game = Bare.Host();
    private readonly List<string> clicks = [];

    private Node Canvas => game.Host.Scene.Canvas;

    [Fact]
    public void ATapGoesToTheFrontmostNodeThatTakesIt()
    {
        // All three lie on the same spot, and the one added last is in front.
        var (lifted, _, front) = (Canvas.Add(Button("lifted")), Canvas.Add(Button("back")), Canvas.Add(Button("front")));
        game.TapCanvas(default);
        // A node whose filter refuses the point lets the tap through to "back".
        front.HitFilter = _ => false;
        game.TapCanvas(default);
        lifted.Order = 1;
        game.TapCanvas(default);
        // The dimmer takes the fourth tap and has no click of its own, so the list stays at three.
        Canvas.Add(new Dimmer { Order = 2 });
        game.TapCanvas(default);
        Assert.Equal(["front", "back", "lifted"], clicks);
    }

    [Fact]
    public void ClicksQuickerThanAFrameEachGetOneAndCountAsDownInIt()
    {
        var input = game.Host.Input;
        Canvas.Add(Button("")).Click = () => clicks.Add($"{game.Host.FrameCount} {input.IsDown}");
        // Both presses are over before the first frame runs, yet each must get its own frame.
        for (var i = 0; i < 2; i++)
        {
            input.PointerDown(Screen.Centre);
            input.PointerUp(Screen.Centre);
        }

        game.Run(0.05f);
        Assert.Equal(["1 True", "2 True"], clicks);
        Assert.False(input.IsDown);
    }

    [Fact]
    public void NestedScrollViewsShareDragsByDirectionAndADragIsNoClick()
    {
        var pages = Canvas.Add(new ScrollView(Axis.Horizontal) { Size = new(600), ContentLength = 1200, Glides = false });
        var list = pages.Content.Add(new ScrollView { X = -300, Size = new(600), ContentLength = 2000 });
        list.Content.Add(Button("row")).Y = 700;

        game.Drag(default, new(0, 200));
        var released = list.Offset;
        // The list glides on after its release, at least 50 further but not past its end.
        game.Run(3);
        Assert.Equal(200, released, 20.0);
        Assert.InRange(list.Offset, released + 50, list.MaxOffset);
        game.Drag(default, new(-150, 0));
        Assert.Equal(150, pages.Offset, 1.0);

        // The turn carries the list back to its start, where it must settle at 0.
        game.Host.Input.Wheel(Screen.Centre, 100);
        game.Run(2);
        Assert.Equal(0, list.Offset, 0.01);
        Assert.Empty(clicks);
    }

    [Fact]
    public void ARecyclingListShowsTheRightRowsWithAFewCells()
    {
        var list = Canvas.Add(new RecyclingList<Label>(100, () => new(), (cell, row) => cell.Text = $"{row}") { Size = new(500) });
        list.Show(1000);
        list.JumpTo(list.OffsetOfRow(700));
        game.Frame();
        Assert.Equal("700", list.All<Label>().MinBy(cell => cell.WorldPosition.Length())!.Text);
        // Of 1000 rows at most 10 may have a cell, so cells have to be reused.
        Assert.InRange(list.Content.Children.Count, 6, 10);
    }

    [Fact]
    public void TypingIsLimitedAndDropsControlCharacters()
    {
        var field = Canvas.Add(new TextInput { MaxLength = 4 });
        game.Host.Input.Type("Ж\tx\bab\u0001cdef");
        game.Frame();
        Assert.Equal("Жabc", field.Text);
    }

    private Button Button(string name) => new() { Size = new(200), Click = () => clicks.Add(name) };
}
