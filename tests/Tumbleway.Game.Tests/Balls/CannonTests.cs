/*
 * Plays the cannon by tapping a freshly built board and checks which balls are loaded, which are
 * in flight and where the cannon stands. A test enters a level, acts through board.Tap or the
 * cannon's own methods, and lets game time pass with Game.Run before it compares states. Shots are
 * read from the shared GameManager.I.shootedBalls, and the loaded balls from the cannon's current
 * and next entity data. Timing is part of the rules here: a tap too soon after a shot adds no
 * shot, so tests that empty the cannon step by step go through FireAndReload.
 */
using static Tumbleway.Tools.TestBoard;

namespace Tumbleway.Game.Tests;

public class CannonTests : BoardTest
{
    /// <summary>
    /// Maps a ball in flight to its direction. The order of insertion matters, because the fan test
    /// compares the directions as a sequence. The property reads the singleton on each access, so
    /// it follows the game that the running test has started.
    /// </summary>
    private static OrderedDictionary<RollBallEntityBaseData, Vector3> Shots => GameManager.I.shootedBalls;

    [Fact]
    public void ATapFiresTheLoadedBallTowardsItAndTheNextTakesItsPlace()
    {
        var board = Enter();
        // Both are taken before the tap, since the shot moves the next ball into the current slot.
        var (current, next) = (board.Cannon.curRollEntityData!, board.Cannon.nextRollEntityData);

        board.Tap(Empty);

        AssertNear(Empty.Unit(), Shots[current].XY());
        Assert.Same(next, board.Cannon.curRollEntityData);
        Assert.Single(Shown<BallTrailEntity>());

        // This second tap comes before the reload is over and must leave the count at one. After
        // another 0.15 seconds the same tap counts.
        board.Tap(Empty);
        Assert.Single(Shots);
        board.Game.Run(0.15f);
        board.Tap(Empty);
        Assert.Equal(2, Shots.Count);

        // Nothing lies in the direction of Empty, so both balls leave the board within this time
        // and must take their trails with them.
        board.Game.Run(1.5f);
        Assert.Empty(Shots);
        Assert.Empty(Shown<BallTrailEntity>());
    }

    [Fact]
    public void ATapOnTheCannonSwapsTheColoursWithoutTurningOrFiring()
    {
        var board = Enter();
        var next = board.Cannon.nextRollEntityData!;
        // Gives a colour from 1 to 5 that differs from the next ball's: 3 leads to 4, and 5 wraps
        // to 1. With equal colours a swap could not be seen.
        var (first, second) = (next.colorParam % 5 + 1, next.colorParam);
        board.Cannon.ReplaceCurrentBallNoAnimation(BaseBallType.RollBall, obj: first);
        var muzzle = board.Cannon.GetShooterCurBallPos();

        // The point is near the cannon but off its centre, so a cannon that turned towards it
        // would move the muzzle and fail the comparison below.
        board.Tap(new(0.3f, 0.1f));

        Assert.Equal((second, first), (board.Cannon.GetShooterCurBallColor(), next.colorParam));
        Assert.Same(GameResManager.GetRollBallBaseTextureByBallType(first), next.rollEntity!.All<RollingBall>()[0].Body);
        Assert.Equal(muzzle, board.Cannon.GetShooterCurBallPos());
        Assert.Empty(Shots);
    }

    [Fact]
    public void TheStartBombFollowsScriptedBallsIsNeverSwappedAndFliesStraight()
    {
        var board = Enter();
        var scripted = Plain(4);
        board.Cannon.SetStartBomb();
        board.Cannon.AddCustomBall(scripted);
        // Two shots use up the two balls that were loaded on entry. The scripted ball then reaches
        // the muzzle with the bomb behind it, although the bomb was asked for first.
        FireAndReload(board);
        FireAndReload(board);
        var bomb = board.Cannon.nextRollEntityData!;
        Assert.Same(scripted, board.Cannon.curRollEntityData);
        Assert.Equal(BallType.Bomb, bomb.ballType);

        // A tap on the cannon would swap two plain balls. Here both colours must stay, with -1 as
        // the bomb's.
        board.Tap(Vector2.Zero);
        Assert.Equal((4, -1), (scripted.colorParam, bomb.colorParam));

        // The bomb is still bobbing in the muzzle when it is fired.
        FireAndReload(board);
        Assert.False(board.Cannon.CanUseTools());
        board.Tap(Empty);
        board.Game.Run(0.15f);
        // Comparing the direction from the origin, not just the stored shot, shows that no offset
        // from the bobbing is carried into the flight.
        AssertNear(Empty.Unit(), bomb.rollEntity!.WorldPosition.Unit());
        Assert.True(bomb.rollEntity.WorldPosition.Length() > 3);
    }

