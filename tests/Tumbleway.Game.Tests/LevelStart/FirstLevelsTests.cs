/*
 * Plays the tutorials on the levels as they are packaged, to catch a level that no longer suits
 * its lesson. One test takes each aimed step on several seeds and expects its shot to hit; the
 * other leads a new player through the first levels, with TapOn working the menus and PlayerBot
 * playing the levels.
 */
namespace Tumbleway.Game.Tests;

/// <summary>The tutorials on the packaged levels.</summary>
public class FirstLevelsTests
{
    private const int Seeds = 3;

    public static TheoryData<int> AimedSteps => new(1, 3, 5, 8, 15, 18, 21, 22, 27);

    [Theory]
    [MemberData(nameof(AimedSteps))]
    public void EachLevelHoldsWhatItsStepShootsAtAndTheTipHidesNeitherThatNorTheCannon(int id)
    {
        for (var seed = 1; seed <= Seeds; seed++)
        {
            using var game = TestGame.Start(GuideFixture.OnPackagedLevel(id) with { Seed = seed });
            game.EnterLevel();
            // A page about a new element comes before the aimed step and has to be dismissed
            // first.
            if (game.LevelGuide!.isNewElementGuideing)
                game.FollowGuide();
            var road = game.Play.engines[0];
            // The covered balls are noted before the shot, because a hit may uncover one of them
            // without starting a combo. Either result counts as a hit.
            var covers = road.ballArray.FindAll(ball => ball.IsCover());

            var guide = game.AwaitGuide();
            Assert.False(guide.tipDescCg.WorldRect.Overlaps(Rect.Around(game.Play.GetShooterPos(), new(2.4f))));
            Assert.False(guide.tipDescCg.WorldRect.Overlaps(Rect.Around(guide.targetRect!.WorldPosition, new(1.8f))));
            game.FollowGuide();

            game.RunUntil(() => road.combo > 0 || covers.Exists(ball => !ball.IsCover()), 1, $"a hit on seed {seed}");
        }
    }

    [Fact]
    public void ANewPlayerIsTakenThroughEveryStepOfTheFirstElevenLevels()
    {
        using var game = TestGame.Start(new() { Level = null, Quiet = false });
        // The loop ends once the level of step 20 has been won.
        while (LevelManager.GetCurLevel() <= GuideFixture.Row(20).LevelId)
        {
            for (var second = 0; game.Procedure is not ProcedureGame { isStart: true }; second++)
            {
                // The way into a level may take at most 90 taps, a second apart; after that the
                // test fails and describes the screen.
                Assert.True(second < 90, game.Describe());
                TapOn(game);
                game.Run(1);
            }

            Assert.Equal(LevelEnd.Won, PlayerBot.Play(game).End);
        }

        int[] remembered = [1, 2, 4, 6, 7, 9, 10, 11, 12, 13, 19, 20];
        Assert.All(remembered, id => Assert.True(GuideMgr.I.GetGuideIsFinsh(id), $"step {id}"));
        Assert.Equal(2, PetMgr.I.GetPetLevelById(1));
    }

    /// <summary>Does what the screen asks for on the way to the next level.</summary>
    private static void TapOn(TestGame game)
    {
        // A running guide goes first, then a reward, then the buttons in this order. If none is
        // there nothing is tapped, and the caller tries again a second later.
        if (GameUI.I.gameGuide.Active)
            game.FollowGuide();
        else if (game.IsOpen<DialogRewardShowFrom>())
            game.TakeReward();
        else if ((game.FindButton("BtnContinue") ?? game.FindButton("StartBtn") ?? game.FindButton("btnClose")) is { } button)
            game.TapWorld(button.WorldRect.Centre);
    }
}
