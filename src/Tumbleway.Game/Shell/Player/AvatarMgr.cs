namespace Tumbleway.Game;

/// <summary>Which avatars and frames are unlocked, and which of them the player has looked at. Ids up to 1000 are free.</summary>
public sealed class AvatarMgr : Single<AvatarMgr>
{
    public const string GAME_AVATAR_AVATAR = "GAME_AVATAR_AVATAR";
    public const string GAME_AVATAR_AVATARBOX = "GAME_AVATAR_AVATARBOX";

    private const string ISFRISTOPENTIPMODIFYNAME = "ISFRISTOPENTIPMODIFYNAME";
    private const string ISUNLOCKNEWAVATARREDDOTSHOWTIP = "ISUNLOCKNEWAVATARREDDOTSHOWTIP";

    /// <summary>This avatar is stored without its id and never gets a red dot.</summary>
    private const int FirstLockedAvatar = 1001;

    public static bool IsUnLockAvatarById(int id) =>
        SaveU.GetBool(id == FirstLockedAvatar ? GAME_AVATAR_AVATAR : GAME_AVATAR_AVATAR + id);

    public static void UnLockAvatarById(int id)
    {
        if (id == FirstLockedAvatar)
            SaveU.SetBool(GAME_AVATAR_AVATAR, true);

        SaveU.SetBool(GAME_AVATAR_AVATAR + id, true);
    }

    public static void UnLockAvatarBoxById(int id) => SaveU.SetBool(GAME_AVATAR_AVATARBOX + id, true);

    /// <summary>Whether the player has already looked at the unlocked avatar.</summary>
    public bool IsNewAvatarTip(int id) => SaveU.GetBool(ISUNLOCKNEWAVATARREDDOTSHOWTIP + id);

    public void OnClickBtnNewAvatarModify(int id)
    {
        if (id > FirstLockedAvatar)
            SaveU.SetBool(ISUNLOCKNEWAVATARREDDOTSHOWTIP + id, true);
    }

    public bool IsUnLockNewAvatarReddotShow() =>
        ProcedurePreload.avatarIds.Any(id => id > FirstLockedAvatar && IsUnLockAvatarById(id) && !IsNewAvatarTip(id));

    public bool IsFristOpenTipModifyName() => SaveU.GetBool("Avatar" + ISFRISTOPENTIPMODIFYNAME);

    public void SetFristOpenTipModifyName() => SaveU.SetBool("Avatar" + ISFRISTOPENTIPMODIFYNAME, true);
}
