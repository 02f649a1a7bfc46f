/*
 * Shows one stage as passed, current or still to come, and optionally as locked. The constructor
 * leaves the picture, padlock, badge and tick all in place, so SetLevel, ShowReached and
 * ShowLocked are needed to bring it to a proper state. They touch different properties and can be
 * called in any order.
 */
namespace Tumbleway.Game;

/// <summary>One of the five stages of a pet's skill: its picture over the pet level that reaches it.</summary>
public sealed class PetSkillStep : Node
{
    private readonly int step;
    private readonly Image icon;
    private readonly Node lockObj;
    private readonly Badge levelbg;
    private readonly Node ok;

    /// <param name="step">From 1.</param>
    public PetSkillStep(int step)
    {
        this.step = step;
        Children.Add(
        [
            new Well { Y = 128, Size = new(150), CornerRadius = 38 },
            icon = new Image(PictureOf(step)) { Y = 126, Size = new(140) },
            lockObj = new Image(Icons.Lock) { Y = 126, Size = new(84) },
            levelbg = new Badge { Size = new(84, 74) },
            ok = new Image(Icons.Tick) { Y = 2, Size = new(70) },
        ]);
    }

    public static Picture PictureOf(int step) => $"Textures/Home/Pets/skill{step}.svg";

    public void SetLevel(int petLevel) => levelbg.Label.Text = $"{petLevel}";

    /// <summary>
    /// At a skill level of 3, steps 1 and 2 turn green with their numbers, step 3 turns gold with a
    /// tick in place of the number, and steps 4 and 5 are grey and faded. At 0 no step has a tick.
    /// </summary>
    public void ShowReached(int skillLevel)
    {
        var accent = step < skillLevel ? Palette.Go : step == skillLevel ? Palette.Gold : Palette.Stone;
        (levelbg.Accent, levelbg.Label.Outline) = (accent, accent.Dark);
        (ok.Active, levelbg.Label.Active) = (step == skillLevel, step != skillLevel);
        icon.Alpha = step > skillLevel ? 0.55f : 1;
    }

    /// <summary>
    /// Swaps the picture for the padlock and leaves its alpha alone, so a faded stage is still
    /// faded once unlocked.
    /// </summary>
    public void ShowLocked(bool isLocked) => (lockObj.Active, icon.Active) = (isLocked, !isLocked);
}
