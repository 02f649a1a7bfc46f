namespace Tumbleway.Game;

/// <summary>The player's identity, as the server and the rank lists know it.</summary>
public static class UserMgr
{
    public const string USERUUIDKEY = "GAME.USER.UUIDKEY";
    public const string USERNAMEKEY = "GAME.USER.USERNAME";
    public const string USERAVATAR = "GAME.USER.USERAVATAR";
    public const string USERAVATARBOX = "GAME.USER.USERAVATARBOX";

    /// <summary>The most letters that the rename dialog takes.</summary>
    public const int LongestName = 16;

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

    /// <summary>The player's name, held to what the rename dialog could have given: a save edited by hand may hold any length.</summary>
    public static string GetUserName()
    {
        var name = SaveU.GetString(USERNAMEKEY, "Player");
        if (name.Length <= LongestName)
            return name;

        // A letter written as two halves is kept whole or left out.
        return name[..(char.IsHighSurrogate(name[LongestName - 1]) ? LongestName - 1 : LongestName)];
    }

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
