using System.Collections.Immutable;
using System.Reflection;

namespace Tumbleway.Game;

/// <summary>Finds what would make a level impossible to build or to win.</summary>
public static class LevelCheck
{
    /// <summary>Below this a push moves less than one road point a step.</summary>
    public const int MinSpeed = 2;

    /// <summary>The ice block stands this far before the hole, so a road must be longer.</summary>
    public const int MinRoadPoints = RoadEntityData.IceBlockOffset;

    /// <summary>Far more road than a screen can hold.</summary>
    public const int MaxRoadPoints = 250_000;

    /// <summary>Far beyond any count or time that a level has use for.</summary>
    private const int MaxNumber = 100_000;

    /// <summary>The same for the sites, percentages and numbers of layers in its lists.</summary>
    private const int MaxListEntry = 1000;

    /// <summary>Several times what can be played; far above it a chain leaps its whole road in a step.</summary>
    public const int MaxSpeed = 1000;

    private static readonly ImmutableArray<FieldInfo> BoundedKeys =
        [.. typeof(LevelJson).GetFields().Where(key => !key.Name.StartsWith(nameof(LevelJson.score), StringComparison.Ordinal))];

    /// <summary>The first fault, starting with the key it is about, or null for a sound level.</summary>
    public static string? FindFault(LevelJson level) =>
        TrackFault(nameof(level.track1), level.track1 ?? [])
        ?? (level.track2 is null ? null : TrackFault(nameof(level.track2), level.track2))
        ?? SupplyFault(level)
        ?? RangeFault(level)
        ?? ModeFault(level)
        ?? StartFault(level);

    private static string? RangeFault(LevelJson level) =>
        BoundedKeys.FirstOrDefault(key => IsOutOfRange(key.GetValue(level))) is { } key ? $"{key.Name} is out of all proportion" : null;

    private static bool IsOutOfRange(object? value) => value is int[] list
        ? list.AsSpan().ContainsAnyExceptInRange(-MaxListEntry, MaxListEntry)
        : value is int and (< -MaxNumber or > MaxNumber);

    private static string? TrackFault(string key, ZPoint[] track) => track.Length < 3
        ? $"{key} needs at least 3 control points"
        : RoadEntityData.CountPoints(track) switch
        {
            <= MinRoadPoints => $"{key} is too short for a road",
            <= MaxRoadPoints => null,
            _ => $"{key} is too long for a road",
        };

    private static string? SupplyFault(LevelJson level) => level switch
    {
        { ballColorNum: < 1 or > 5 } => $"{nameof(level.ballColorNum)} must be from 1 to 5",
        { ballColorsAry: { } colors } when colors.Any(c => c < 0) => $"{nameof(level.ballColorsAry)} has a negative index",
        { ballSpeed: < MinSpeed } => $"{nameof(level.ballSpeed)} must be at least {MinSpeed} to move the chain",
        { ballSpeed: > MaxSpeed } => $"{nameof(level.ballSpeed)} must be at most {MaxSpeed}",
        { fortPos: null or [] } => $"{nameof(level.fortPos)} needs a cannon position",
        _ => null,
    };

    private static string? StartFault(LevelJson level)
    {
        var shortestRoad = new[] { level.track1, level.track2 }.OfType<ZPoint[]>().Min(RoadEntityData.CountPoints);
        return level.levelStartBall * Engine.BALLSIZE_POS >= shortestRoad
            ? $"{nameof(level.levelStartBall)} would roll into the hole before play begins"
            : null;
    }

    private static string? ModeFault(LevelJson level) => ConfigLevel.ModeOf(level.levelType) switch
    {
        LevelMode.Time when level.time <= 0 => $"{nameof(level.time)} must be positive in a Time level",
        LevelMode.Clear when level.totalBallNum <= 0 => $"{nameof(level.totalBallNum)} must be positive in a Clear level",
        LevelMode.Collect => GoalFault(level),
        _ => null,
    };

    private static string? GoalFault(LevelJson l)
    {
        if (l.isOctopusBallTarget)
            return $"{nameof(l.isOctopusBallTarget)} names a goal that is never counted";

        // In the ball maker's order, reversed: where two kinds share a site, the one listed first here gets it.
        (string Key, bool IsGoal, int Count, int[]? Sites)[] kinds =
        [
            (nameof(l.woodBallNum), false, l.woodBallNum, l.woodBallSites),
            (nameof(l.luckyBagBallNum), l.isLuckyBagBallTarget, l.luckyBagBallNum, l.luckyBagBallSites),
            (nameof(l.tricolorBallNum), l.isTricolorBallTarget, l.tricolorBallNum, l.tricolorBallSites),
            (nameof(l.mutilColorParrotBallNum), l.isMutilColorParrotBallTarget, l.mutilColorParrotBallNum,
                l.mutilColorParrotBallSites),
            (nameof(l.octopusBallNum), false, l.octopusBallNum, l.octopusBallSites),
            (nameof(l.dogBallNum), l.isDogBallTarget, l.dogBallNum, l.dogBallSites),
            (nameof(l.birdBallNum), l.isBirdBallTarget, l.birdBallNum, l.birdBallSites),
            (nameof(l.stoneBallNum), l.isStoneTarget, l.stoneBallNum, l.stoneSites),
        ];
        var taken = new HashSet<int>();
        foreach (var (key, isGoal, count, sites) in kinds)
        {
            var placed = ReachableSites(sites ?? [], count, l.totalBallNum).Count(taken.Add);
            if (isGoal && count <= 0)
                return $"{key} must be positive for a goal";

            if (isGoal && placed < count)
                return $"{key} asks for {count}, but only {placed} of its sites can be reached";
        }

        return kinds.Any(kind => kind.IsGoal) ? null : $"{nameof(l.levelType)} is Collect, but the level has no goal";
    }

    // Sites are used strictly in order, so one that is out of order or beyond the supply strands all after it.
    private static IEnumerable<int> ReachableSites(int[] sites, int count, int supply) =>
        sites.Take(count).TakeWhile((site, i) => site > (i == 0 ? 0 : sites[i - 1]) && site <= supply);
}
