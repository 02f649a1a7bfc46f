/*
 * The constructor builds the pieces for all states of the slot once, and ShowState later picks
 * among them by switching Active. A new slot ignores taps until OnResetData has run, because
 * isUnLock starts as false.
 */
namespace Tumbleway.Game;

public sealed partial class LevelStartPropItem
{
    private static readonly Accent Chosen = Accent.Hex(0xe2ffb0, 0x8fe04c, 0x1c6a10);
    /// <summary>
    /// The count, the plus and the tick share this lower right corner. ShowState shows at most one
    /// of them: the tick needs isSelect, the other two need it off and split on whether Count is
    /// above 0.
    /// </summary>
    private static readonly Vector2 Corner = new(80, -78);

    private readonly Slab boxbg;
    private readonly Image propIcon;
    private readonly Node lockObj;
    private readonly Label lockLevel;
    private readonly Badge propNumObj;
    private readonly Node addbtn;
    private readonly Node selectTagObj;
    /// <summary>
    /// Shows the time left of the timed prop, which OnFrame rewrites while unLimitPropSelect holds.
    /// </summary>
    private readonly Badge unLimitObj;
    /// <summary>
    /// Set by OnResetData alone, after ShowState because it reads addbtn.Active. A tap that only
    /// calls ShowState leaves it as it was.
    /// </summary>
    private readonly Node helpObj;

    /// <param name="ulimitpropId">The timed prop that makes this one free while it runs.</param>
    public LevelStartPropItem(PropSkillItem propItem, int ulimitpropId)
    {
        (this.propItem, this.ulimitpropId) = (propItem, ulimitpropId);
        (Name, Size, Click, Silent) = ($"prop{propItem}", new(196), OnClickPropEvent, true);
        Children.Add(
        [
            boxbg = new Slab(Palette.Cream) { Stretch = true, Gloss = false },
            propIcon = new Image { Size = new(156) },
            lockObj = new Node
            {
                Children =
                {
                    new Image(Icons.Lock) { Y = 24, Size = new(108) },
                    (lockLevel = new TitleText { Y = -58, Size = new(176, 50), FontSize = 36, Outline = Palette.Stone.Dark }),
                },
            },
            propNumObj = new Badge { Position = Corner, Size = new(76) },
            addbtn = new Badge(accent: Palette.Go)
            {
                Position = Corner,
                Size = new(76),
                Children = { new Image(Icons.Plus) { Size = new(54) } },
            },
            selectTagObj = new Image(Icons.Tick) { Position = Corner, Size = new(108) },
            unLimitObj = new Badge { Y = -104, Size = new(200, 56), Label = { FontSize = 36 } },
            helpObj = new Image(Icons.Video) { Position = new(-80, 84), Size = new(76) },
        ]);
    }
}
