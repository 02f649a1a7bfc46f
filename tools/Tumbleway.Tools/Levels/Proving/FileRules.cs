/*
 * Checks one parsed level file against its board survey and yields a message for each rule it
 * breaks. The rules run from the road and the first roll-in to the lists of ball sites, and a
 * broken one does not stop those after it. As an iterator it checks nothing until the caller
 * enumerates it.
 */
namespace Tumbleway.Tools;

/// <summary>What a packaged level file must keep to, beyond what the game insists on when it loads one.</summary>
public static class FileRules
{
    private const int RunLengths = 7;
    private const int MostIceLayers = 3;

    public static IEnumerable<string> FindFaults(int number, LevelJson l, BoardSurvey survey)
    {
        if (survey.FindFault() is { } fault)
            yield return fault;
        // Only a false result is a fault: without treasure sites the comparison is with null, and
        // the rule passes.
        if (l.treasureSites?.All(site => survey.SuitsTreasure(site.AsSite())) == false)
            yield return "a treasure site is on the road or out of reach";
        if (l.levelStartBall < LevelMaker.FewestStartBalls(number))
            yield return "too few balls roll in at the start";
        // On two roads the shorter one decides, and a road that only just fits the balls is
        // already a fault.
        if (survey.ShortestRoad <= (l.levelStartBall + LevelMaker.DangerBalls) * Engine.BALLSIZE_POS)
            yield return "the first balls roll into the danger zone";
        if (l.ballPros?.Length != RunLengths)
            yield return $"{nameof(l.ballPros)} must have {RunLengths} entries";

        // The game tells an absent list from an empty one: without colours it takes the first few, with none it has none.
        if (typeof(LevelJson).GetFields().FirstOrDefault(key => key.GetValue(l) is Array { Length: 0 }) is { } empty)
            yield return $"{empty.Name} is empty, where it should be left out";

        // Each entry gives the layers of the ball at the same place in its sites, so a short list leaves balls unread.
        (int[]? Sites, int[]? Layers)[] frozen =
        [
            (l.stoneSites, l.stoneIceSites), (l.birdBallSites, l.birdBallIceSites), (l.luckyBagBallSites, l.luckyBagBallIceSites),
            (l.mutilColorParrotBallSites, l.mutilColorParrotBallIceSites), (l.tricolorBallSites, l.tricolorBallIceSites),
            (l.iceBallSites, l.iceBallsSites),
        ];
        // No layer list is fine, but one without sites fails, as missing sites count as zero. For
        // sites [4, 9], layers [0, 3] pass, while [3] and [0, 4] fail. For ice balls,
        // iceBallsSites holds the layers and iceBallSites the places.
        if (frozen.Any(kind => kind.Layers != null
            && (kind.Layers.Length != (kind.Sites?.Length ?? 0) || kind.Layers.Any(layers => layers is < 0 or > MostIceLayers))))
            yield return $"an ice list must give 0 to {MostIceLayers} layers for each of its sites";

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
        // A count of zero may go with an absent list. Equal neighbours pass as ascending here; the
        // next rule catches them.
        if (kinds.Any(kind => kind.Count != (kind.Sites?.Length ?? 0) || kind.Sites?.SequenceEqual(kind.Sites.Order()) == false))
            yield return "sites must be ascending and as many as their count";
        // Sites count from 1, so in a supply of 100 balls site 100 is valid and 0 is not. Pooling
        // the kinds also finds a ball claimed by two of them.
        if (sites.Exists(site => site < 1 || site > l.totalBallNum) || sites.Distinct().Count() < sites.Count)
            yield return "sites must lie within the supply and not be shared";
        // Works one way only: a Collect level without goals is not reported here.
        if (l.levelType != (int)LevelMode.Collect && kinds.Any(kind => kind.IsGoal))
            yield return "only a Collect level may have goals";
    }
}
