namespace Tumbleway.Game;

/// <summary>The props that the player's purse is made of.</summary>
public enum PropItem
{
    Coin = 1,
    Life = 2,
    UnLimitLife = 3,
}

/// <summary>What adding an amount of a prop does.</summary>
public enum PropType
{
    None = 0,
    Normal = 1,
    TimeLimit = 2,
    Pets = 3,
    PetsDebris = 4,
    PetsCrystal = 5,
    AvatarBox = 11,
    Avatar = 12,
}

/// <summary>The three props taken before a level and the three used inside it.</summary>
public enum PropSkillItem
{
    None = -1,
    RoadBomb = 4,
    IceBlock = 5,
    StartBomb = 6,
    Cannon = 7,
    RainbowGem = 8,
    Hammer = 9,
}
