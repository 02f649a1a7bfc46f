namespace Tumbleway.Game;

/// <summary>The global input lock. It is one switch and not a count: the latest call wins.</summary>
public sealed class InputMgr : Single<InputMgr>
{
    private string lockTag = "";

    public static bool IsBlocked => GameUI.I.inputLock.Active;

    public static void Block(string blockTag)
    {
        I.lockTag = blockTag;
        GameUI.I.inputLock.Active = true;
    }

    public static void UnBlock() => GameUI.I.inputLock.Active = false;

    public static string GetCurLockTag() => I.lockTag;
}
