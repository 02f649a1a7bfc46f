namespace Tumbleway.Game;

/// <summary>The bubble over a locked prop button that tells the level at which it opens.</summary>
public sealed class GameSkillPropClickTipItem : Node
{
    private readonly Label txt;

    public GameSkillPropClickTipItem() => Children.Add(
    [
        new Slab(Palette.Cream) { Y = 92, Size = new(320, 120), Radius = 34, Lip = 0, Gloss = false },
        new Image("Textures/Look/pointer.svg") { Y = 17, Rotation = 180 },
        txt = new BodyText { Y = 92, Size = new(290, 104), FontSize = 38 },
    ]);

    public void FillData(int level)
    {
        txt.Text = StringUtils.FormatLocalization("Game.UnlocksAtLevel", level);
        UniformScale = 0.15f;
        this.ScaleTo(1, 0.12f, Ease.Linear).Then(() => this.ScaleTo(0, 0.25f).Delay(0.35f).Then(Destroy));
    }
}
