namespace Tumbleway.Game;

/// <summary>Lives that come back one at a time, each after a wait of <see cref="Length"/>, up to a maximum: the rule of
/// the game's own lives and of the treasure hunt's.</summary>
/// <param name="StampKey">The save key of the start of the wait for the next life.</param>
/// <param name="Length">How long one life takes to come back.</param>
public readonly record struct LifeWait(string StampKey, long Length)
{
    /// <summary>Stores the lives that have come back since the last call, one at a time, and returns those held.</summary>
    /// <remarks>Each life moves the start on by one wait, so time beyond it counts towards the next; lives held at or
    /// above the maximum wait for nothing.</remarks>
    public int Credit(int held, int max, Action<int> store)
    {
        // A player who has never waited for a life has them all.
        if (SaveU.GetLong(StampKey) <= 0)
        {
            if (held < max)
                store(held = max);

            return held;
        }

        while (held < max && TimeUtil.SinceWaitStart(StampKey) >= Length)
        {
            store(++held);
            SaveU.SetLong(StampKey, SaveU.GetLong(StampKey) + Length);
        }

        return held;
    }

    /// <summary>Milliseconds until the next life, from the start as it stands: never more than one wait.</summary>
    public long UntilNext() => Math.Max(0, Length - TimeUtil.SinceWaitStart(StampKey));
}
