/*
 * Tests how a version record decides whether the player is asked to update. Most cases plant a
 * record in the save and cut the network, so the manager has only that cache to go by. The last
 * uses the default setup, whose built-in server answers.
 */
namespace Tumbleway.Game.Tests;

public sealed class VersionTests
{
    private const string CacheKey = "GAMEVERSIONMNETLOCALCACHE";

    private static GameVerMgr Versions => GameVerMgr.I;

    /// <summary>
    /// The numbers are offsets from the running build. An offset of 0 for min_ver already forces
    /// the update.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, 0, false)]
    [InlineData(-5, 1, 3, false)]
    [InlineData(0, 5, 10, true)]
    public void AnOldBuildIsInvitedThreeTimesADayAndATooOldOneCannotDecline(int oldest, int newest, int invitations, bool forced)
    {
        var record = new NetVersionRes { min_ver = BuildVersion.Code + oldest, cur_ver = BuildVersion.Code + newest };
        var game = TestGame.Start(WithCache(Json.Write(record)));
        // The second day shows that the count of invitations starts again.
        for (var day = 0; day < 2; day++)
        {
            game.Clock.Advance(TimeSpan.FromDays(1));
            var shown = 0;
            // A forced update keeps asking, so the bound of 10 ends the loop.
            for (; shown < 10 && Versions.IsNeedTipUpdate(); shown++)
                Versions.AddTipCount();

            Assert.Equal(invitations, shown);
        }

        game.Open<DialogUpdateTip>(UIFromEnum.DialogUpdateTip);
        Assert.Equal((forced, forced), (game.FindButton("btnClose") == null, game.FindButton("Update.Later") == null));
        Assert.Equal(BuildVersion.Code, Versions.GetLastVerCode());
    }

    [Fact]
    public void AnUnreadableRecordIsNeitherUsedNorCached()
    {
        TestGame.Start(WithCache("{ broken"));
        Assert.False(Versions.IsNetOk() || Versions.IsNeedTipUpdate());

        const string Good = """{"min_ver":1,"cur_ver":2}""";
        Versions.SetNetLocalCache(Good);
        // Text that does not parse must leave the good record in place.
        Versions.SetNetLocalCache("<html>");
        Assert.Equal(Good, Versions.GetNetLocalCache());
    }

    [Fact]
    public void TheBuiltInServerAsksForNoUpdate()
    {
        TestGame.Start();
        Assert.True(Versions.IsNetOk());
        Assert.False(Versions.IsNeedTipUpdate());
    }

    private static GameSetup WithCache(string record) =>
        new() { Transport = _ => InProcessTransport.Offline, Save = save => save.SetString(CacheKey, record) };
}
