using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Tumbleway.Game;

/// <summary>A level file, key for key. A missing key is 0, false or null.</summary>
public sealed class LevelJson
{
    // Layout.
    public ZPoint[]? track1;
    public ZPoint[]? track2;
    public ZPoint[]? fortPos;
    public ZPoint[]? treasureSites;

    // Supply, mode and goal.
    public int ballSpeed;
    public int levelStartBall;
    public int totalBallNum;
    public int ballColorNum;
    public int[]? ballColorsAry;
    public int levelType;
    public int time;
    public int score1;
    public int score2;
    public int score3;
    public int score;
    public int skillMax;

    // Placed balls and layers: a count, 1-based ascending sites among the balls made, and ice layers site by site.
    public int stoneBallNum;
    public bool isStoneTarget;
    public int[]? stoneIceSites;
    public int[]? stoneSites;
    public int iceBallNum;
    public bool isIceBallTarget;
    public int[]? iceBallSites;
    public int[]? iceBallsSites;
    public int vineBallNum;
    public bool isVineBallTarget;
    public int[]? vineBallSites;
    public int coverBallNum;
    public bool isCoverBallTarget;
    public int[]? coverBallSites;
    public int birdBallNum;
    public bool isBirdBallTarget;
    public int[]? birdBallSites;
    public int[]? birdBallIceSites;
    public int luckyBagBallNum;
    public bool isLuckyBagBallTarget;
    public int[]? luckyBagBallSites;
    public int[]? luckyBagBallIceSites;

    // Colour-changing balls, spread like the generated kinds below.
    public int[]? disColorChangeBallNums;
    public int[]? disColorChangeBallPros;
    public int[]? disColorChangeBallIceLayerPros;
    public float discolorBallTime;

    // Carried by the format; the game has no such placed balls.
    public int lightningBallNum;
    public int blueStoneBallNum;
    public bool isBlueStoneBallTarget;
    public int gemBallNum;
    public bool isGemBallTarget;
    public int spiderBallNum;
    public bool isSpiderBallTarget;

    // Placed wood balls.
    public int woodBallNum;
    public int[]? woodBallSites;

    // Chances in percent that a ball keeps the colour of a run of 1 to 7.
    public int[]? ballPros;

    // A hard level has its own look, music and rewards.
    public bool isDifficult;

    // Carried by the format; the game has no such placed balls.
    public int keyChainBallNum;
    public bool isKeyChainBallTarget;
    public int leafBallNum;
    public bool isLeafBallTarget;

    // Generated kinds: "Nums" counts them per equal segment of the supply, "Pros" gives the percentage that
    // comes in groups of 2, 3 and so on, "LayerPros" the percentage with each number of layers.
    public int[]? iceNums;
    public int[]? iceLayerPros;
    public int[]? icePros;
    public int[]? vineBallNums;
    public int[]? vineBallPros;
    public int[]? coverBallNums;
    public int[]? coverBallPros;
    public int[]? fireflyBallNums;
    public int[]? fireflyBallPros;
    public int[]? lightningBallNums;
    public int[]? lightningBallPros;
    public int[]? leafBallNums;
    public int[]? leafBallPros;
    public int[]? leafBallIceLayerPros;
    public int[]? magicBallNums;
    public int[]? magicBallPros;
    public int[]? splitBubbleBallPros;
    public int[]? splitBubbleBallNums;

    // Creatures, placed and generated.
    public int octopusBallNum;
    public bool isOctopusBallTarget;
    public int[]? octopusBallSites;
    public int[]? octopusBallNums;
    public int[]? octopusPros;
    public int mutilColorParrotBallNum;
    public bool isMutilColorParrotBallTarget;
    public int[]? mutilColorParrotBallSites;
    public int[]? mutilColorParrotBallIceSites;
    public int dogBallNum;
    public bool isDogBallTarget;
    public int[]? dogBallSites;
    public int[]? dogBallNums;
    public int[]? dogBallPros;
    public int tricolorBallNum;
    public bool isTricolorBallTarget;
    public int[]? tricolorBallSites;
    public int[]? tricolorBallIceSites;
    public int[]? mummyBallNums;
    public int[]? mummyBallPros;
    public int[]? mummyBallIceSites;

    /// <summary>Reads and checks the text of a level, wherever it came from; the error names the level and the key.</summary>
    public static bool TryParse(
        int levelNum, string? text, [NotNullWhen(true)] out LevelJson? level, [NotNullWhen(false)] out string? error)
    {
        var fault = Read(text ?? "", out level) ?? LevelCheck.FindFault(level!);
        error = fault is null ? null : $"Level {levelNum}: {fault}";
        level = fault is null ? level : null;
        return fault is null;
    }

    private static string? Read(string text, out LevelJson? level)
    {
        try
        {
            level = Json.Parse<LevelJson>(text);
            return null;
        }
        catch (JsonException e)
        {
            level = null;
            return $"{e.Path} cannot be read";
        }
    }
}
