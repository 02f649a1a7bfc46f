namespace Tumbleway.Game;

/// <summary>The player's identity, as the server and the rank lists know it.</summary>
public static class UserMgr
{
    public const string USERUUIDKEY = "GAME.USER.UUIDKEY";
    public const string USERNAMEKEY = "GAME.USER.USERNAME";
    public const string USERAVATAR = "GAME.USER.USERAVATAR";
    public const string USERAVATARBOX = "GAME.USER.USERAVATARBOX";

    private const int StartingAvatars = 5;

    /// <summary>The player id: 32 hexadecimal digits, drawn on first use.</summary>
    public static string GetUuid()
    {
        if (SaveU.GetString(USERUUIDKEY).Length == 0)
            TestRandomUUID();

        return SaveU.GetString(USERUUIDKEY);
    }

    /// <summary>Replaces the player id by a new one.</summary>
    public static void TestRandomUUID() => SaveU.SetString(USERUUIDKEY, GameHost.Current.Random.GetHexString(32, lowercase: true));

    public static string GetUserName() => SaveU.GetString(USERNAMEKEY, "Player");

    public static void SetUserName(string newName) => SaveU.SetString(USERNAMEKEY, newName);

    public static int GetAvatarId()
    {
        if (SaveU.GetInt(USERAVATAR, -1) < 0)
            SetAvatarId(RandomUtils.RanInt(1, StartingAvatars));

        return SaveU.GetInt(USERAVATAR);
    }

    public static void SetAvatarId(int id) => SaveU.SetInt(USERAVATAR, id);

    public static int GetAvatarBoxById() => SaveU.GetInt(USERAVATARBOX, 1);

    public static void SetAvatarBoxById(int id) => SaveU.SetInt(USERAVATARBOX, id);
}
