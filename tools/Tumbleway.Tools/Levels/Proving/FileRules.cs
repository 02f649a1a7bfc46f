namespace Tumbleway.Tools;

/// <summary>What a packaged level file must keep to, beyond what the game insists on when it loads one.</summary>
public static class FileRules
{
    private const int RunLengths = 7;

    public static IEnumerable<string> FindFaults(int number, LevelJson l, BoardSurvey survey)
    {
        if (survey.FindFault() is { } fault)
            yield return fault;
        if (l.treasureSites?.All(site => survey.SuitsTreasure(site.AsSite())) == false)
            yield return "a treasure site is on the road or out of reach";
        if (l.levelStartBall < LevelMaker.FewestStartBalls(number))
            yield return "too few balls roll in at the start";
        if (survey.ShortestRoad <= (l.levelStartBall + LevelMaker.DangerBalls) * Engine.BALLSIZE_POS)
            yield return "the first balls roll into the danger zone";
        if (l.ballPros?.Length != RunLengths)
            yield return $"{nameof(l.ballPros)} must have {RunLengths} entries";

        (int Count, int[]? Sites, bool IsGoal)[] kinds =
        [
            (l.stoneBallNum, l.stoneSites, l.isStoneTarget), (l.birdBallNum, l.birdBallSites, l.isBirdBallTarget),
            (l.dogBallNum, l.dogBallSites, l.isDogBallTarget), (l.octopusBallNum, l.octopusBallSites, l.isOctopusBallTarget),
            (l.mutilColorParrotBallNum, l.mutilColorParrotBallSites, l.isMutilColorParrotBallTarget),
            (l.tricolorBallNum, l.tricolorBallSites, l.isTricolorBallTarget),
            (l.luckyBagBallNum, l.luckyBagBallSites, l.isLuckyBagBallTarget), (l.woodBallNum, l.woodBallSites, false),
            (l.iceBallNum, l.iceBallSites, false), (l.vineBallNum, l.vineBallSites, false), (l.coverBallNum, l.coverBallSites, false),
        ];
        var sites = kinds.SelectMany(kind => kind.Sites ?? []).ToList();
        if (kinds.Any(kind => kind.Count != (kind.Sites?.Length ?? 0) || kind.Sites?.SequenceEqual(kind.Sites.Order()) == false))
            yield return "sites must be ascending and as many as their count";
        if (sites.Exists(site => site < 1 || site > l.totalBallNum) || sites.Distinct().Count() < sites.Count)
            yield return "sites must lie within the supply and not be shared";
        if (l.levelType != (int)LevelMode.Collect && kinds.Any(kind => kind.IsGoal))
            yield return "only a Collect level may have goals";
    }
}
