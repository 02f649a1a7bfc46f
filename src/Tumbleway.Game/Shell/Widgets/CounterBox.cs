namespace Tumbleway.Game;

/// <summary>
/// A counter of the top bars: a pill with an icon and a text, a plus button that leads to more, and a red dot that
/// bobs once the home screen has asked it to tell of a free offer. Its owner refreshes it once a second.
/// </summary>
public abstract class CounterBox : CustomButton
{
    private const float updateTime = 1;

    protected readonly Label label;
    protected readonly Node icon;
    protected readonly Node addBtnObj;
    protected readonly Node freeReddot;
    protected bool isHomeReddotShow;
    private float time;

    protected CounterBox(string name, Picture picture)
    {
        (Name, Size) = (name, new(340, 100));
        var pill = Add(new Pill(picture, 300, 76));
        (label, icon) = (pill.Label, pill.Icon);
        (label.X, label.SizeDelta) = (10, new(-130, 0));
        Children.Add(
        [
            addBtnObj = new Slab(Palette.Go)
            {
                Position = new(134, 2),
                Size = new(68),
                Radius = 22,
                Lip = 6,
                Outline = 5,
                Children = { new Image(Icons.Plus) { Size = new(56) } },
            },
            freeReddot = new Image(Icons.Reddot) { Name = "freeReddot", Position = new(170, 34), Size = new(46), Active = false },
        ]);
    }

    /// <summary>Whether the second's refresh runs at all.</summary>
    protected virtual bool IsTicking => true;

    public void SetHomeShowFreeReddot()
    {
        if (!isHomeReddotShow)
            freeReddot.MoveBy(new(0, 20), 1, Ease.Linear).Yoyo();
        isHomeReddotShow = true;
    }

    /// <summary>Runs once a second while <see cref="IsTicking"/> holds.</summary>
    protected abstract void OnSecond();

    protected override void OnFrame(float seconds)
    {
        base.OnFrame(seconds);
        if (!IsTicking || (time += seconds) < updateTime)
            return;

        time = 0;
        OnSecond();
    }
}