    [Fact]
    public void ATutorialsBallIsKeptAndTheBombItDisplacedComesBack()
    {
        var board = Enter();
        board.Cannon.SetStartBomb();
        // The first shot brings the bomb into the next slot and the second into the muzzle, where
        // the guide's ball then displaces it.
        FireAndReload(board);
        board.Tap(Empty);

        var guided = board.Cannon.ReplaceCurrentBallNoAnimation(BaseBallType.RollBall, isGuide: true, obj: 2);
        // Loading the cannon again must not overwrite a ball that was placed with isGuide.
        board.Cannon.InitShooterBall();
        Assert.Same(guided, board.Cannon.curRollEntityData);

        board.Game.Run(0.2f);
        board.Tap(Empty);
        Assert.Equal(BallType.Bomb, board.Cannon.nextRollEntityData!.ballType);
    }

    [Fact]
    public void ThePetsBombWaitsForAPropThatWasLoadedDuringItsFlight()
    {
        // With a skill that is due after one point, the single hit below is enough to send the
        // bomb on its way.
        var board = EnterWithPet(2, energy: 1);
        board.Lay(Straight, Row(1, 2));
        Hit(board, board.Road.ballArray[0]);
        board.Game.RunUntil(() => board.Play.gameFrom!.All<Image>().Any(IsFlyingBomb));

        // The prop is loaded while the bomb's picture is still in the air. One second later the
        // fire ball must still be in the muzzle, and the bomb takes its place after that ball has
        // been fired.
        Assert.True(board.Play.OnClickPropSkillEvent(PropSkillItem.Cannon, isGuide: false));
        board.Game.Run(1);
        Assert.IsType<FireBallEntityData>(board.Cannon.curRollEntityData);

        board.Tap(Empty);
        board.Game.Run(0.5f);
        Assert.IsType<RollBallPet2SkillDrawEntityData>(board.Cannon.curRollEntityData);

        static bool IsFlyingBomb(Image image) => image.IsLive && image.Picture?.Name.Contains("SkillBomb") == true;
    }

    [Fact]
    public void AFireBallLeavesInAFanOfThree()
    {
        var board = Enter();
        board.Cannon.ReplaceCurrentBallNoAnimation(BaseBallType.FireBall);
        board.Tap(Vector2.Zero);
        Assert.Empty(Shots);

        board.Tap(new(0, -2));

        // The tap points straight down, at -90 degrees. The middle ball is added first, then those
        // 20 degrees to either side: -70 and -110.
        Assert.Equal([-90, -70, -110], Shots.Values.Select(direction => MathF.Round(direction.XY().Angle())));
    }

    [Fact]
    public void ATapOnTheFreePlatformMovesTheCannonThereWithInputLocked()
    {
        var board = Enter(LevelBuilder.Clear(100).TwoCannons());
        AssertNear(new(0, 1), board.Cannon.GetShooterGameObjPos());

        // The free platform is at (0, -1), so this tap is 0.2 beside its centre. The move must
        // end, and give input back, within 0.55 seconds.
        board.Tap(new(0.2f, -1));
        Assert.True(InputMgr.IsBlocked);
        board.Game.Run(0.55f);

        AssertNear(new(0, -1), board.Cannon.GetShooterGameObjPos());
        Assert.False(InputMgr.IsBlocked);
        Assert.Empty(Shots);
    }

    [Fact]
    public void APausedCannonNeitherTurnsNorFires()
    {
        var board = Enter();
        var muzzle = board.Cannon.GetShooterCurBallPos();
        board.Play.PauseGame();

        board.Tap(new(2, 0));

        Assert.Equal(muzzle, board.Cannon.GetShooterCurBallPos());
        Assert.Empty(Shots);
    }

    /// <summary>
    /// The cannon holds colour 1 while the laid row has colour 2. Level 20 changes the ball
    /// although 50 are to come; level 21 keeps it with 50 to come and changes it with none left.
    /// </summary>
    [Theory]
    [InlineData(20, 50, 2)]
    [InlineData(21, 50, 1)]
    [InlineData(21, 0, 2)]
    public void AColourThatHasLeftTheRoadsLeavesTheCannonOnEarlyLevelsOrAtTheEnd(int level, int ballsToCome, int expected)
    {
        var board = Enter(number: level);
        board.Lay(Straight, Row(2, 2));
        GameManager.levelData.remainingBallCount = ballsToCome;
        board.Cannon.ReplaceCurrentBallNoAnimation(BaseBallType.RollBall, obj: 1);

        board.Game.Run(0.5f);

        Assert.Equal(expected, board.Cannon.GetShooterCurBallColor());
    }

    /// <summary>
    /// Waits a little longer than the 0.15 seconds after which a new tap is accepted, so the
    /// caller's next tap is not lost.
    /// </summary>
    private static void FireAndReload(TestBoard board)
    {
        board.Tap(Empty);
        board.Game.Run(0.17f);
    }
}
