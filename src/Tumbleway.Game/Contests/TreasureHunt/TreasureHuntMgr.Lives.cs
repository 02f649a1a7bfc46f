namespace Tumbleway.Game;

public sealed partial class TreasureHuntMgr
{
    public const int MAXLIFE = 5;

    /// <summary>How long a life takes to come back.</summary>
    public const long LIFECODING = 30 * TimeUtil.MIN_TIME;

    private const string LifeKey = "LIFE";
    private const string LifeUseTimeKey = "GAMEPEOPCOUTKEYGAMEPEOPLIMITTKEYLIFEUSE";

    // The same wait as the game's own lives, under the hunt's key.
    private LifeWait Wait => new(KeyOf(LifeUseTimeKey), LIFECODING);

    /// <summary>The stored lives, without those that have come back since: as for the game's own, never below 0 even
    /// from a damaged save.</summary>
    public int GetCurLife() => Math.Max(0, SaveU.GetInt(KeyOf(LifeKey), MAXLIFE));

    /// <summary>Credits the lives that have come back, then counts.</summary>
    public int GetLife() => Wait.Credit(GetCurLife(), MAXLIFE, SetLife);

    /// <summary>Milliseconds until the next life.</summary>
    public long GetLifeResumeTime()
    {
        GetLife();
        return Wait.UntilNext();
    }

    public long GetLifeUseTime() => SaveU.GetLong(KeyOf(LifeUseTimeKey));

    public void SetLifeUseTime(long time) => SaveU.SetLong(KeyOf(LifeUseTimeKey), time);

    public void SetLifeUseTime() => SetLifeUseTime(TimeUtil.Now());

    /// <summary>Spends a life, which restarts the wait for the next one.</summary>
    public void CostLife()
    {
        var life = GetCurLife();
        if (life <= 0)
            return;

        SetLifeUseTime();
        SetLife(life - 1);
    }

    /// <summary>Refills the lives.</summary>
    public void BuyLife() => SetLife(MAXLIFE);

    public void BuyLife(int life) => SetLife(GetLife() + life);

    private void SetLife(int life) => SaveU.SetInt(KeyOf(LifeKey), life);
}
