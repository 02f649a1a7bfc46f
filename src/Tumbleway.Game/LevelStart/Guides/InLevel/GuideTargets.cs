namespace Tumbleway.Game;

/// <summary>A world point that a tutorial shoots at, and the colour it takes to match there.</summary>
public sealed record GuideTarget(Vector2 Position, int Colour = Engine.NoColor);

/// <summary>Finds a tutorial's target on a road, searching from the chain's front. A pair is the balls k - 1 and k.</summary>
public sealed class GuideTargets(Engine engine)
{
    private const int DeepPairPlace = 10;
    private const int SixteenthIndex = 15;

    private List<RollBallEntityData> Balls => engine.ballArray;

    /// <summary>A pair of any kind, at or behind the tenth ball from the front.</summary>
    public GuideTarget? DeepPair() => Between(FindPair(Balls.Count - DeepPairPlace, _ => true));

    public GuideTarget? FrontPair() => Between(FindPlainPair(_ => true));

    public GuideTarget? PairWith(Predicate<RollBallEntityData> mark) =>
        Between(FindPlainPair(k => mark(Balls[k]) || mark(Balls[k - 1])));

    public GuideTarget? PairBesideBee() =>
        Between(FindPlainPair(k => k >= 2 && (Balls[k - 2].IsBeeBall() || Balls.ElementAtOrDefault(k + 1)?.IsBeeBall() == true)));

    public GuideTarget? PairAheadOfMagic() => Between(FindPlainPair(k => k >= 2 && Balls[k - 2].ballType == BallType.Magic));

    public GuideTarget? IceInPair() =>
        FindPlainPair(k => Balls[k].IsIce() || Balls[k - 1].IsIce()) is { } k ? On(Balls[k].IsIce() ? k : k - 1) : null;

    public GuideTarget? SixteenthBall() => Balls.Count > SixteenthIndex ? On(SixteenthIndex) : null;

    /// <summary>Moves a target behind the ball that is so many from the front, if the chain has such a place.</summary>
    public GuideTarget? MovedTo(int firingPoint, GuideTarget? target) =>
        target != null && firingPoint >= 1 && firingPoint < Balls.Count
            ? target with { Position = Between(Balls.Count - firingPoint)!.Position }
            : target;

    private int? FindPlainPair(Predicate<int> accepts) =>
        FindPair(Balls.Count - 1, k => Balls[k].ballType == BallType.BaseColor && accepts(k));

    private int? FindPair(int from, Predicate<int> accepts)
    {
        for (var k = from; k >= 1; k--)
        {
            if (Balls[k].ballType == Balls[k - 1].ballType && Balls[k].colorParam == Balls[k - 1].colorParam && accepts(k))
                return k;
        }

        return null;
    }

    private GuideTarget On(int index) => At(Balls[index].positionInPath, Balls[index]);

    private GuideTarget? Between(int? pair)
    {
        if (pair is not { } k)
            return null;

        var behind = Balls[k - 1].positionInPath;
        return At(behind + (Balls[k].positionInPath - behind) / 2, Balls[k]);
    }

    private GuideTarget At(int positionInPath, RollBallEntityData ball) =>
        new(engine.GetRoadPosByPos(positionInPath).AsVector2(), ball.colorParam);
}
