/*
 * Turns a recipe's rates per hundred balls into counts, and writes them to the level's keys in one
 * of two forms. Some kinds get sites, the numbers of single balls; others get a count for each
 * segment of the supply, with percentages beside it. An opening fixes the first sites of a kind,
 * and kinds without site keys then get segments of two balls instead. The level's totalBallNum
 * must be set before PlaceAll is called. All draws share one Random, so adding or moving one
 * changes whatever is drawn later in that level.
 */
namespace Tumbleway.Tools;

/// <summary>Writes a recipe's special balls and layers into a level, under the keys that the file has for each.</summary>
public sealed class ElementPlacer(LevelJson level, LevelRecipe recipe, Random random)
{
    /// <summary>
    /// The gap between the last opening site, or ball 0 without an opening, and the stretch where
    /// further sites are drawn.
    /// </summary>
    private const int FirstFreeSite = 4;
    private const float LastSiteShare = 0.93f;
    private const int Segments = 4;
    private const int FewestPlaced = 2;
    private const float IcedGoalLevels = 0.35f;

    /// <summary>
    /// Holds the opening sites of all kinds from the start, so that a kind placed early cannot draw
    /// a ball reserved for a later one.
    /// </summary>
    private readonly HashSet<int> taken = [.. recipe.opening.Values.SelectMany(sites => sites)];

    public void PlaceAll()
    {
        // At 4 per hundred, 120 balls give 4.8, so 5 are placed; at 1 per hundred they give 1.2,
        // which is raised to 2. Treasure is left out because LevelMaker puts it on the board, not
        // among the balls.
        foreach (var (kind, perHundred) in recipe.goals.Concat(recipe.extras).Where(entry => entry.Key != Element.Treasure))
            Place(kind, Math.Max((int)MathF.Round(perHundred * level.totalBallNum / 100), FewestPlaced));
    }

    private void Place(Element kind, int count)
    {
        var l = level;
        var isGoal = recipe.goals.ContainsKey(kind);
        var opening = recipe.opening.GetValueOrDefault(kind) ?? [];
        switch (kind)
        {
            case Element.Bee:
                (l.birdBallNum, l.birdBallSites, l.isBirdBallTarget) = (count, Sites(), isGoal);
                l.birdBallIceSites = Ices(count);
                break;
            // Without ice the stones get an array of zeros, where the other kinds keep null, which
            // LevelFile leaves out of the file.
            case Element.Stone:
                (l.stoneBallNum, l.stoneSites, l.isStoneTarget) = (count, Sites(), isGoal);
                l.stoneIceSites = Ices(count) ?? new int[count];
                break;
            case Element.Butterfly:
                (l.tricolorBallNum, l.tricolorBallSites, l.isTricolorBallTarget) = (count, Sites(), isGoal);
                break;
            case Element.Parrot:
                (l.mutilColorParrotBallNum, l.mutilColorParrotBallSites, l.isMutilColorParrotBallTarget) = (count, Sites(), isGoal);
                l.mutilColorParrotBallIceSites = Ices(count);
                break;
            case Element.Owl:
                (l.luckyBagBallNum, l.luckyBagBallSites, l.isLuckyBagBallTarget) = (count, Sites(), isGoal);
                l.luckyBagBallIceSites = Ices(count);
                break;
            case Element.Dog:
                (l.dogBallNum, l.dogBallSites, l.isDogBallTarget) = (count, Sites(), isGoal);
                break;
            case Element.Wood:
                (l.woodBallNum, l.woodBallSites) = (count, Sites());
                break;
            // Ice, vines and covers have both forms: with an opening they name exact balls,
            // otherwise they are spread by segment.
            case Element.Ice when opening.Length > 0:
                (l.iceBallNum, l.iceBallSites, l.iceBallsSites) = (count, Sites(), [.. Enumerable.Repeat(1, count)]);
                break;
            case Element.Ice:
                (l.iceNums, l.icePros, l.iceLayerPros) = (Spread(), Groups(), [Tough(40), Tough(15)]);
                break;
            case Element.Vine when opening.Length > 0:
                (l.vineBallNum, l.vineBallSites) = (count, Sites());
                break;
            case Element.Vine:
                (l.vineBallNums, l.vineBallPros) = (Spread(), Groups());
                break;
            case Element.Cover when opening.Length > 0:
                (l.coverBallNum, l.coverBallSites) = (count, Sites());
                break;
            case Element.Cover:
                (l.coverBallNums, l.coverBallPros) = (Spread(), Groups());
                break;
            case Element.Lightning:
                (l.lightningBallNums, l.lightningBallPros) = (Spread(), [0]);
                break;
            case Element.Glowworm:
                (l.fireflyBallNums, l.fireflyBallPros) = (Spread(), [0]);
                break;
            case Element.SplitBubble:
                (l.splitBubbleBallNums, l.splitBubbleBallPros) = (Spread(), [0]);
                break;
            // An opening sets the percentage to 0 in place of the usual pair, which toughness does
            // not scale.
            case Element.Magic:
                (l.magicBallNums, l.magicBallPros) = (Spread(), opening.Length > 0 ? [0] : [40, 20]);
                break;
            case Element.Lava:
                (l.leafBallNums, l.leafBallPros, l.leafBallIceLayerPros) = (Spread(), Groups(), [30, Tough(30), Tough(10)]);
                break;
            // The upper bound is exclusive, so the time is 4, 5 or 6.
            case Element.ColorChange:
                (l.disColorChangeBallNums, l.disColorChangeBallPros, l.discolorBallTime) = (Spread(), Groups(), random.Next(4, 7));
                break;
            case Element.Octopus:
                (l.octopusBallNums, l.octopusPros) = (Spread(), [Tough(25)]);
                break;
            case Element.Mummy:
                (l.mummyBallNums, l.mummyBallPros) = (Spread(), [Tough(30)]);
                l.mummyBallIceSites = recipe.extras.ContainsKey(Element.Ice) ? [Tough(40)] : null;
                break;
        }

        // Each call draws afresh and reserves what it draws, so a kind must call this or Spread
        // only once.
        int[] Sites() => DrawSites(count, opening);

        // Without an opening, 6 balls become 1, 1, 2, 2 over the four segments. With one, each
        // site is counted in the segment of half its number, so site 9 falls in segment 4.
        int[] Spread() => opening.Length > 0 ? PinnedCounts(Sites()) : SegmentCounts(count);
    }

