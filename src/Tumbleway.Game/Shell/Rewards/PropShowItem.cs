/*
 * Draws a prop's picture and amount over a glow; the dialog keeps these items and fills them again
 * for each reward.
 */
namespace Tumbleway.Game;

/// <summary>One entry in the reward dialog.</summary>
public sealed class PropShowItem : Node
{
    private readonly Image propIcon;
    private readonly Label propNumLabel;

    public PropShowItem() => Children.Add(
    [
        Sparkle.Glow(460, Palette.Sunlight.WithAlpha(0.8f)),
        propIcon = new Image { Size = new(250) },
        propNumLabel = new NumberText { Y = -160, Size = new(270, 90), FontSize = 76 },
        Sparkle.Burst(170, 6),
    ]);

    public void PropShowAnimation(PropShowItemData data)
    {
        propIcon.Picture = GameResManager.GetPropSpriteById(data.propId);
        // A timed prop's number is a length of time and is written as one; otherwise 3 reads "x3".
        propNumLabel.Text = PropData.CheckIsUnLimitedTypeProp(data.propId) ? TimeUtil.TimeStringToDHM(data.propNum) : $"x{data.propNum}";
    }
}
