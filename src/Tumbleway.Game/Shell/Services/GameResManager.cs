/*
 * Holds loaded pictures in dictionaries that belong to the running game, and finds them by asset
 * path or by numeric id. The ball getters turn a colour into a path and look that path up, so the
 * caches must be filled under the same paths beforehand. Only SetImgSprite loads what it misses.
 * ClearLevelPictures empties the caches keyed by path, while those keyed by id stay.
 */
namespace Tumbleway.Game;

/// <summary>The pictures that the loading procedures fetch ahead of time. An unknown id gives picture 1.</summary>
public static class GameResManager
{
    /// <summary>The level background's key in <see cref="dynamicResDir"/>.</summary>
    public const string GameBgTexture = "GameBgTexture";

    public static Dictionary<string, Picture> ballTextureDir => S.Balls;

    public static Dictionary<string, Picture> ballBaseColorDir => S.BallBases;

    public static Dictionary<string, Picture> rollBallMaskDir => S.BallMasks;

    public static Dictionary<string, Picture> dynamicResDir => S.Dynamic;

    public static Dictionary<int, Picture> propResDir => S.Props;

    public static Dictionary<int, Picture> avatarResDir => S.Avatars;

    public static Dictionary<int, Picture> avatarBoxResDir => S.Frames;

    public static Dictionary<int, Picture> boxResDir => S.Chests;

    public static Dictionary<int, Picture> openBoxResDir => S.OpenChests;

    /// <summary>
    /// The static properties hold nothing themselves; each reads the current game's State anew.
    /// </summary>
    private static State S => PerGame<State>.Value;

    /// <summary>Every picture but the maps' backgrounds, of which only one or two are wanted at a time.</summary>
    public static IEnumerable<string> SharedPictures(AssetStore store) =>
        store.List("Textures").Where(name => !name.Contains("/GameBg/Map") && !name.Contains("/Scenes/Map"));

    public static Picture GetPropSpriteById(int id) => OrFirst(propResDir, id);

    public static Picture GetAvatarById(int id) => OrFirst(avatarResDir, id);

    public static Picture GetAvatarBoxById(int id) => OrFirst(avatarBoxResDir, id);

    public static Picture GetBoxResById(int chestId) => OrFirst(boxResDir, chestId);

    public static Picture GetOpenBoxResById(int chestId) => OrFirst(openBoxResDir, chestId);

    /// <summary>
    /// Colour 3 gives ball_3_2.png, while colour 7 has no layers of its own and gets the orange
    /// texture.
    /// </summary>
    public static string GetBallTextureResPathByBallType(int colour) =>
        IsBaseColour(colour) ? BallLayer(colour, 2) : ResUtils.GetAssetPath("Textures/Game/Ball/OrangeBallTexture.png");

    /// <summary>
    /// Unlike the texture, the base and the mask fall back to colour 1: colour 7 gives ball_1_1.png
    /// here and ball_1_3.png for the mask.
    /// </summary>
    public static string GetBallTextureBaseResPathByBallType(int colour) => BallLayer(IsBaseColour(colour) ? colour : 1, 1);

    public static string GetBallMaskTextureResPathByBallType(int colour) => BallLayer(IsBaseColour(colour) ? colour : 1, 3);

    /// <summary>
    /// The indexer throws when the path was not loaded, as the fallback changes the path and not
    /// the lookup.
    /// </summary>
    public static Picture GetRollBallTextureByBallType(int colour) => ballTextureDir[GetBallTextureResPathByBallType(colour)];

    public static Picture GetRollBallBaseTextureByBallType(int colour) =>
        ballBaseColorDir[GetBallTextureBaseResPathByBallType(colour)];

    public static Picture GetRollBallBaseMaskTextureByBallType(int colour) =>
        rollBallMaskDir[GetBallMaskTextureResPathByBallType(colour)];

    /// <summary>Puts a picture on an image, loading it first if need be. A failed load changes nothing.</summary>
    public static void SetImgSprite(Image image, string asset)
    {
        // A hit is set at once. A miss sets the image only when the load succeeds, and stores the
        // picture so that later calls for the asset find it.
        if (dynamicResDir.TryGetValue(asset, out var cached))
            image.Picture = cached;
        else
            GameEntry.Resource.LoadPicture(asset, picture => image.Picture = dynamicResDir[asset] = picture, LogU.Error);
    }

    public static void Dispose() => ballTextureDir.Clear();

    /// <summary>Forgets the pictures that were loaded for one level.</summary>
    public static void ClearLevelPictures()
    {
        // From here until the caches are filled again, the ball getters throw, whereas
        // SetImgSprite simply loads again.
        ballTextureDir.Clear();
        ballBaseColorDir.Clear();
        rollBallMaskDir.Clear();
        dynamicResDir.Clear();
    }

    /// <summary>
    /// Picture 1 must be in a cache before an unknown id is asked of it, or the fallback itself
    /// throws.
    /// </summary>
    private static Picture OrFirst(Dictionary<int, Picture> cache, int id) => cache.GetValueOrDefault(id) ?? cache[1];

    private static bool IsBaseColour(int colour) => colour is >= 1 and <= 5;

    /// <summary>
    /// Layer 1 is the base, 2 the texture and 3 the mask.
    /// </summary>
    private static string BallLayer(int colour, int layer) => ResUtils.GetAssetPath($"Textures/Game/Ball/ball_{colour}_{layer}.png");

    private sealed class State
    {
        public readonly Dictionary<string, Picture> Balls = [], BallBases = [], BallMasks = [], Dynamic = [];
        public readonly Dictionary<int, Picture> Props = [], Avatars = [], Frames = [], Chests = [], OpenChests = [];
    }
}
