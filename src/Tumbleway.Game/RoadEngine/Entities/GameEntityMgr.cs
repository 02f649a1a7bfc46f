namespace Tumbleway.Game;

/// <summary>Entity ids and delayed hiding.</summary>
public static class GameEntityMgr
{
    public static int GenerateSerialId() => EntityExtension.GenerateSerialId();
}
