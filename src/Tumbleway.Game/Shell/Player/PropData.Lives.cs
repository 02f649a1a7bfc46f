namespace Tumbleway.Game;

public static partial class PropData
{
    public const int MAXLIFE = 5;

    /// <summary>The time one life takes to come back.</summary>
    public const long LIFECODING = 30 * MIN_TIME;

    private const string LifeUseKey = GAMEPEOPCOUTKEY + GAMEPEOPLIMITTKEY + "LIFEUSE";
    private const int PassExtraLives = 3;
    private const int FirstLevelThatTakesTheLastLife = 6;

    private static LifeWait Wait => new(LifeUseKey, LIFECODING);

    private static int StoredLives => GetPropNum((int)PropItem.Life);

    public static bool IsUnLimitLife() => IsLimitProp(PropItem.UnLimitLife);

    public static int GetMaxLife()
    {
        var hasPass = PassCheckMgr.I.ActivityIsValid() && PassCheckMgr.I.IsBuy();
        return hasPass ? MAXLIFE + PassExtraLives : MAXLIFE;
    }

    /// <summary>The lives held, after adding those that have come back since the last call; lives held above the
    /// maximum read as the maximum, and are kept until spent.</summary>
    public static int GetLife()
    {
        var max = GetMaxLife();
        return Math.Min(Wait.Credit(HeldLives, max, StoreLives), max);
    }

    public static bool IsMaxLife() => GetLife() >= GetMaxLife();

    public static bool LifeIsValid() => IsUnLimitLife() || StoredLives > 0;

    public static void CostLife()
    {
        if (IsUnLimitLife())
            return;

        if (IsMaxLife())
            SetLifeUseTime();

        // There may be none to take, when unlimited life has run out during the level.
        var spared = LevelManager.GetCurLevel() < FirstLevelThatTakesTheLastLife ? 1 : 0;
        if (GetLife() > spared)
            AddPropNum(PropItem.Life, -1);
    }

    /// <summary>Milliseconds until the next life comes back.</summary>
    public static long GetLifeResumeTime()
    {
        GetLife();
        return Wait.UntilNext();
    }

    /// <summary>The time from which the next life's wait is counted.</summary>
    public static long GetLifeUseTime() => SaveU.GetLong(LifeUseKey);

    /// <summary>Starts the wait for the next life now.</summary>
    public static void SetLifeUseTime() => SaveU.SetLong(LifeUseKey, TimeUtil.Now());

    private static void StoreLives(int lives) => SaveU.SetInt(CountKey((int)PropItem.Life), lives);
}
