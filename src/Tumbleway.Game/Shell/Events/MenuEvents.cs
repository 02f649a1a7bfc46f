namespace Tumbleway.Game;

/// <summary>A touch has begun somewhere on the screen.</summary>
public sealed class GameClickEndEvent : GameEvent;

/// <summary>The player has moved on from the home page.</summary>
public sealed class GameHomeClickAnyEvent : GameEvent;

/// <summary>Collects the home buttons' reward animations after a win; each calls its argument when done.</summary>
public sealed class GameLevelWinMenuCheckRewardAnimationEvent(List<Action<Action>> actions, MenuFrom menu) : GameEvent
{
    public readonly List<Action<Action>> actions = actions;
    public readonly MenuFrom menu = menu;
}

/// <summary>Another language's dictionary is in place.</summary>
public sealed class GameUpdateLanguageEvent : GameEvent;

/// <summary>An avatar or a frame was picked or saved.</summary>
public sealed class ModifyAvatarEvent(bool isAvatarBox, bool isReplace, int modifyId) : GameEvent
{
    public readonly bool isAvatarBox = isAvatarBox;
    public readonly bool isReplace = isReplace;
    public readonly int modifyId = modifyId;

    public bool IsAvatarBox() => isAvatarBox;

    public bool IsReplace() => isReplace;

    public int ModifyId() => modifyId;
}

/// <summary>The player's name has changed.</summary>
public sealed class ModifyNameEvent : GameEvent;

/// <summary>The home page should rebuild its activity buttons.</summary>
public sealed class RefreshHomeBtnEvent : GameEvent;
