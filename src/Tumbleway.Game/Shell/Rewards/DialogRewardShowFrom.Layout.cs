/*
 * Builds the reward dialog once: a curtain that closes it on a tap, the rays, the title, the prop
 * slots and a hint. OnOpen in the other half then fills and places these same nodes.
 */
namespace Tumbleway.Game;

public sealed partial class DialogRewardShowFrom
{
    /// <summary>
    /// Field initializers run before the constructor's body, so the slots exist when they are added
    /// below.
    /// </summary>
    private readonly PropShowItem[] propItems = [.. Enumerable.Range(0, SlotCount).Select(_ => new PropShowItem())];
    private readonly Node slots;
    /// <summary>
    /// Holds both ribbons and the posies, so that they pop in as one.
    /// </summary>
    private readonly Node titles;
    private readonly Ribbon titleImg;
    private readonly Ribbon titleTxt;

    public DialogRewardShowFrom() => Children.Add(
    [
        new Curtain(Palette.Hard, OnClickCloseEvent),
        new Node { Y = 70, Children = { Sparkle.Rays(1500, Palette.Pink.Light.WithAlpha(0.55f)), Sparkle.Twinkles(new(950, 900), 12) } },
        titles = new Node
        {
            Y = 560,
            Children =
            {
                (titleImg = new Ribbon("Reward.Title") { Size = new(740, 160) }),
                (titleTxt = new Ribbon { Size = new(740, 160) }),
                new Image(Corners.Posies.Left) { Position = new(-366, 72), Size = new(160) },
                new Image(Corners.Posies.Right) { Position = new(366, 72), Size = new(160) },
            },
        },
        slots = new Node { Children = { propItems } },
        new TapHint { Y = -620 },
    ]);
}
