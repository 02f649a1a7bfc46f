namespace Tumbleway.Game;

/// <summary>The pictures that several of the dialogs around a level share.</summary>
public static class LevelStartArt
{
    public const string Folder = "Textures/LevelStart/";
    public const string Life = "Textures/Prop/prop2.svg";
    public const string EndlessLife = "Textures/Prop/prop3.svg";
    public const string HuntLife = "Textures/Contests/TreasureHunt/life.svg";
    public const string Star = "Textures/Prop/prop13.svg";
    public const string PassTicket = "Textures/Prop/prop24.svg";
    public const string PetBerry = "Textures/Prop/prop20.svg";

    /// <summary>The kind of life that the level being played costs.</summary>
    public static Picture LifeAtStake => GameMgr.curTypeLevel == TypeLevel.TreasureHuntLevel ? HuntLife : Life;
}
