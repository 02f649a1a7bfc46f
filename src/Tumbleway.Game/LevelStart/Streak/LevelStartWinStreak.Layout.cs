/*
 * Builds the win streak's bar, its numbered steps and the round reward spot at its end. The fields
 * kept here are the parts that the rest of the class changes as the streak moves: the fill, the
 * reward picture, the lock and the rays.
 */
namespace Tumbleway.Game;

public sealed partial class LevelStartWinStreak
{
    private const float BarWidth = 510;

    private readonly ProgressBar pro;
    private readonly Node effectObj;
    private readonly Image levelReward;
    private readonly Node lockImg;

    public LevelStartWinStreak()
    {
        (Name, Size, Click) = ("WinStreak", new(720, 130), OnClickWinStreakEvent);
        Children.Add(
        [
            pro = new ProgressBar(Palette.Orange)
            {
                X = -90,
                Size = new(BarWidth, 72),
                Children = { Enumerable.Range(0, WinStreakMgr.StepCount).Select(Step) },
            },
            new Node
            {
                X = 262,
                Children =
                {
                    (effectObj = Sparkle.Rays(280)),
                    new Slab(Palette.Cream) { Size = new(144), Radius = 72, Lip = 6, Gloss = false },
                    (levelReward = new Image { Y = 8, Size = new(150) }),
                    (lockImg = new Image(Icons.Lock) { Size = new(96) }),
                },
            },
        ]);
    }

    /// <summary>
    /// With three steps each is 170 wide, and the numbers stand at -170, 0 and 170. The divider
    /// marks a step's left edge, so the first step, which starts at the bar's own end, hides it.
    /// </summary>
    private static Node Step(int index)
    {
        const float StepWidth = BarWidth / WinStreakMgr.StepCount;
        return new NumberText($"{index + 1}")
        {
            X = (index - 1) * StepWidth,
            Children = { new Box { X = -StepWidth / 2, Size = new(6, 68), Color = Color.Hex(0x45250e), Active = index > 0 } },
        };
    }
}
