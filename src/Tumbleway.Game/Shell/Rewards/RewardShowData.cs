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

    /// <summary>Its entry among the <see cref="OwedRewards"/>; 0 while it is not written down.</summary>
    public int ticket;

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

    /// <summary>
    /// Writes the reward down as owed, unless it is already. A flow whose cause is saved frames before the reward shows calls
    /// this in the frame of the cause; the reward dialog calls it for everything else.
    /// </summary>
    public RewardShowData Owe()
    {
        if (ticket == 0)
            ticket = OwedRewards.Owe(propDatasList);
        return this;
    }

    /// <summary>Adds every entry to the player's props, and strikes the reward off what is owed.</summary>
    internal void Grant()
    {
        if (ticket != 0)
        {
            OwedRewards.Pay(ticket);
            ticket = 0;
            return;
        }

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