    /// <summary>
    /// A toughness of 0.5 turns 45 into 22, because MathF.Round takes 22.5 to the even neighbour,
    /// and 20 into 10.
    /// </summary>
    private int Tough(int percent) => (int)MathF.Round(percent * recipe.toughness);

    private int[] Groups() => [Tough(45), Tough(20)];

    /// <summary>Where a level has ice anyway, some of its placed balls may be frozen too.</summary>
    private int[]? Ices(int count) => recipe.extras.ContainsKey(Element.Ice) && random.Chance(IcedGoalLevels + (recipe.toughness / 2))
        ? [.. Enumerable.Range(0, count).Select(_ => random.Chance(0.4f) ? 1 : 0)]
        : null;

    /// <summary>The opening's sites, and the rest one to each equal stretch of what follows, the last near the end.</summary>
    private int[] DrawSites(int count, int[] opening)
    {
        // The opening must be in ascending order, as its last entry is taken for the furthest.
        // With 100 balls, no opening and a count of 3, first is 4 and each stretch is about 29.7
        // balls: the first site falls in 6 to 30 and the last in 87 to 90. If the opening covers
        // the whole count, the division by zero gives a float that is not used, since the loop
        // does not run.
        var (first, rest) = (opening.LastOrDefault() + FirstFreeSite, count - opening.Length);
        var stretch = ((level.totalBallNum * LastSiteShare) - first) / rest;
        var sites = opening.ToList();
        for (var i = 0; i < rest; i++)
        {
            var site = first + (int)(stretch * (i + random.Between(i == rest - 1 ? 0.8f : 0.1f, 0.9f)));
            // Add returns false for a ball already taken, so the site moves on to the next free
            // one.
            while (!taken.Add(site))
                site++;
            sites.Add(site);
        }

        // Moving on can carry a site past a later one, hence the sort.
        return [.. sites.Order()];
    }

    /// <summary>Evenly, but for a remainder that goes to the later segments, so that a level builds up.</summary>
    private static int[] SegmentCounts(int count) =>
        [.. Enumerable.Range(0, Segments).Select(segment => (count + segment) / Segments)];

    /// <summary>A generated kind has no sites, but segments of two balls pin it down nearly as well.</summary>
    private int[] PinnedCounts(int[] sites) =>
        [.. Enumerable.Range(0, level.totalBallNum / 2).Select(segment => sites.Count(site => site / 2 == segment))];
}
