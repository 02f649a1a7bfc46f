namespace Tumbleway.Game;

/// <summary>Spreads one kind of special ball, or one mark on plain balls, over a level's supply.</summary>
public abstract class BallGenerateSet
{
    /// <summary>The ball numbers at which things are due, used from the front. A run is that many equal entries.</summary>
    public readonly Queue<int> insertPosSet = new();

    /// <summary>The sizes of the runs into which the counted things fall; entry j of the percentages is for runs of j + 2.</summary>
    public static List<int> PrLinkCount(int[] counts, int[] prs)
    {
        var rest = counts.Sum();
        float listed = prs.Sum();
        var whole = Math.Max(listed, 100);
        var meanSize = (whole - listed) / 100;
        for (var j = 0; j < prs.Length; j++)
            meanSize += prs[j] / whole * (j + 2);

        var runs = rest / meanSize;
        var sizes = new List<int>();
        for (var j = prs.Length - 1; j >= 0; j--)
        {
            var size = j + 2;
            for (var wanted = (int)(runs * size * (prs[j] / whole)) / size; wanted > 0 && rest >= size; wanted--)
            {
                sizes.Add(size);
                rest -= size;
            }
        }

        sizes.AddRange(Enumerable.Repeat(1, Math.Max(rest, 0)));
        return sizes;
    }

    public virtual void ResetByLevelConfig(ConfigLevel level)
    {
        insertPosSet.Clear();
        InitPRBallInserts(GetTotalBallCount(level), GetGenCountSet(level) ?? [], GetGenPRsSet(level) ?? []);
    }

    /// <summary>How many things go into each equal segment of the supply.</summary>
    public abstract int[]? GetGenCountSet(ConfigLevel level);

    public abstract int[]? GetGenPRsSet(ConfigLevel level);

    public virtual int GetTotalBallCount(ConfigLevel level) => level.GetBallCount();

    /// <summary>Whether the set marks plain balls instead of making balls of its own.</summary>
    public virtual bool IsApplyType() => false;

    public virtual bool IsCouldApplyToBall(RollBallEntityData ball) => false;

    public virtual void ChildApply(RollBallEntityData ball)
    {
    }

    public virtual BallType GetGenBallType() => BallType.BaseColor;

    public virtual RollBallEntityData? GetGenerateBall(int ballIndex) => GetRPBalls(ballIndex, GetGenBallType(), 0);

    public bool IsValid() => insertPosSet.Count > 0;

    public RollBallEntityData? GetRPBalls(int ballIndex, BallType ballType, int typeParam) =>
        TakeDue(ballIndex) ? RollBallEntityData.Create(ballType, typeParam) : null;

    /// <summary>Uses up the first entry if it is due and this ball can take the mark; otherwise the mark waits.</summary>
    public bool IsRPBalls(int ballIndex, RollBallEntityData ball) => IsCouldApplyToBall(ball) && TakeDue(ballIndex);

    public bool GetGenerateApply(int ballIndex, RollBallEntityData ball)
    {
        var isDue = IsRPBalls(ballIndex, ball);
        if (isDue)
            ChildApply(ball);

        return isDue;
    }

    /// <summary>Gives each run a random place in its own stretch of its segment.</summary>
    public void InitPRBallInserts(int totalBallCount, int[] counts, int[] prs)
    {
        var runs = PrLinkCount(counts, prs);
        for (var segment = 0; segment < counts.Length; segment++)
        {
            var (length, leftOver) = Math.DivRem(totalBallCount, counts.Length);
            var start = length * segment;
            length += segment == counts.Length - 1 ? leftOver : 0;
            for (var placed = 0; placed < counts[segment] && runs.Count > 0;)
            {
                var (share, slack) = Math.DivRem(length, counts[segment]);
                var size = Draw(runs);
                var stretch = start + placed * share + (placed > 0 ? slack : 0);
                PrInsertTo(stretch + RandomUtils.RanInt(size * share), size);
                placed += size;
            }
        }
    }

    public void PrInsertTo(int ballPos, int ballCount)
    {
        for (var i = 0; i < ballCount; i++)
            insertPosSet.Enqueue(ballPos);
    }

    /// <summary>Takes a random entry out of a bag; an empty one gives <paramref name="fallback"/>.</summary>
    protected static int Draw(List<int> bag, int fallback = 0)
    {
        if (bag.Count == 0)
            return fallback;

        var index = RandomUtils.RanInt(bag.Count);
        var entry = bag[index];
        bag.RemoveAt(index);
        return entry;
    }

    private bool TakeDue(int ballIndex) => insertPosSet.TryPeek(out var due) && due <= ballIndex && insertPosSet.TryDequeue(out _);
}
