/*
 * Builds the win screen's row of pushes and later runs their rewards as a chain, with pushNodeList
 * holding the shown pushes whose turn has not come.
 */
namespace Tumbleway.Game;

public sealed partial class GameWinFrom
{
    private readonly List<GameLevelWinBaseBottomPush> pushNodeList = [];

    private void BottomPushNode()
    {
        pushNodeList.Clear();
        foreach (var push in bottomNode.Children.OfType<GameLevelWinBaseBottomPush>())
        {
            push.OnInit();
            push.Active = push.IsNeedShow();
            if (!push.Active)
                continue;

            pushNodeList.Add(push);
            push.Show();
        }

        U.LayoutH(350 * pushNodeList.Count, 0, 0, pushNodeList);
        pushNodeList.ForEach(push => push.SetDefaultPosition());
    }

    /// <summary>Hands out the pushes' rewards one after another, at most one for each.</summary>
    private void CheckBottomPushShowReward()
    {
        if (!IsOpen || pushNodeList.Find(push => push.IsNeedShow() && push.IsNeedShowReward()) is not { } next)
            return;

        // Removal comes first: the callback re-enters this method, and the streak push, whose
        // IsNeedShowReward stays true, would otherwise be found again each time.
        pushNodeList.Remove(next);
        next.ShowRewardAnimation(CheckBottomPushShowReward);
    }
}
