namespace Tumbleway.Game;

/// <summary>A row of the global rank, whose score is the number of levels won.</summary>
public sealed class HomeRankItem : RankRow
{
    private const int LastNumberedPlace = 1000;

    public HomeRankItem()
        : base(scoreIcon: null, width: 920, hasChests: false)
    {
        scoreBg.Height = 104;
        scoreBg.CornerRadius = 28;
        scoreLabel.Y = -18;
        scoreBg.Add(new BodyText("Level") { Y = 26, Size = new(148, 42), FontSize = 32, Wrap = false });
    }

    protected override string PlaceText(int place) => place > LastNumberedPlace ? $"{LastNumberedPlace}+" : base.PlaceText(place);
}
