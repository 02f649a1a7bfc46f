/*
 * Builds asset names by joining a folder, a short name and an extension under one common root. It
 * only makes strings and does not check that an asset exists. The form, entity and effect
 * attributes build their names here too, so a change to those formats changes what the marked
 * classes are registered under. Only the dictionary name depends on state, the current language.
 */
namespace Tumbleway.Game;

/// <summary>Turns short names into full asset names.</summary>
public static class ResUtils
{
    /// <summary>
    /// The highest chest id with pictures of its own; raising it requires a closed and an open
    /// picture for each new id.
    /// </summary>
    public const int ChestCount = 6;

    public static string GetAssetPath(string name) => "Assets/GameMain/" + name;

    public static string GetUIFormAsset(string name) => GetAssetPath($"UI/UIForms/{name}");

    public static string GetEffectEntityAsset(string name) => GetAssetPath($"Effect/{name}");

    public static string GetEntityAsset(string name) => GetAssetPath($"Entitys/{name}");

    public static string GetSceneAsset(string name) => GetAssetPath($"Scenes/{name}.orbix");

    public static string GetMusicAsset(string name) => GetAssetPath($"Music/{name}.mp3");

    public static string GetUISoundAsset(string name) => GetAssetPath($"Sounds/{name}.mp3");

    public static string GetSoundAsset(string name) => GetAssetPath($"Sounds/{name}.wav");

    public static string GetFontAsset(string name) => GetAssetPath($"Fonts/{name}.TTF");

    public static string GetGameConfigAsset(string name) => GetAssetPath($"DataTables/{name}.json");

    /// <summary>
    /// The flag changes only the extension: "Level" gives DataTables/Level.bytes when true and
    /// DataTables/Level.txt when false.
    /// </summary>
    public static string GetDataTableAsset(string name, bool fromBytes) =>
        GetAssetPath($"DataTables/{name}.{(fromBytes ? "bytes" : "txt")}");

    public static string GetConfigAsset(string name, bool fromBytes) =>
        GetAssetPath($"Configs/{name}.{(fromBytes ? "bytes" : "txt")}");

    /// <summary>A dictionary of the current language.</summary>
    public static string GetDictionaryAsset(string name, bool fromBytes) =>
        GetAssetPath($"Localization/{GameEntry.Localization.Language}/Dictionaries/{name}.{(fromBytes ? "bytes" : "json")}");

    public static string GetGamePropIconAsset(int propId) => GetAssetPath($"Textures/Prop/prop{propId}.png");

    public static string GetGameAvatarIconAsset(int avatarId) => GetAssetPath($"Textures/Avatar/Avatar{avatarId}.png");

    public static string GetGameAvatarBoxIconAsset(int frameId) => GetAssetPath($"Textures/Avatar/AvatarBox{frameId}.png");

    public static string GetGameAssetPropBox(int chestId) => GetAssetPath($"Textures/Common/baoxiang{KnownChest(chestId)}.png");

    /// <summary>
    /// Chest 4 gives baoxiang-4-1.png here and baoxiang4.png when closed.
    /// </summary>
    public static string GetGameAssetPropOpenBox(int chestId) =>
        GetAssetPath($"Textures/Common/baoxiang-{KnownChest(chestId)}-1.png");

    /// <summary>
    /// Ids outside 1 to 6 become 1, so a reward left with the default boxId of 0 still names a real
    /// chest.
    /// </summary>
    private static int KnownChest(int chestId) => chestId is >= 1 and <= ChestCount ? chestId : 1;
}
