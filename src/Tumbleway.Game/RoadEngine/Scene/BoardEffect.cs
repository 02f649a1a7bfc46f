namespace Tumbleway.Game;

/// <summary>Shows the generic effects of the board, each for a number of seconds.</summary>
public static class BoardEffect
{
    /// <summary>The lifetime of an effect that stays until its owner hides it.</summary>
    public const float UntilHidden = -1;

    /// <summary>Shows an effect at a point and returns its entity id.</summary>
    public static int ShowAt(string name, Vector3 position, float seconds, float scale = 1)
    {
        var data = At(position, seconds);
        data.Scale = new Vector3(scale);
        EntityExtension.ShowEffectBaseEntity(name, data);
        return data.Id;
    }

    /// <summary>Shows an effect that rides on a ball.</summary>
    public static void ShowOn(string name, RollBallEntityData ball, float seconds) =>
        EntityExtension.ShowEffectBaseEntity(name, On(ball, seconds));

    public static EffectEntityBaseData At(Vector3 position, float seconds) =>
        new(EntityExtension.GenerateSerialId(), -1, seconds, null) { Position = position };

    public static EffectEntityBaseData On(RollBallEntityData ball, float seconds) =>
        new(EntityExtension.GenerateSerialId(), -1, seconds, ball);
}
