/*
 * Checks how collected creatures and items travel to their counters and how treasure boxes pay.
 * The goal tests lay balls, take them through Collect and step the clock to just before and just
 * after the landing, reading GameManager.levelData, the win pause and the input lock. Item flights
 * are opened directly as UI forms with a callback for the landing, and boxes come from ShowBox.
 */
using static Tumbleway.Tools.TestBoard;

namespace Tumbleway.Game.Tests;

public class CollectTests : BoardTest
{
    /// <summary>
    /// The last value is the flight time for that kind of ball. The test looks 0.1 seconds to
    /// either side of it: for 1.85 the count must still be 0 at 1.75 and must be 2 at 1.95.
    /// </summary>
    [Theory]
    [InlineData(BallType.Bee, TypeLevelCollectTarget.Bee, 1.85f)]
    [InlineData(BallType.Owl, TypeLevelCollectTarget.Owl, 1.85f)]
    [InlineData(BallType.ButterflyBall, TypeLevelCollectTarget.ButterFly, 1.85f)]
    [InlineData(BallType.MulticolorParrotBall, TypeLevelCollectTarget.MutilColorParrot, 1.85f)]
    [InlineData(BallType.DogBall, TypeLevelCollectTarget.DogBall, 1.5f)]
    [InlineData(BallType.StoneBall, TypeLevelCollectTarget.StoneBall, 2.2f)]
    public void TheLastGoalHoldsTheLevelFromItsTakeOffAndCountsWhenItLands(BallType kind, TypeLevelCollectTarget goal, float seconds)
    {
        var board = Enter(LevelBuilder.Collect(kind, 30, 32));
        var (first, last) = (Ball(kind), Ball(kind));
        board.Lay(Straight, first, last);

        // The first of the two balls leaves the goal open, so play goes on. The second completes
        // it, and both the win pause and the input lock must be set at once, long before the count
        // changes.
        Collect(board, first);
        Assert.False(board.Play.winGamePause || InputMgr.IsBlocked);
        Collect(board, last);
        Assert.True(board.Play.winGamePause && InputMgr.IsBlocked);

        board.Game.Run(seconds - 0.1f);
        // The goal may have no entry before a landing, so a missing one is read as zero.
        Assert.Equal(0, GameManager.levelData.collectTargets.GetValueOrDefault(goal));
        board.Game.Run(0.2f);
        Assert.Equal(2, GameManager.levelData.collectTargets[goal]);
        Assert.False(board.Game.IsOpen<CollectFlight>());
    }

    [Fact]
    public void ACreatureInALevelWithoutGoalsDoesNotFreezeIt()
    {
        var board = Enter();
        var bee = Ball(BallType.Bee);
        board.Lay(Straight, bee);

        // The flight is still shown without a goal, but there is no landing to wait for, so
        // neither flag may be set.
        Collect(board, bee);

        Assert.True(board.Game.IsOpen<CollectBeeFly>());
        Assert.False(board.Play.winGamePause || InputMgr.IsBlocked);
    }

    [Theory]
    [InlineData(UIFromEnum.CollectCandyFly)]
    [InlineData(UIFromEnum.CollectDiamond)]
    [InlineData(UIFromEnum.CollectChristmasCandy)]
    public void AnItemLandsOnItsCounter(UIFromEnum form)
    {
        var game = Enter().Game;
        var (counter, landed) = (new Vector2(-3, 5), false);
        var id = UIMgr.OpenUI(form, UIGroupEnum.GameUIScore, new LevelCollectTargetPosConfig(Empty, counter, () => landed = true));
        // The form is fetched while it is open, so that its state and last position can still be
        // read after it has closed itself.
        var flight = game.Host.Forms.Get(id)!;

        // Brackets the landing between 1.0 and 1.1 seconds. Unlike a level's last goal, an item's
        // flight must not lock input.
        game.Run(1);
        Assert.False(landed || InputMgr.IsBlocked);
        game.Run(0.1f);

        Assert.True(landed && !flight.IsOpen);
        AssertNear(counter, flight.WorldPosition);
    }

    /// <summary>
    /// Kinds 0 and 1 pay 1000 and 2000 points. Kind 2 leaves the score at 0 and sets IsHitCoinBox
    /// instead, and then no "+0" may appear.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, false)]
    [InlineData(1, 2000, false)]
    [InlineData(2, 0, true)]
    public void AShotOpensATreasureBoxWhichPaysOnce(int kind, int score, bool coins)
    {
        var board = Enter();
        var box = ShowBox(board, kind);

        board.Tap(Empty);
        board.Game.RunUntil(() => !box.isOpen, 1);
        // The shot has already closed the box. Hiding it as hit a second time would double the
        // score if the reward were not given once.
        box.HideAnimation(isHit: true, 0.25f);

        Assert.Equal((score, coins), (GameManager.levelData.score, GameManager.levelData.IsHitCoinBox));
        Assert.Equal(!coins, board.Game.Texts().Contains($"+{score}"));
        board.Game.Run(1.6f);
        Assert.False(box.IsShown || board.Game.IsOpen<TreasureBoxHitRewardEntity>());
    }

    [Fact]
    public void ABoxThatNobodyHitsClosesAfterEightSeconds()
    {
        var board = Enter();
        var box = ShowBox(board, 1);

        // Looks just before the limit and again at 8.7 seconds, which leaves time for the closing
        // animation. Running out of time must not pay.
        board.Game.Run(7.9f);
        Assert.True(box.isOpen);
        board.Game.Run(0.8f);

        Assert.False(box.IsShown);
        Assert.Equal(0, GameManager.levelData.score);
    }

    /// <summary>
    /// Starts the collecting effect directly, without a shot or an elimination on the road. Stone
    /// balls have an effect method of their own, so they are told apart here.
    /// </summary>
    private static void Collect(TestBoard board, RollBallEntityData ball)
    {
        if (ball.IsStoneBall())
            BallEffectHelper.EffectStoneBallEliminate(board.Play, ball);
        else
            BallEffectHelper.EffectEliminate(board.Play, ball);
    }

    /// <summary>
    /// Registers the box data with the play form and places it at Empty, where a shot meets no
    /// chain. The data's tbox is read after the entity has been shown, as it is not set here.
    /// </summary>
    private static TreasureBoxEntity ShowBox(TestBoard board, int kind)
    {
        var data = board.Play.tbEntityData = new(GameEntityMgr.GenerateSerialId(), -1, Empty, board.Play) { index = kind };
        EntityExtension.ShowBaseEntity(new TreasureBoxEntity(), "Game/TreasureBoxEntity", EntityGroups.Other, data);
        return data.tbox!;
    }
}
