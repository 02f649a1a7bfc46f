/*
 * The constructor lays out the backdrop, the gift strip, the panel with its revive button, and the
 * coin box. What changes between openings is left to OnOpen, which sets the panel's height, the
 * hand, the pill and the price, and calls ShowBonus for the extra prop.
 */
namespace Tumbleway.Game;

public sealed partial class DialogLevelReviveFrom
{
    /// <summary>
    /// OnOpen puts the panel back at this height each time.
    /// </summary>
    private const float BoxY = 180;
    /// <summary>
    /// Shared by the button and the hand that points at it, which sits 36 lower, so both move
    /// together.
    /// </summary>
    private const float ButtonY = -376;

    private readonly DialogPanel bgboxObj;
    private readonly ReviveScene reviveAnimationObj;
    private readonly Node revivePropObj;
    private readonly PropRewardItem bonusItem;
    private readonly ReviveButton reviveBtnObj;
    private readonly Pill tipLife;
    private readonly Node reviveTipObj;

    public DialogLevelReviveFrom() => Children.Add(
    [
        new Backdrop(),
        pushGift,
        bgboxObj = new DialogPanel(Palette.Sky, new(940, 1000), "Revive.Title", OnClickCloseEvent, DialogPanel.ButtonFooter)
        {
            Children =
            {
                (reviveAnimationObj = new ReviveScene { Y = 140 }),
                (revivePropObj = new Well
                {
                    Position = new(280, 140),
                    Size = new(230, 290),
                    Children =
                    {
                        new Image(Icons.Plus) { X = -154, Size = new(64) },
                        Sparkle.Rays(250, Color.White),
                        (bonusItem = new PropRewardItem(176) { Y = 20 }),
                    },
                }),
                new BodyText("Revive.Text") { Y = -160, Size = new(760, 140), FontSize = 48 },
                (reviveBtnObj = new ReviveButton(OnClickCoinReviveBtnEvent)
                {
                    Y = ButtonY,
                    Children = { (tipLife = new Pill(LevelStartArt.EndlessLife, 210, 64) { Position = new(230, 84) }) },
                }),
                (reviveTipObj = new PointingHand { Position = new(10, ButtonY - 36) }),
            },
        },
        new CoinBox(),
    ]);

    private void ShowBonus(PropConfig? bonus)
    {
        revivePropObj.Active = bonus != null;
        // Without a bonus the scene stands in the middle. With one it moves left to make room for
        // the well, which spans 165 to 395, and for the plus at 126 (280 - 154) between the two.
        reviveAnimationObj.X = bonus == null ? 0 : -160;
        if (bonus is { } prop)
            bonusItem.FillData(prop);
    }
}
