/*
 * Turns a level's LevelJson into plain fields and works out its colours, mode and speed from them.
 * Create it with a level number, call SetLevelType, then initLevel, which has FindRecord pick the
 * source by level type and Fill copy the record. If no record is found, the defaults stay and
 * IsFilled remains false, so initLevel can be called again later. GetSpeed is computed on each
 * call because it also depends on the running game's level type, the current buff and the server's
 * extra speed.
 */
namespace Tumbleway.Game;

/// <summary>One level as the rest of the game reads it, filled from its <see cref="LevelJson"/>.</summary>
public sealed partial class ConfigLevel(int level)
{
    // Layout, supply and scores.
    public int levelNum = level;
    public TypeLevel typeLevel;
    public int levelType;
    public bool isDifficult;
    public ZPoint[]? track1;
    public ZPoint[]? track2;
    public ZPoint[]? shooterPos;
    public ZPoint[]? treasureSites;
    public int speed = 50;
    /// <summary>
    /// Written by GetSpeed as base plus buff speed, or 0 when no buff applies. It lacks the
    /// server's extra speed and the clamp, so take the real speed from GetSpeed.
    /// </summary>
    public int tempSpeed;
    public int num = 100;
    public int popNum = 100;
    public int ballTypeNum = 4;
    /// <summary>
    /// Null when the record lists no colours; GetBallBaseColors then fills it on first use.
    /// </summary>
    public int[]? ballBaseColors;
    public int[]? ballPRs;
    public int time;
    public int skillMax;
    public int star1Score;
    public int star2Score;
    public int star3Score;
    public int maxStarScore;
    public int scoreTarget;

    // Placed balls and layers: count, goal flag, sites and ice.
    public int stoneNum;
    public bool stoneIsTarget;
    public int[]? stonePos;
    public int[]? stoneIces;
    public int iceNum;
    public bool iceIsTarget;
    public int[]? icePos;
    public int[]? ices;
    public int cageNum;
    public bool cageIsTarget;
    public int[]? cagePos;
    public int coverNum;
    public bool coverIsTarget;
    public int[]? coverPos;
    public int birdNum;
    public bool birdIsTarget;
    public int[]? birdPos;
    public int[]? birdIces;
    public int butterFlyNum;
    public bool butterFlyIsTarget;
    public int[]? butterFlyPos;
    public int[]? butterFlyIces;
    public int owlNum;
    public int[]? owlPos;
    public int[]? owlIces;
    public bool isOwlTarget;
    public int dogNum;
    public bool isDogTarget;
    public int[]? dogPos;
    public int octopusNum;
    public bool isOctopusTarget;
    public int[]? octopusPos;
    public int mutilColorParrotNum;
    public bool isMutilColorParrotTarget;
    public int[]? mutilColorParrotPos;
    public int[]? mutilColorParrotBallIceSites;
    public int woodBallNum;
    public int[]? woodBallSites;

    // Generated balls and marks: counts per segment, run percentages and layer percentages.
    public int[]? discolousCounts;
    public float discolorTime;
    /// <summary>
    /// Holds run percentages, not sites: Fill loads it from disColorChangeBallPros.
    /// </summary>
    public int[]? discolorPos;
    public int[]? discolorIces;
    public int[]? magicCounts;
    public int[]? magicPRs;
    public int[]? dogCounts;
    public int[]? dogPRs;
    public int[]? octopusCounts;
    public int[]? octopusPRs;
    public int[]? splitBubbleCounts;
    public int[]? splitBubblePRs;
    public int[]? glowwormCounts;
    public int[]? glowwormPRs;
    public int[]? coverCounts;
    public int[]? coverPRs;
    public int[]? cageCounts;
    public int[]? cagePRs;
    public int[]? iceCounts;
    public int[]? iceLayerPRs;
    public int[]? icePRs;
    public int[]? lavaCounts;
    public int[]? lavaPRs;
    public int[]? lavaIceLayerPRs;
    public int[]? lightningCounts;
    public int[]? lightningPRs;
    public int[]? mummyBallNums;
    public int[]? mummyBallPros;
    public int[]? mummyBallIceSites;

    /// <summary>False until the level's record has been found; such a level has no roads and cannot be played.</summary>
    public bool IsFilled => track1 is not null;

    /// <summary>Copies the level's record, if it is there yet.</summary>
    public void initLevel()
    {
        // With no record the fields stay as they were and nothing is thrown, so callers learn the
        // outcome from IsFilled.
        if (FindRecord() is { } json)
            Fill(json);
    }

