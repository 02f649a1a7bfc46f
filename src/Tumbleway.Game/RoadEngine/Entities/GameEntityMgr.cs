namespace Tumbleway.Game;

/// <summary>Entity ids and delayed hiding.</summary>
public static class GameEntityMgr
{
    public static int GenerateSerialId() => EntityExtension.GenerateSerialId();

    /// <summary>Does nothing for an entity that has gone by then.</summary>
    public static void HideEntity(int id, float delayTime = 0)
    {
        if (delayTime > 0)
            U.DelayAction(delayTime, () => GameEntry.Entity.Hide(id));
        else
            GameEntry.Entity.Hide(id);
    }
}
