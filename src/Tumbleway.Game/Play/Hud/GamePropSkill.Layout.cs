/*
 * Builds the prop button: glow, slab, icon, lock and badges, with the click bound to
 * OnClickPropUseEvent. Which of these show is decided later, when FillData resets the button.
 */
namespace Tumbleway.Game;

public sealed partial class GamePropSkill
{
    private readonly Slab propBg;
    private readonly Node propIcon;
    private readonly Node lockImg;
    private readonly Node addBtnObj;
    private readonly Badge propNumObj;
    private readonly Node freeAdsObj;
    private readonly Node dangerTipObj;

    public GamePropSkill(GameFrom gameFrom, PropSkillItem propItem)
    {
        (this.gameFrom, this.propItem) = (gameFrom, propItem);
        (Name, Size, Click) = (propItem.ToString(), new(176, 164), OnClickPropUseEvent);
        // Shared by the plus badge and the stock badge; they can overlap because UpdatePropNumShow
        // turns on at most one of them.
        var corner = new Vector2(74, -60);
        Children.Add(
        [
            dangerTipObj = new Node { Children = { Sparkle.Glow(420), Sparkle.Rays(380) } },
            propBg = new Slab(Palette.Cream) { Stretch = true, Radius = 46 },
            propIcon = new Image(GameResManager.GetPropSpriteById((int)propItem)) { Size = new(146) },
            lockImg = new Image(Icons.Lock),
            addBtnObj = new Badge(accent: Palette.Go) { Position = corner, Children = { new Image(Icons.Plus) { Size = new(52) } } },
            propNumObj = new Badge { Position = corner },
            freeAdsObj = new Badge("Game.Free", Palette.Go) { Position = new(0, -72), Size = new(160, 56), Label = { FontSize = 34 } },
        ]);
    }
}