    /// <summary>
    /// Call this before initLevel: FindRecord chooses its source by this type, and setting it later
    /// does not reload the record.
    /// </summary>
    public void SetLevelType(TypeLevel type) => typeLevel = type;

    public bool IsMainLevel() => typeLevel == TypeLevel.MainLevel;

    public bool IsTreasureHuntLevel() => typeLevel == TypeLevel.TreasureHuntLevel;

    public bool IsChamPoinShipLevel() => typeLevel == TypeLevel.ChamPoinShip;

    /// <summary>
    /// Looks only at track2, so a level that has not been filled also reports 1. Check IsFilled
    /// first.
    /// </summary>
    public int GetRoadCount() => track2 is null ? 1 : 2;

    /// <summary>
    /// Without listed colours, takes the first ballTypeNum entries of BASE_COLORS, or as many as
    /// there are, and keeps the array. A later change to ballTypeNum is therefore not seen until
    /// Fill resets the field.
    /// </summary>
    public int[] GetBallBaseColors() => ballBaseColors ??= [.. RollBallData.BASE_COLORS.Take(ballTypeNum)];

    public LevelMode GetLevelType() => ModeOf(levelType);

    /// <summary>The rolling speed factor, with the dynamic difficulty and the server's extra speed.</summary>
    public float GetSpeed()
    {
        // Tests the running game's level type, not this object's typeLevel. The buff manager is
        // asked only when that type is one of the three.
        var isBuffed = GameMgr.curTypeLevel is TypeLevel.TreasureHuntLevel or TypeLevel.MainLevel or TypeLevel.ChamPoinShip
            && LevelBufMgr.I.GetCurBuf() != LevelBuf.None;
        // With speed 50, a buff speed of 10 and a server extra of 5, tempSpeed is 60 and the total
        // 65. Without a buff, tempSpeed is 0 and the total is 55. The clamp comes after both.
        tempSpeed = isBuffed ? speed + LevelBufMgr.I.GetBufSpeed() : 0;
        var total = (isBuffed ? tempSpeed : speed) + CustGameConfigMgr.I.GetCustAddLevelSpeed(levelNum);

        // A chain slowed to a standstill would never finish rolling in, and input is locked until it has; one sped
        // past what a level file may ask would reach the hole while it rolls in.
        return Math.Clamp(total, LevelCheck.MinSpeed, LevelCheck.MaxSpeed);
    }

    /// <summary>
    /// Numbers other than those of Time and Collect, unknown ones included, become Clear, so code
    /// that switches on the mode has three cases to handle.
    /// </summary>
    internal static LevelMode ModeOf(int levelType) =>
        (LevelMode)levelType is LevelMode.Time or LevelMode.Collect ? (LevelMode)levelType : LevelMode.Clear;

    /// <summary>
    /// An index past the end gives the last colour: in a table of 6, index 9 reads entry 5. Only
    /// the upper end is capped, so the index must not be negative.
    /// </summary>
    private static int ColorAt(int index) => RollBallData.BASE_COLORS[Math.Min(index, RollBallData.BASE_COLORS.Length - 1)];

    private LevelJson? FindRecord()
    {
        // Treasure hunt levels have this one source. A null from it leaves the level unfilled,
        // with no fall back to LevelManager.
        if (IsTreasureHuntLevel())
            return TreasureHuntMgr.I.GetActivityNetLevelJsonById(levelNum);

        // NetLevelMgr is asked only for main levels. Once it claims the number its answer is used
        // as it is, while unclaimed main levels and the remaining types, championship included,
        // are looked up in LevelManager.
        return IsMainLevel() && NetLevelMgr.I.IsNetLevelByLevelId(levelNum)
            ? NetLevelMgr.I.GetNetLevelJson(levelNum)
            : LevelManager.Instance.GetLevelJsonByLevel(levelNum);
    }

