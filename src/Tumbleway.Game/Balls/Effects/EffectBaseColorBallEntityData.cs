namespace Tumbleway.Game;

/// <summary>The pooled record of a colour ball's burst.</summary>
public sealed class EffectBaseColorBallEntityData(int entityId, int typeId) : EntityData(entityId, typeId)
{
    /// <summary>The burst has finished and may be handed out again.</summary>
    public bool isRecovery;
}
