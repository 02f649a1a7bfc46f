namespace Tumbleway.Game;

/// <summary>One of the six cards that a star chest deals.</summary>
public sealed class StarBoxCard : Button
{
    private const float cardCloseTime = 0.14f;
    private const float cardOpenTime = 0.2f;
    private const float ArtScale = 1.16f;

    /// <summary>The glow behind a face, by quality.</summary>
    private static readonly Accent[] Lights = [Palette.Go, Palette.Sky, Palette.Hard, Palette.Gold];

    private readonly Image light;
    private readonly Image picture;
    private readonly PropRewardItem prize;

    public StarBoxCard()
    {
        Size = new(260, 360);
        Children.Add(
        [
            light = Sparkle.Glow(620),
            picture = new Image(StarBoxArt.CardBack) { UniformScale = ArtScale },
            prize = new PropRewardItem(170) { Y = 30 },
        ]);
        (prize.txt.Y, prize.txt.FontSize) = (-146, 58);
    }

    /// <summary>The player has chosen this card, so it has left the table.</summary>
    public bool IsPicked { get; set; }

    /// <summary>Shows a reward's face, or the back for none.</summary>
    public void Show(StarBoxRewardPoolConfig? reward)
    {
        picture.Picture = reward == null ? StarBoxArt.CardBack : StarBoxArt.CardFace(reward.Quality);
        light.Active = prize.Active = reward != null;
        if (reward != null)
        {
            prize.FillData(reward.Prop);
            light.Color = Lights[reward.Quality - 1].Light;
        }
    }

    /// <summary>Hops and turns over, coming round with the reward's face, or with the back for none.</summary>
    public Tween CardOpenAnimation(StarBoxRewardPoolConfig? reward) => Tween.Sequence(this)
        .Append(this.ScaleTo(new Vector2(0.995f, 1.1f), 0.1f))
        .Append(this.ScaleTo(new Vector2(0.995f, 1), 0.06f))
        .Append(this.ScaleTo(new Vector2(0, 1), cardCloseTime, Ease.InQuad))
        .Call(() => Show(reward))
        .Append(this.ScaleTo(1, cardOpenTime, Ease.OutBack));

    public Tween FlyTo(Place place, float scale, float seconds) => Tween.Sequence(this)
        .Append(this.MoveTo(new(place.X, place.Y), seconds))
        .Join(this.ScaleTo(scale, seconds))
        .Join(this.RotateTo(place.Rotation, seconds));

    public void ResetCardData()
    {
        this.StopTweens();
        (Active, Interactive, IsPicked) = (false, false, false);
        (Position, Scale, Rotation) = (default, default, 0);
        Show(null);
    }

    /// <summary>Where a card can lie.</summary>
    public readonly record struct Place(float X, float Y, float Rotation);
}
