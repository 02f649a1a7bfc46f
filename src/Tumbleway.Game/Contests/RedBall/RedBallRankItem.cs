namespace Tumbleway.Game;

/// <summary>A row of the red-ball room, in which only the winner has a medal and a chest.</summary>
public sealed class RedBallRankItem() : RankRow(ContestArt.RedBall)
{
    private const int WinnerChest = 5;

    protected override int MedalPlaces => 1;

    protected override RewardShowData? RewardOf(int place) =>
        place > 1 ? null : new RewardShowData(CollectRedBallMgr.I.GetRankReward(), WinnerChest);
}
