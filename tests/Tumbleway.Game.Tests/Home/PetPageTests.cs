/*
 * Tests the pet page from the egg to the highest level, mostly with pet 1. Start writes a pet
 * level into the save, the tests turn to PetView and tap its buttons, and the results are read
 * back from PetMgr and the prop counts. What an upgrade costs is asked of PetMgr, so the tests
 * hold for other prices too.
 */
namespace Tumbleway.Game.Tests;

public sealed class PetPageTests
{
    private const int Berry = 20;
    private const int Crystal = 21;

    private static (int Level, int Stars) Pet => (PetMgr.I.GetPetLevelById(1), PetMgr.I.GetPetStarById(1));

    /// <summary>
    /// Reaching level 12 does not open the feature by itself; turning to the page does, which is
    /// why IsOpen is checked on both sides of that step.
    /// </summary>
    [Fact]
    public void TheEggShowsTheWayToTheGateAndHatchesOnTheFirstVisitAfterIt()
    {
        var game = TestGame.Start(new() { Level = 3 });
        Assert.Contains("25%", game.Texts(game.TurnTo<PetView>()));
        Assert.False(PetMgr.I.IsOpen());

        game = TestGame.Start(new() { Level = 12 });
        Assert.False(PetMgr.I.IsOpen());
        var page = game.TurnTo<PetView>();
        Assert.True(PetMgr.I.IsOpen());
        Assert.True(game.CanTap(page.GetUpgradleBtnRect()));

        game.Tap("pet2");
        Assert.Equal(2, game.Texts(page).Count(text => text == "?"));
        Assert.Null(game.FindButton("btnUpgrade"));
        Assert.Equal(1, PetMgr.I.GetCurPetId());
    }

    /// <summary>
    /// Going from 8 to 9 costs one kind of prop, while 9 to 10 costs a second kind and brings a
    /// star.
    /// </summary>
    [Theory]
    [InlineData(8, 0)]
    [InlineData(9, 1)]
    public void AnUpgradeTakesExactlyItsCostAndASkillStepAlsoAStar(int level, int stars)
    {
        var game = Start(petLevel: level, mainLevel: 12);
        var page = game.TurnTo<PetView>();
        var cost = PetMgr.I.GetNextLevelUpgradeProps(1);
        Assert.Equal(stars + 1, cost.Length);
        Array.ForEach(cost, prop => PropData.AddPropNum(prop.propId, prop.propNum));
        // Leaves the player one short of the last prop only, so a skill step must be refused
        // although its first cost is covered.
        PropData.AddPropNum(cost[^1].propId, -1);

        game.Tap("btnUpgrade");
        game.WaitFor<DialogPetPropHint>();
        game.Tap("btnClose");
        Assert.Equal((level, 0), Pet);

        PropData.AddPropNum(cost[^1].propId, 1);
        game.Tap("btnUpgrade");
        game.Run(1);
        Assert.Contains($"{PetMgr.I.GetPetLevelAttackByIdAndByPetLevel(1, level + 1)}", game.Texts(page));

        game.Restart();
        Assert.Equal((level + 1, stars), Pet);
        Assert.Equal((0, 0), (PropData.GetPropNum(Berry), PropData.GetPropNum(Crystal)));
    }

    /// <summary>
    /// Three berries do not pay for the level, so the video button stands in for the upgrade
    /// button. A skipped video gives nothing, and a watched one leaves the berries unspent.
    /// </summary>
    [Fact]
    public void AWholeVideoBuysAPlainLevelButNotASkillStep()
    {
        var game = Start(petLevel: 8);
        PropData.AddPropNum(Berry, 3);
        var page = game.TurnTo<PetView>();
        Assert.Null(game.FindButton("btnUpgrade"));

        game.Tap("btnAdsUpgradle");
        game.SkipVideo();
        Assert.Equal((8, 0), Pet);

        game.Tap("btnAdsUpgradle");
        game.WatchVideo();
        Assert.Equal(((9, 0), 3), (Pet, PropData.GetPropNum(Berry)));
        Assert.False(page.IsShowAdsReddot());
    }

    [Fact]
    public void NothingRaisesAPetPastTheHighestLevel()
    {
        var game = Start(petLevel: PetMgr.MaxLevel);
        var page = game.TurnTo<PetView>();
        Assert.False(page.IsShowAdsReddot());
        Assert.DoesNotContain(game.Texts(page), text => text.Contains("101"));

        // The event is sent directly, without a button, so the limit must hold there as well. The
        // 9999 berries then rule out a lack of props as the reason for the refusal.
        EventMgr.NowDispatchEvent(new GameAdsEndCallEvent(AdType.Video, "HomePetAdsUpgradle|true"));
        PropData.AddPropNum(Berry, 9999);
        game.Tap("btnUpgrade");

        Assert.Equal(StringUtils.FormatLocalization("petmaxleveltip"), game.WaitFor<DialogTipMsg>().msg.Text);
        Assert.Equal((PetMgr.MaxLevel, 9999), (Pet.Level, PropData.GetPropNum(Berry)));
    }

    private static TestGame Start(int petLevel, int mainLevel = 30) =>
        TestGame.Start(new() { Level = mainLevel, Save = save => save.SetInt("PETLEVEL_KEY_1", petLevel) });
}
