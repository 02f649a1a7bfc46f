namespace Tumbleway.Tools;

/// <summary>Everything beyond plain balls that a level file can ask for.</summary>
public enum Element
{
    Bee,
    Stone,
    Ice,
    Vine,
    Lightning,
    Cover,
    Butterfly,
    Glowworm,
    Parrot,
    Treasure,
    Magic,
    Dog,
    Wood,
    Lava,
    ColorChange,
    Owl,
    SplitBubble,
    Octopus,
    Mummy,
}
