/*
 * Gives read access to the level's fields under names that often differ from the fields behind
 * them. The values arrive when initLevel finds a record and Fill copies it; until then the arrays
 * are null and the numbers keep their field defaults, such as 100 for GetBallCount. The array
 * getters return the field's own array, so a caller that writes to it changes the level for later
 * readers.
 */
namespace Tumbleway.Game;

public sealed partial class ConfigLevel
{
    public int GetBallCount() => num;

    public int GetLevelNum() => levelNum;

    public int GetPetMaxSkill() => skillMax;

    public bool IsDifficult() => isDifficult;

    public int[]? GetBallPRs() => ballPRs;

    /// <summary>
    /// Widens the whole-number time field to float, so the result has no fraction.
    /// </summary>
    public float GetTime() => time;

    public int GetBallTypeNum() => ballTypeNum;

    public int GetIceNum() => iceNum;

    /// <summary>
    /// Returns ices, which Fill takes from iceBallsSites, while GetIcePos returns the sites from
    /// iceBallSites.
    /// </summary>
    public int[]? GetIces() => ices;

    public int[]? GetIcePos() => icePos;

    /// <summary>
    /// Vines are stored in the cage fields, here and in the other vine getters.
    /// </summary>
    public int[]? GetVinePos() => cagePos;

    public int GetVineNum() => cageNum;

    public int[]? GetCoverPos() => coverPos;

    public int GetCoverNum() => coverNum;

    public ZPoint[]? GetTreck1() => track1;

    public ZPoint[]? GetTreck2() => track2;

    public ZPoint[]? GetShooterPos() => shooterPos;

    public ZPoint[]? GetTreasurePos() => treasureSites;

    public int GetPopNum() => popNum;

    public int[]? GetIcePRs() => icePRs;

    public int[]? GetIceCounts() => iceCounts;

    public int[]? GetIceLayerPRs() => iceLayerPRs;

    public int[]? GetCoverPRs() => coverPRs;

    public int[]? GetCoverCounts() => coverCounts;

    public int[]? GetVinePRs() => cagePRs;

    public int[]? GetVineCounts() => cageCounts;

    public int[]? GetGlowwormPRs() => glowwormPRs;

    public int[]? GetGlowwormCounts() => glowwormCounts;

    public int[]? GetLightningCounts() => lightningCounts;

    public int[]? GetLightningPRs() => lightningPRs;

    public int[]? GetLavaCounts() => lavaCounts;

    public int[]? GetLavaPRs() => lavaPRs;

    public int[]? GetLavaIceLayerPRs() => lavaIceLayerPRs;

    /// <summary>
    /// Bees are stored in the bird fields, which Fill copies from the record's birdBall values.
    /// </summary>
    public int GetBeeNum() => birdNum;

    public bool IsBeeIsTarget() => birdIsTarget;

    public int[]? GetBeePos() => birdPos;

    public int[]? GetBeeIces() => birdIces;

    public int GetStoneNum() => stoneNum;

    public bool IsStoneIsTarget() => stoneIsTarget;

    public int[]? GetStonePos() => stonePos;

    public int[]? GetStoneIces() => stoneIces;

    public int[]? GetMagicPRs() => magicPRs;

    public int[]? GetMagicCounts() => magicCounts;

    public int[]? GetSplitBubblePRs() => splitBubblePRs;

    public int[]? GetSplitBubbleCounts() => splitBubbleCounts;

    /// <summary>
    /// Dogs come in two forms: these percentages go with GetDogCounts for generated ones, while
    /// GetDogBallNum and GetDogBallPos describe placed ones. The octopus is split the same way.
    /// </summary>
    public int[]? GetDogPRs() => dogPRs;

    public int[]? GetDogCounts() => dogCounts;

    public int GetDogBallNum() => dogNum;

    public int[]? GetDogBallPos() => dogPos;

    public bool IsDogBallTarget() => isDogTarget;

    public int GetOctopusBallNum() => octopusNum;

    public int[]? GetOctopusBallPos() => octopusPos;

    public bool IsOctopusBallTarget() => isOctopusTarget;

    public int[]? GetOctopusPRs() => octopusPRs;

    public int[]? GetOctopusCounts() => octopusCounts;

    /// <summary>
    /// Returns discolorPos, which holds the percentages from disColorChangeBallPros and not sites.
    /// </summary>
    public int[]? GetDisColousPRs() => discolorPos;

    public int[]? GetDisColousCounts() => discolousCounts;

    public int[]? GetDisColousIces() => discolorIces;

    public float GetDisColousTime() => discolorTime;

    public int GetMutilColorParrotBallNum() => mutilColorParrotNum;

    public int GetWoodBallNum() => woodBallNum;

    public int[]? GetWoodBallSites() => woodBallSites;

    public int[]? GetMutilColorParrotBallPos() => mutilColorParrotPos;

    public bool IsMutilColorParrotBallTarget() => isMutilColorParrotTarget;

    public int[]? GetMutilColorParrotIces() => mutilColorParrotBallIceSites;

    /// <summary>
    /// The butterfly values come from the record's tricolorBall entries.
    /// </summary>
    public int GetButterFlyBallNum() => butterFlyNum;

    public int[]? GetButterFlyBallPos() => butterFlyPos;

    public bool IsButterFlyBallTarget() => butterFlyIsTarget;

    public int[]? GetButterFlyIces() => butterFlyIces;

    /// <summary>
    /// The owl values come from the record's luckyBagBall entries.
    /// </summary>
    public int GetOwlBallNum() => owlNum;

    public int[]? GetOwlBallPos() => owlPos;

    public bool IsOwlBallTarget() => isOwlTarget;

    public int[]? GetOwlIces() => owlIces;

    public int[]? GetMummyBallCounts() => mummyBallNums;

    public int[]? GetMummyBallPros() => mummyBallPros;

    public int[]? GetMummyIces() => mummyBallIceSites;
}