    /// <summary>
    /// Overwrites the defaults even where the record holds zero or null. Arrays are assigned, not
    /// cloned, so the level and its record share them, except for ballBaseColors, which is built
    /// anew.
    /// </summary>
    private void Fill(LevelJson json)
    {
        levelType = json.levelType;
        isDifficult = json.isDifficult;
        track1 = json.track1;
        track2 = json.track2;
        shooterPos = json.fortPos;
        treasureSites = json.treasureSites;
        speed = json.ballSpeed;
        num = json.totalBallNum;
        popNum = json.levelStartBall;
        ballTypeNum = json.ballColorNum;
        // Maps colour indices to colours, so [0, 2] becomes the first and third entries of
        // BASE_COLORS. A null or empty list gives null, which also drops a list cached earlier and
        // lets GetBallBaseColors rebuild it from the new ballTypeNum.
        ballBaseColors = json.ballColorsAry is { Length: > 0 } indices ? [.. indices.Select(ColorAt)] : null;
        ballPRs = json.ballPros;
        time = json.time;
        skillMax = json.skillMax;
        star1Score = json.score1;
        star2Score = json.score2;
        star3Score = json.score3;
        // Puts the third star at seven tenths of the maximum: a score3 of 700 gives 1000, and 1000
        // gives 1428, as the division drops the fraction. The long factor keeps the product from
        // overflowing int for large scores.
        maxStarScore = (int)(json.score3 * 10L / 7);
        // The score target is the one-star score, so the two are equal after filling.
        scoreTarget = json.score1;

        stoneNum = json.stoneBallNum;
        stoneIsTarget = json.isStoneTarget;
        stonePos = json.stoneSites;
        stoneIces = json.stoneIceSites;
        iceNum = json.iceBallNum;
        iceIsTarget = json.isIceBallTarget;
        icePos = json.iceBallSites;
        // The two record names differ by one letter: iceBallSites fills icePos and iceBallsSites
        // fills ices. Swapping them would still compile, as both are int arrays.
        ices = json.iceBallsSites;
        cageNum = json.vineBallNum;
        cageIsTarget = json.isVineBallTarget;
        cagePos = json.vineBallSites;
        coverNum = json.coverBallNum;
        coverIsTarget = json.isCoverBallTarget;
        coverPos = json.coverBallSites;
        birdNum = json.birdBallNum;
        birdIsTarget = json.isBirdBallTarget;
        birdPos = json.birdBallSites;
        birdIces = json.birdBallIceSites;
        // The record's names part from the game's here: tricolor balls fill the butterfly fields,
        // and lucky bags fill the owl fields below.
        butterFlyNum = json.tricolorBallNum;
        butterFlyIsTarget = json.isTricolorBallTarget;
        butterFlyPos = json.tricolorBallSites;
        butterFlyIces = json.tricolorBallIceSites;
        owlNum = json.luckyBagBallNum;
        owlPos = json.luckyBagBallSites;
        owlIces = json.luckyBagBallIceSites;
        isOwlTarget = json.isLuckyBagBallTarget;
        dogNum = json.dogBallNum;
        isDogTarget = json.isDogBallTarget;
        dogPos = json.dogBallSites;
        octopusNum = json.octopusBallNum;
        isOctopusTarget = json.isOctopusBallTarget;
        octopusPos = json.octopusBallSites;
        mutilColorParrotNum = json.mutilColorParrotBallNum;
        isMutilColorParrotTarget = json.isMutilColorParrotBallTarget;
        mutilColorParrotPos = json.mutilColorParrotBallSites;
        mutilColorParrotBallIceSites = json.mutilColorParrotBallIceSites;
        woodBallNum = json.woodBallNum;
        woodBallSites = json.woodBallSites;

        discolousCounts = json.disColorChangeBallNums;
        discolorTime = json.discolorBallTime;
        discolorPos = json.disColorChangeBallPros;
        discolorIces = json.disColorChangeBallIceLayerPros;
        magicCounts = json.magicBallNums;
        magicPRs = json.magicBallPros;
        dogCounts = json.dogBallNums;
        dogPRs = json.dogBallPros;
        octopusCounts = json.octopusBallNums;
        octopusPRs = json.octopusPros;
        splitBubbleCounts = json.splitBubbleBallNums;
        splitBubblePRs = json.splitBubbleBallPros;
        // Fireflies in the record are glowworms in the game, and the leaf values further down fill
        // the lava fields.
        glowwormCounts = json.fireflyBallNums;
        glowwormPRs = json.fireflyBallPros;
        coverCounts = json.coverBallNums;
        coverPRs = json.coverBallPros;
        cageCounts = json.vineBallNums;
        cagePRs = json.vineBallPros;
        iceCounts = json.iceNums;
        iceLayerPRs = json.iceLayerPros;
        icePRs = json.icePros;
        lavaCounts = json.leafBallNums;
        lavaPRs = json.leafBallPros;
        lavaIceLayerPRs = json.leafBallIceLayerPros;
        lightningCounts = json.lightningBallNums;
        lightningPRs = json.lightningBallPros;
        mummyBallNums = json.mummyBallNums;
        mummyBallPros = json.mummyBallPros;
        mummyBallIceSites = json.mummyBallIceSites;
    }
}
