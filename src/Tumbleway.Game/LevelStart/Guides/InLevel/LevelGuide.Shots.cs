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

    private GuideTargets Road => new(proGame.engines[0]);

    private static void ClickShooterShootEvent(Vector2 target) => EventMgr.DispatchEvent(new GameShootTouchEventArgs(target));

    /// <summary>False for a row that has no handler.</summary>
    private bool CheckShootGuide(GuideConfig row)
    {
        var step = row.Id switch
        {
            1 => ShootGuide1(row),
            3 => ShootGuide3(),
            4 or 19 or 24 => ShootGuide4(),
            5 => ShootGuide5(),
            8 => ShootGuide7(),
            15 => ShootGuide15(),
            18 => ShootGuide18(),
            21 => ShootGuide8(),
            22 => ShootGuide22(row),
            27 => ShootGuide27(),
            _ => null,
        };

        // With nothing to aim at, play simply goes on, and the rest of the level's tutorial is dropped.
        if (step?.Target is { } target)
            ShootGuide(row, step, target);
        return step != null;
    }

    private ShootStep ShootGuide1(GuideConfig row) =>
        new(AtFiringPoint(row, Road.DeepPair()), Replace, Gap: FirstShotGapSeconds, TipOffset: FirstShotTipOffset);

    private ShootStep ShootGuide3() => new(Road.FrontPair(), Replace, IsOnce: false);

    private ShootStep ShootGuide4() => new(new(proGame.GetShooterPos()), _ => QueueRedAndBlue(), SpotSize: WidgetSpotSize);

    private ShootStep ShootGuide5() => new(Road.PairWith(ball => ball.IsVine()), Replace);

    private ShootStep ShootGuide7() => new(Road.PairWith(ball => ball.isGlowwormBall), Replace);

    private ShootStep ShootGuide8() => new(Road.PairBesideBee(), Replace, IsOnce: false);

    private ShootStep ShootGuide15() => new(Road.SixteenthBall(), Load: null, IsOnce: false);

    private ShootStep ShootGuide18() => new(Road.IceInPair(), Replace);

    private ShootStep ShootGuide22(GuideConfig row) => new(AtFiringPoint(row, Road.PairBesideBee()), Queue);

    private ShootStep ShootGuide27() => new(Road.PairAheadOfMagic(), Replace, IsOnce: false);

    private GuideTarget? AtFiringPoint(GuideConfig row, GuideTarget? target) =>
        Road.MovedTo(CustGameConfigMgr.I.GetCustShootPosByLevelId(row.LevelId), target);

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
                FinshGuide(row);
            proGame.ResumeGame();
            ClickShooterShootEvent(target.Position);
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
