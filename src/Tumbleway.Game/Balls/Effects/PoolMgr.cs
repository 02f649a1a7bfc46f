namespace Tumbleway.Game;

/// <summary>Reuses the records, and so the entities, of the colour balls' bursts.</summary>
public sealed class PoolMgr : Single<PoolMgr>
{
    private const int BurstTypeId = 2;

    private readonly Dictionary<string, List<EffectBaseColorBallEntityData>> baseColorEffectPool = [];

    /// <summary>The first free record of that effect, or a new one, marked as in use.</summary>
    public EffectBaseColorBallEntityData GetEffectBallEntity(string effectName)
    {
        if (!baseColorEffectPool.TryGetValue(effectName, out var records))
            baseColorEffectPool[effectName] = records = [];

        var record = records.Find(static each => each.isRecovery);
        if (record == null)
            records.Add(record = new(EntityExtension.GenerateSerialId(), BurstTypeId));
        record.isRecovery = false;
        return record;
    }

    /// <summary>Plays a colour's burst, on a kept entity where there is one.</summary>
    public void ShowBurst(int colorId, Vector3 position)
    {
        var name = RollBallData.GetBaseColorTypeOfId(colorId) switch
        {
            BaseColorType.Blue => "Common_Hit_Bule",
            var color => $"Common_Hit_{color}",
        };
        var burst = GetEffectBallEntity(name);
        burst.Position = position;
        if (GameEntry.Entity.Get(burst.Id) is EffectBaseBallEntity shown)
            shown.ResetEffectAnimation();
        else
            EntityExtension.ShowEffectBaseBallColor(name, burst);
    }

    public void Clear() => baseColorEffectPool.Clear();
}
