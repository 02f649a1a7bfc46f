/*
 * Reports level events in two ways: the plain ones go out on each call, and the People ones once
 * per level for as long as the saved flags last. Both end in SendLevelEvent, which labels level 12
 * as level_12.
 */
namespace Tumbleway.Game;

/// <summary>Sends analytics events through the native bridge.</summary>
public static class UMM
{
    /// <summary>
    /// Start of a save key; the level id is appended, as in ENTERLEVELPEOPLE12. A changed prefix
    /// would make levels already reported count again.
    /// </summary>
    private const string ENTERLEVELPEOPLE = "ENTERLEVELPEOPLE";
    private const string LEVELREVIVEPEOPLE = "LEVELREVIVEPEOPLE";

    public static void UpLoadUMMessage(string key, string label) => SDKOrbix.I.UploadUMMessage(key, label);

    public static void EnterLevelCount(int levelId) => SendLevelEvent("enterLevel", levelId);

    public static void EnterLevelPeople(int levelId) => SendOncePerInstall(ENTERLEVELPEOPLE, "enterLevelPeople", levelId);

    public static void LevelWinCount(int levelId) => SendLevelEvent("levelWin", levelId);

    public static void LevelRevive(int levelId) => SendLevelEvent("revive", levelId);

    public static void LevelRevivePeople(int levelId) => SendOncePerInstall(LEVELREVIVEPEOPLE, "revivePeople", levelId);

    private static void SendLevelEvent(string key, int levelId) => UpLoadUMMessage(key, "level_" + levelId);

    private static void SendOncePerInstall(string sentPrefix, string key, int levelId)
    {
        if (SaveU.GetBool(sentPrefix + levelId))
            return;

        // The flag is saved before the event is sent, so a failed send is not repeated.
        SaveU.SetBool(sentPrefix + levelId, true);
        SendLevelEvent(key, levelId);
    }
}
