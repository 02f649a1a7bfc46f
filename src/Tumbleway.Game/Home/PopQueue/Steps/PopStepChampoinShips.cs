/*
 * Queues its dialog while the contest is valid and unannounced; showing it uploads the king count
 * and records the hint.
 */
namespace Tumbleway.Game;

/// <summary>Announces the championship, once, and asks for the player's rank in it.</summary>
public sealed class PopStepChampoinShips() : DialogPopStep(UIFromEnum.DialogChampoinshpOpenHint)
{
    private static ChamPoinShipMgr Contest => ChamPoinShipMgr.I;

    public override bool IsNeedPop() => Contest.ActivityIsValid() && !Contest.GetIsOpenHint();

    protected override void MarkShown()
    {
        var instance = Contest.GetActivityId();
        NetMgr.I.UploadActivityRankPlayerData(instance, Contest.GetKingCount(), answer =>
        {
            // The answer comes later, so its rank is kept only if the same championship is still
            // current.
            if (instance == Contest.GetActivityId() && RankRows.TryReadUploadRank(answer, out var rank))
                Contest.SetCacheRank(rank);
        });
        Contest.SetOpenHint();
    }
}
