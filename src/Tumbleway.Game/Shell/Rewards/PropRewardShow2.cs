namespace Tumbleway.Game;

/// <summary>A prop that is granted at once, floats up and is gone.</summary>
public sealed class PropRewardShow2 : PropRewardItem
{
    public void FillData(PropConfig config, float scale)
    {
        PropData.AddPropNum(config.propId, config.propNum);
        FillData(config);
        icon.UniformScale = scale;
        Alpha = 1;
        this.FadeTo(0.85f, 0.45f);
        this.MoveBy(new(0, 200), 0.35f, Ease.Linear).Then(Destroy);
    }
}
