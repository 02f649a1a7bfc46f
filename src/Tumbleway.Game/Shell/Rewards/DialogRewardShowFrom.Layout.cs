namespace Tumbleway.Game;

public sealed partial class DialogRewardShowFrom
{
    private readonly PropShowItem[] propItems = [.. Enumerable.Range(0, SlotCount).Select(_ => new PropShowItem())];
    private readonly Node slots;
    private readonly Node titles;
    private readonly Ribbon titleImg;
    private readonly Ribbon titleTxt;

    public DialogRewardShowFrom() => Children.Add(
    [
        new Backdrop(OnClickCloseEvent) { Color = Palette.Dusk.WithAlpha(0.9f) },
        new Node { Y = 70, Children = { Sparkle.Rays(1500, Palette.Sunlight.WithAlpha(0.4f)), Sparkle.Twinkles(new(950, 900), 12) } },
        titles = new Node
        {
            Y = 560,
            Children =
            {
                new Image("Textures/Look/posyWhite.svg") { Position = new(-330, 70) },
                new Image("Textures/Look/posyPink.svg") { Position = new(330, 70) },
                (titleImg = new Ribbon("Reward.Title") { Size = new(740, 160) }),
                (titleTxt = new Ribbon { Size = new(740, 160) }),
            },
        },
        slots = new Node { Children = { propItems } },
        new TapHint { Y = -560 },
    ]);
}
