namespace Tumbleway.Game;

/// <summary>A set whose things come with layers, drawn from a bag that holds the level's percentages of each number.</summary>
public abstract class BallGenerateSetWithIce : BallGenerateSet
{
    private const int MaxLayers = 3;

    public readonly List<int> iceLayerSets = [];

    /// <summary>The percentages of things with one, two and three layers.</summary>
    public abstract int[]? GetIceLayerPRs(ConfigLevel level);

    public override void ResetByLevelConfig(ConfigLevel level)
    {
        base.ResetByLevelConfig(level);
        iceLayerSets.Clear();
        if (GetIceLayerPRs(level) is { } percentages)
            FillBag(percentages);
    }

    protected virtual void FillBag(int[] percentages)
    {
        for (var layers = 1; layers <= MaxLayers; layers++)
            AddShare(layers, percentages.ElementAtOrDefault(layers - 1));

        FillUp(0);
    }

    protected void AddShare(int layers, int percentage) =>
        iceLayerSets.AddRange(Enumerable.Repeat(layers, Math.Max((int)(percentage / 100f * insertPosSet.Count), 0)));

    protected void FillUp(int layers) =>
        iceLayerSets.AddRange(Enumerable.Repeat(layers, Math.Max(insertPosSet.Count - iceLayerSets.Count, 0)));
}
