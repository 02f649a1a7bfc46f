namespace Tumbleway.Game;

/// <summary>The gain in attack that floats up from the pet after a level-up.</summary>
public sealed class PetUpgradleAttackShow : Node
{
    private const float LifeSeconds = 5;

    /// <summary>Any higher, and the text would slip behind the pet's name.</summary>
    private const float Rise = 60;

    private readonly Label txt;

    public PetUpgradleAttackShow() =>
        txt = Add(new NumberText { FontSize = 76, Color = Palette.Sunlight, Outline = Palette.Orange.Dark });

    public void FillData(int attack)
    {
        txt.Text = $"{StringUtils.FormatLocalization("Attack")} +{attack}";
        txt.PopIn();
        txt.MoveYTo(Rise, 1.4f);
        txt.FadeTo(0, 0.5f).Delay(0.9f);
        this.After(LifeSeconds, Destroy);
    }
}
