namespace Tumbleway.Game;

// The steps that end in a shot, or in a switch of the cannon's balls.
public sealed partial class LevelGuide
{
    private const float BallSpotSize = 180;
    private const float WidgetSpotSize = 200;
    private const float ShotGapSeconds = 0.5f;
    private const float FirstShotGapSeconds = 1;
    private const float FirstShotTipOffset = -800;

    private ShooterEntity Shooter => proGame.shooter!;

    /// <summary>False for a row that has no handler.</summary>
    private bool CheckShootGuide(GuideConfig row)
    {
        var road = new GuideTargets(proGame.engines[0]);
        var firingPoint = CustGameConfigMgr.I.GetCustShootPosByLevelId(row.LevelId);
        var step = row.Id switch
        {
            1 => new ShootStep(
                road.MovedTo(firingPoint, road.DeepPair()), Replace, Gap: FirstShotGapSeconds, TipOffset: FirstShotTipOffset),
            3 => new ShootStep(road.FrontPair(), Replace, IsOnce: false),
            4 or 19 or 24 => new ShootStep(new(proGame.GetShooterPos()), _ => QueueRedAndBlue(), SpotSize: WidgetSpotSize),
            5 => new ShootStep(road.PairWith(ball => ball.IsVine()), Replace),
            8 => new ShootStep(road.PairWith(ball => ball.isGlowwormBall), Replace),
            15 => new ShootStep(road.SixteenthBall(), Load: null, IsOnce: false),
            18 => new ShootStep(road.IceInPair(), Replace),
            21 => new ShootStep(road.PairBesideBee(), Replace, IsOnce: false),
            22 => new ShootStep(road.MovedTo(firingPoint, road.PairBesideBee()), Queue),
            27 => new ShootStep(road.PairAheadOfMagic(), Replace, IsOnce: false),
            _ => null,
        };

        // With nothing to aim at, play simply goes on, and the rest of the level's tutorial is dropped.
        if (step?.Target is { } target)
            ShootGuide(row, step, target);
        return step != null;
    }

    private void ShootGuide(GuideConfig row, ShootStep step, GuideTarget target)
    {
        proGame.PauseGame();
        step.Load?.Invoke(target.Colour);
        ShowGuide();
        Highlight(circleMask, target.Position, new(step.SpotSize), ShrinkSeconds);
        AwaitTap(SetUpSeconds, Click, () =>
        {
            pointer.PointAt(target.Position);
            SetTipDesc(row.txt, target.Position, step.TipOffset);
        });

        void Click()
        {
            if (step.IsOnce)
                GuideMgr.I.GuideFinsh(row);
            proGame.ResumeGame();
            EventMgr.DispatchEvent(new GameShootTouchEventArgs(target.Position));
            HideGuide();
            ContinueAfter(step.Gap);
        }
    }

    // A start bomb that is already in the muzzle has been paid for, so it is handed back.
    private void Replace(int colour) => Shooter.ReplaceCurrentBallNoAnimation(BaseBallType.RollBall, isGuide: true, colour);

    private void Queue(int colour) => Shooter.AddCustomBall(RollBallEntityData.Create(BallType.BaseColor, colour));

    private void QueueRedAndBlue()
    {
        Queue((int)BaseColorType.Red);
        Queue((int)BaseColorType.Blue);
    }

    /// <param name="Load">Puts the target's colour into the cannon.</param>
    /// <param name="IsOnce">False brings the step back each time its level is played.</param>
    private sealed record ShootStep(
        GuideTarget? Target,
        Action<int>? Load,
        bool IsOnce = true,
        float SpotSize = BallSpotSize,
        float Gap = ShotGapSeconds,
        float TipOffset = 0);
}
