/*
 * Holds the star chest's picture paths and composes the numbered ones, so that Chest(2) gives
 * "Textures/Events/StarBox/Chest2.png".
 */
namespace Tumbleway.Game;

/// <summary>The names of the star chest's pictures.</summary>
public static class StarBoxArt
{
    public const int ChestCount = 4;
    public const int QualityCount = 4;
    public const string Folder = "Textures/Events/StarBox/";
    public const string Star = "Textures/Prop/prop13.png";
    public const string Night = Folder + "Night.png";
    public const string CardBack = Folder + "CardBack.png";

    public static string Chest(int chestId) => $"{Folder}Chest{chestId}.png";

    public static string OpenChest(int chestId) => $"{Folder}ChestOpen{chestId}.png";

    /// <summary>
    /// Quality counts from 1, as StarBoxCard takes its light from index quality - 1.
    /// </summary>
    public static string CardFace(int quality) => $"{Folder}CardFace{quality}.png";
}
