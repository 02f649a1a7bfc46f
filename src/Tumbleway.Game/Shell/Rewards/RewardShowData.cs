namespace Tumbleway.Game;

/// <summary>One entry of a reward. A timed prop counts minutes.</summary>
public readonly record struct PropShowItemData(int propId, int propNum);

/// <summary>A reward: what it holds, how it is shown, and what follows it.</summary>
public sealed class RewardShowData
{
    public readonly List<PropShowItemData> propDatasList = [];

    /// <summary>The chest it comes in, 1 to 6.</summary>
    public int boxId;

    /// <summary>Empty shows the usual title.</summary>
    public string rewardTitle = "";
    public Action? endCall;

    /// <summary>Goes on when the dialog closes, unless there is an <see cref="endCall"/>.</summary>
    public PopExecute? popExecute;

    public RewardShowData()
    {
    }

    public RewardShowData(IEnumerable<PropConfig> props, int boxId = 0)
    {
        AddProps(props);
        this.boxId = boxId;
    }

    public void AddProps(IEnumerable<PropConfig> props) =>
        propDatasList.AddRange(props.Select(prop => new PropShowItemData(prop.propId, prop.propNum)));

    public PropConfig[] GetProps() => [.. propDatasList.Select(entry => new PropConfig(entry.propId, entry.propNum))];

    public void ClearProps() => propDatasList.Clear();

    /// <summary>Adds every entry to the player's props.</summary>
    internal void Grant()
    {
        foreach (var entry in propDatasList)
            PropData.AddPropNum(entry.propId, entry.propNum);
    }

    internal void Finish(bool forced)
    {
        if (endCall is { } call)
        {
            endCall = null;
            call();
        }
        else if (!forced)
        {
            popExecute?.Pop();
        }
    }
}
