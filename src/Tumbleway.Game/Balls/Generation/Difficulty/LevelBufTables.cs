using System.Globalization;

namespace Tumbleway.Game;

/// <summary>Whether the game is making itself easier, harder or neither.</summary>
public enum LevelBuf
{
    None = 0,
    Buf = 1,
    DeBuf = 2,
}

/// <summary>What starts a buff.</summary>
public enum LevelBufType
{
    LevelFail = 1,
    LevelFailOffLine = 2,
    LevelUseProp = 3,
    LevelUseCoin = 4,
}

/// <summary>What starts a debuff.</summary>
public enum LevelDeBufType
{
    Win = 1,
    Recharge = 2,
}

/// <summary>The table "GameLevelBuffConfig".</summary>
public sealed class LevelBufConfigJson : Table<LevelBufConfig>;

/// <summary>The table "GameLevelDeBuffConfig".</summary>
public sealed class LevelDeBufConfigJson : Table<LevelDeBufConfig>;

/// <summary>What a buff or debuff does to a level.</summary>
public abstract class LevelTuning : ITableRow
{
    /// <summary>A higher id is a stronger step.</summary>
    public int Buffid;

    /// <summary>Added to the level's speed.</summary>
    public int Parameters1;

    /// <summary>Factors on the chances of keeping a colour, by run length, joined by commas.</summary>
    public string Parameters2 = "1";

    /// <summary>Seconds added to a buff marker's stay on its ball.</summary>
    public float Parameters3;

    /// <summary>Seconds added to a road buff.</summary>
    public float Parameters4;

    /// <summary>The factor for runs of <paramref name="index"/> + 1 balls; the last one listed serves for all longer runs.</summary>
    public float KeepColorFactor(int index)
    {
        var factors = Parameters2.Split(',');
        return float.Parse(factors[Math.Min(index, factors.Length - 1)], CultureInfo.InvariantCulture);
    }

    public virtual void Check(RowCheck check) => check.That(
        Parameters2.Split(',').All(part => float.TryParse(part, CultureInfo.InvariantCulture, out var factor) && float.IsFinite(factor)),
        nameof(Parameters2),
        "must be finite numbers joined by commas");
}

/// <summary>A step that makes levels easier.</summary>
public sealed class LevelBufConfig : LevelTuning
{
    public LevelBufType Condition;

    /// <summary>The condition's threshold: failures, hours away, props used or coins used.</summary>
    public int Parameters;

    /// <summary>The wins after which it ends.</summary>
    public int Release;

    /// <summary>Hours before it may start again.</summary>
    public int CD;

    /// <summary>The one level it is for, or 0 for any.</summary>
    public int Take_effect;
}

/// <summary>A step that makes levels harder.</summary>
public sealed class LevelDeBufConfig : LevelTuning
{
    public LevelDeBufType Type;

    /// <summary>Wins in a row, or cents spent in a day.</summary>
    public int Condition;

    /// <summary>The numbers of failures after which it may end, joined by dashes.</summary>
    public string Release = "";

    /// <summary>The debuff that follows it, or 0 for none.</summary>
    public int Fallback;

    public override void Check(RowCheck check)
    {
        base.Check(check);
        check.That(
            Release == "" || Release.Split('-').All(part => int.TryParse(part, CultureInfo.InvariantCulture, out _)),
            nameof(Release),
            "must be whole numbers joined by dashes");
    }
}
