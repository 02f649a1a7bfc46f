namespace Tumbleway.Game;

/// <summary>A prop whose owner chooses how its amount is written.</summary>
public class UIPropItem(float size = 140) : PropRewardItem(size)
{
    public int propId => GetPropConfing().propId;

    public int propCount => GetPropConfing().propNum;

    public void FillData(int id, int count) => FillData(new PropConfig(id, count));

    /// <param name="showIndex">0 writes "x3", 1 the bare number, 2 and 3 a time.</param>
    public void FillData(int id, int count, int showIndex)
    {
        FillData(id, count);
        time.Active = showIndex == 2;
        txt.Text = showIndex switch
        {
            0 => $"x{count}",
            1 => $"{count}",
            2 or 3 => TimeUtil.TimeStringToDHM(count),
            _ => "",
        };
    }

    public void SetScale(float scale) => UniformScale = scale;
}
