/*
 * Builds a small card with an activity's icon and the amount it paid, and animates its entrance.
 * The constructor picks between a plain card and one with a struck-out figure and leaves that
 * choice in origin.Active, which Reveal reads to know whether to play the strike. In the struck
 * form the amount starts transparent, so it stays unseen until Reveal has run.
 */
namespace Tumbleway.Game;

/// <summary>What one activity paid for a win. It can show the amount for one star being struck out for the real one.</summary>
public sealed class WinRewardCard : Slab
{
    private readonly Label amountText;
    private readonly Label origin;
    private readonly Box strike;

    public WinRewardCard(Earning earning)
        : base(Palette.Cream)
    {
        (Name, Size, Lip, Radius, Edge) = (earning.Name, new(216, 206), 8, 38, Color.Hex(0xc98f4a));
        Children.Add(
        [
            new Image(earning.Icon) { Y = 22, Size = new(128) },
            origin = new Label { Position = new(-60, -56), Size = new(76, 56), FontSize = 46, Color = Palette.Ink, Active = false },
            amountText = new NumberText($"{earning.Amount}") { Name = "Text", Y = -66, Size = new(116, 64), FontSize = 56 },
        ]);
        // As a child of origin the line moves with it; no width is set here, because Reveal draws
        // the stroke by widening it from its left pivot.
        strike = origin.Add(new Box
        {
            Pivot = Anchors.Left,
            Position = new(-28, -10),
            Height = 5,
            CornerRadius = 2,
            Rotation = 20,
            Color = Palette.Berry.Body,
        });
        if (earning.Stars == 0)
            return;

        HideStarShow(earning.Stars);
        // With 3 stars at 20 each and an amount of 60, the card opens on 20 and then strikes it
        // out for 60. One star paying 20 shows a plain 20.
        if (earning.Amount > earning.PerStar)
            ResetRewardStarShow(earning.PerStar);
    }

    public void Reveal(float delay)
    {
        (Alpha, UniformScale) = (0, 0.5f);
        this.FadeTo(1, 0.55f).Delay(delay);
        this.ScaleTo(1, 0.85f, Ease.InOutBack).Delay(delay).Then(() =>
        {
            SM.PlaySound("levelWinProp", SoungGroup.Effect);
            if (!origin.Active)
                return;

            strike.ResizeTo(new(60, strike.Height), 0.35f, Ease.Linear);
            origin.FadeTo(0.8f, 0.35f);
            // The half-second wait lets the strike, which takes 0.35 s, finish before the real
            // amount appears.
            amountText.FadeTo(1, 0.25f).Delay(0.5f).Then(() =>
            {
                amountText.MoveBy(new(0, 7), 0.25f);
                origin.MoveBy(new(0, -7), 0.55f);
            });
        });
    }

    /// <summary>Shows a badge of the stars that earned the amount.</summary>
    private void HideStarShow(int star) => Add(new Row(34)
    {
        Y = 102,
        Children = { Enumerable.Range(0, star).Select(_ => new Image("Textures/Play/star.svg") { Size = new(48) }) },
    });

    /// <summary>First shows what one star would have paid.</summary>
    private void ResetRewardStarShow(int perStar) =>
        (origin.Active, origin.Text, amountText.Alpha, amountText.X) = (true, $"{perStar}", 0, 36);
}
