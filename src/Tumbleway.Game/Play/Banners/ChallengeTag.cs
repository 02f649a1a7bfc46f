namespace Tumbleway.Game;

/// <summary>The tag of a first or a second attempt at a level, which are worth more stars.</summary>
public sealed class ChallengeTag : Badge
{
    public ChallengeTag() => (Size, Label.SizeDelta) = (new(400, 68), new(-52, -8));

    public void ShowAttempt(bool first)
    {
        Accent = first ? Palette.Pink : Palette.Sky;
        Label.Key = first ? "Menu.LevelStart.FirstLabelTip" : "Menu.LevelStart.SecondaryLabelTip";
        Label.Outline = first ? U.Color(109, 21, 99) : U.Color(49, 41, 148);
    }
}
