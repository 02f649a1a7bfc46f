namespace Tumbleway.Game;

/// <summary>The colour and the pictures that the hunt's screens share.</summary>
internal static class HuntLook
{
    public const string Pictures = "Textures/Contests/TreasureHunt/";
    public const string Life = Pictures + "life.svg";

    public static readonly Accent Jungle = Accent.Hex(0x6fe0a0, 0x1f9c62, 0x0a5038);
}
