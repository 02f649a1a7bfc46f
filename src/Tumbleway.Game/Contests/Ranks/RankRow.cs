namespace Tumbleway.Game;

/// <summary>A row of any rank list: place, avatar, name, chest, and score. The player's own is green.</summary>
public partial class RankRow : Slab
{
    private const int LongestName = 24;

    /// <summary>The row as it was last filled.</summary>
    public LoopListItemModel data;

    /// <summary>How many of the first places wear a medal.</summary>
    protected virtual int MedalPlaces => 3;

    public bool IsSelf() => data.IsSelf;

    public void FillData(LoopListItemModel data)
    {
        this.data = data;
        ShowStyle(isSelf: IsSelf(), isPremium: data.avatarBoxId > AvatarPrefab.LastPlainId);
        playerName.Text = string.Concat(data.playName.EnumerateRunes().Take(LongestName)).ReplaceLineEndings(" ");
        scoreLabel.Text = $"{data.score}";

        // A list may be older than the player's last change of avatar.
        if (IsSelf())
            avatar.ShowPlayer();
        else
            avatar.FillData(data.avatarId, data.avatarBoxId);

        rankIndexLabel.Text = PlaceText(data.index);
        topMedal.Active = data.index >= 1 && data.index <= MedalPlaces;
        if (topMedal.Active)
            topMedal.Picture = ContestArt.PlaceMedal(data.index);

        var reward = RewardOf(data.index);
        box.Active = reward != null;
        if (reward != null)
            box.FillData(reward);
    }

    public void OnShowBoxContent() => box.OnClickEvent();

    protected virtual string PlaceText(int place) => $"{place}";

    /// <summary>What the place wins, if anything.</summary>
    protected virtual RewardShowData? RewardOf(int place) => null;
}
