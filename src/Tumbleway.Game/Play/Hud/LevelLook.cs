namespace Tumbleway.Game;

/// <summary>What tells a hard level's screens from a normal one's, and the pictures of its goals.</summary>
public static class LevelLook
{
    public const string TimeGoal = "Textures/Play/goalTime.svg";
    public const string ClearGoal = "Textures/Play/goalClear.svg";

    public static bool IsHard => GameManager.levelConfig.isDifficult;

    /// <summary>Of the cards and banners.</summary>
    public static Accent Frame => IsHard ? Palette.Hard : Palette.Sky;

    /// <summary>Of the two bars.</summary>
    public static Accent Bar => IsHard ? Accent.Hex(0x8f52c8, 0x5c2a9a, 0x2f1160) : Palette.Wood;

    public static Picture Goal(TypeLevelCollectTarget kind) => "Textures/Game/Icons/" + kind switch
    {
        TypeLevelCollectTarget.StoneBall => "Stone",
        TypeLevelCollectTarget.DogBall => "Dog",
        TypeLevelCollectTarget.MutilColorParrot => "Parrot",
        TypeLevelCollectTarget.ButterFly => "Butterfly",
        _ => kind.ToString(),
    } + ".svg";
}
