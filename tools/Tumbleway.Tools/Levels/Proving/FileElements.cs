/*
 * Lists the elements of a level by testing each enum value against the counts and lists in its
 * file. The switch is also the record of which keys stand for which element, since their names
 * often differ, as with the bird keys for Bee.
 */
namespace Tumbleway.Tools;

/// <summary>What a level file asks for beyond plain balls, read from its keys alone.</summary>
public static class FileElements
{
    public static List<Element> In(LevelJson level) => [.. Enum.GetValues<Element>().Where(kind => Has(level, kind))];

    /// <summary>
    /// Ice counts even without ice balls of its own, when another kind has a layer of it. An enum
    /// value without a case here makes In throw for whatever level it is given.
    /// </summary>
    private static bool Has(LevelJson l, Element kind) => kind switch
    {
        Element.Bee => l.birdBallNum > 0,
        Element.Stone => l.stoneBallNum > 0,
        Element.Ice => l.iceBallNum > 0 || Any(l.iceNums, l.stoneIceSites, l.birdBallIceSites, l.luckyBagBallIceSites,
            l.mutilColorParrotBallIceSites, l.tricolorBallIceSites, l.mummyBallIceSites),
        Element.Vine => l.vineBallNum > 0 || Any(l.vineBallNums),
        Element.Lightning => Any(l.lightningBallNums),
        Element.Cover => l.coverBallNum > 0 || Any(l.coverBallNums),
        Element.Butterfly => l.tricolorBallNum > 0,
        Element.Glowworm => Any(l.fireflyBallNums),
        Element.Parrot => l.mutilColorParrotBallNum > 0,
        Element.Treasure => l.treasureSites is { Length: > 0 },
        Element.Magic => Any(l.magicBallNums),
        Element.Dog => l.dogBallNum > 0 || Any(l.dogBallNums),
        Element.Wood => l.woodBallNum > 0,
        Element.Lava => Any(l.leafBallNums),
        Element.ColorChange => Any(l.disColorChangeBallNums),
        Element.Owl => l.luckyBagBallNum > 0,
        Element.SplitBubble => Any(l.splitBubbleBallNums),
        Element.Octopus => l.octopusBallNum > 0 || Any(l.octopusBallNums),
        Element.Mummy => Any(l.mummyBallNums),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "This element has no keys yet."),
    };

    /// <summary>
    /// An absent list counts as nothing, and so does one of zeros: [0, 0] gives false, [0, 2] true.
    /// </summary>
    private static bool Any(params int[]?[] lists) => lists.Any(list => list?.Any(entry => entry > 0) == true);
}
