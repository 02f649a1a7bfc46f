/*
 * Points the screen's arrow at something useful while play goes on. The row's id picks the path in
 * ShowGuide: 25 and 26 point at the cannon after a delay, and 35 shows and hides the arrow over a
 * matching pair in turn. FinshGuide takes the player's answer, and OnUpdateEvent keeps the arrow
 * on the chosen ball as it moves.
 */
namespace Tumbleway.Game;

/// <summary>A hint that never stops the game: an arrow at the cannon, or at a pair that the loaded ball would match.</summary>
public sealed class MildGuide(GuideConfig config, ProcedureGame proGame)
{
    private const float FirstSwitchHintDelay = 5;
    private const float SecondSwitchHintDelay = 10;
    private const float PairHiddenSeconds = 3;
    private const float PairShownSeconds = 2;
    private const int FrontBallsPassedOver = 2;

    private readonly Node arrow = proGame.gameFrom!.mildguideArrow;
    private int switchIndex;
    private RollBallEntityData? targetBall;

    public bool GuideIsFinsh() => GuideMgr.I.GetGuideIsFinsh(config);

    public bool IsSwitchBallGuide() => config.Id is 25 or 26;

    public bool IsClickBallShootGuide() => config.Id == 35;

    public void ShowGuide()
    {
        if (IsSwitchBallGuide())
            SwitchBallGuide(FirstSwitchHintDelay);
        else if (IsClickBallShootGuide())
            ClickBallShootGuide(PairHiddenSeconds);
    }

    public void SwitchBallGuide(float time) => U.DelayAction(time, () => ShowArrow(proGame.GetShooterPos()));

    public void ClickBallShootGuide(float time)
    {
        // Each round of the cycle passes here, so the arrow stops coming back once the row is
        // finished or normal play is over.
        if (GuideIsFinsh() || proGame.levelData.step != LevelStep.NormalPlay)
            return;

        arrow.Active = false;
        U.DelayAction(time, ShowPair);
    }

    /// <summary>The player has switched or shot. That counts only while the arrow shows.</summary>
    public void FinshGuide()
    {
        if (!arrow.Active)
            return;

        arrow.Active = false;
        // For a switch hint the first answer makes switchIndex 1 and only books the second arrow,
        // 10 seconds on; the second makes it 2 and records the row as finished. The pair hint is
        // not recorded here.
        if (IsSwitchBallGuide() && ++switchIndex == 1)
            SwitchBallGuide(SecondSwitchHintDelay);
        else if (!IsClickBallShootGuide())
            GuideMgr.I.GuideFinsh(config);
    }

    public void OnUpdateEvent()
    {
        // Only the pair hint sets a ball, so a switch hint's arrow stays where ShowArrow put it.
        if (targetBall == null)
            return;

        if (targetBall.HasView)
            arrow.WorldPosition = targetBall.ViewPos;
        else
            arrow.Active = false;
    }

    private void ShowPair()
    {
        targetBall = FindPair(proGame.engines[0].ballArray, proGame.shooter!.GetShooterCurBallColor());
        if (targetBall == null)
            return;

        ShowArrow(targetBall.ViewPos);
        U.DelayAction(PairShownSeconds, () => ClickBallShootGuide(PairHiddenSeconds));
    }

    private void ShowArrow(Vector2 world) => (arrow.Active, arrow.WorldPosition) = (true, world);

    /// <summary>The front ball of the foremost pair of a colour, leaving out both ends of the chain.</summary>
    private static RollBallEntityData? FindPair(List<RollBallEntityData> balls, int colour)
    {
        // With six balls, front is 3 and then 2, so the pairs tried are 3 with 2 and 2 with 1.
        // Fewer than five balls give no pair.
        for (var front = balls.Count - 1 - FrontBallsPassedOver; front >= 2; front--)
        {
            if (Matches(balls[front]) && Matches(balls[front - 1]))
                return balls[front];
        }

        return null;

        bool Matches(RollBallEntityData ball) => ball.ballType == BallType.BaseColor && ball.colorParam == colour;
    }
}
