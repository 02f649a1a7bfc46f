/*
 * Follows the game through its procedures, from launch and preload to the menu or a level, and
 * checks what happens when files, languages or servers are not as expected. Tests of the start
 * itself use TestGame.Launch and step time forward with Run, RunUntil or Frame; tests that need a
 * game ready to act on use TestGame.Start. Bad assets are made by replacing one file in the store,
 * where null means that the file is missing. A Restart checks what has been kept in the save.
 */
namespace Tumbleway.Game.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void TheLogoFadesAndTheMenuOpensTwoSecondsAfterLoadingThoughNoServerAnswers()
    {
        var game = TestGame.Launch(new() { Transport = _ => InProcessTransport.Offline });
        Assert.IsType<ProcedureLaunch>(game.Procedure);

        // The two seconds count from the moment loading shows 100%, so the wait has to end there.
        // The checks at 1.9 and 2.1 seconds then enclose the change to the menu.
        game.RunUntil(() => game.Texts(GameUI.I).Contains("100%"));
        game.Run(1.9f);
        Assert.IsType<ProcedurePreload>(game.Procedure);
        game.Run(0.2f);

        Assert.IsType<ProcedureMenu>(game.Procedure);
        Assert.False(GameUI.I.IsLogoShown);
        Assert.Null(game.Host.FatalError);
    }

    [Theory]
    [InlineData(9)]
    [InlineData(125)]
    public void TheLargePicturesOfTheFirstHomePageAreAskedForBehindTheLogo(int level)
    {
        var game = TestGame.Launch(new() { Level = level });
        var behindLogo = new List<string>();
        // Only pictures that finish loading during preload are noted; one that arrives once the
        // menu is open would not count as loaded behind the logo.
        game.Host.Assets.PictureLoaded += picture =>
        {
            if (game.Procedure is ProcedurePreload)
                behindLogo.Add(picture.Name);
        };

        game.FinishStarting();

        Assert.IsType<ProcedureMenu>(game.Procedure);
        Assert.Contains(HomeScene.Backdrop(MenuFrom.MenuId), behindLogo);
        Assert.Contains(PetView.GladePicture, behindLogo);
    }

    /// <summary>
    /// Rows are counted from 1 in the message. A range that ends at 2 but starts at 9 is blamed on
    /// End, and Infinity and NaN are refused although .NET can parse them as floating-point
    /// numbers. The missing German dictionary still gives a German message, so those words cannot
    /// come from that dictionary.
    /// </summary>
    [Theory]
    [InlineData("DataTables/Item.json", null, "missing")]
    [InlineData("DataTables/PetRewardConfig.json", "{}", "must have a row")]
    [InlineData("DataTables/SysOpen.json", "{ \"configs\": [", "not a table")]
    [InlineData("DataTables/ChapterRewardConfig.json", """{ "configs": [{ "start": 9, "End": 2 }] }""", "row 1, field End")]
    [InlineData("DataTables/Shop.json", """{ "configs": [{ "Id": 1, "Price": "Infinity" }] }""", "row 1, field Price")]
    [InlineData("DataTables/GameLevelBuffConfig.json", """{ "configs": [{ "Buffid": 1, "Parameters2": "1.1,NaN" }] }""", "row 1, field Parameters2")]
    [InlineData("Localization/German/Dictionaries/Default.json", null, "nicht starten")]
    [InlineData("Localization/German/Dictionaries/Default.json", "<html>", "not a dictionary")]
    [InlineData("Textures/Prop/prop31.svg", "<svg", "SVG")]
    public void ABadFileEndsTheStartAndIsNamed(string file, string? text, string problem)
    {
        // The language is German so that the rows with a broken German dictionary touch a file
        // this start really loads.
        var game = TestGame.Launch(new() { Language = Language.German, Assets = store => store.With(file, text) });

        game.Run(3);

        Assert.Contains(file, game.Host.FatalError);
        Assert.Contains(problem, game.Host.FatalError);
        Assert.IsNotType<ProcedureMenu>(game.Procedure);
    }

    [Fact]
    public void AMissingLogoIsNamedThoughThereIsNoScreenYet()
    {
        const string Logo = "Textures/Shell/logo.svg";
        // Here the exception leaves Launch itself, while the other bad files are reported later
        // through FatalError.
        var problem = Assert.Throws<AssetException>(() => TestGame.Launch(new() { Assets = store => store.With(Logo, null) }));
        Assert.Equal(Logo, problem.Asset);
    }

    [Fact]
    public void ANewPlayerGoesStraightIntoLevelOneWithoutTheCurtain()
    {
        var game = TestGame.Launch(new() { Level = null });

        // The wait stops at whichever comes first, the level, the menu or the curtain, so a detour
        // through the menu would fail the type check below.
        game.RunUntil(() => game.Procedure is ProcedureGame or ProcedureMenu || GameUI.I.IsLoadingShown, limitSeconds: 2.5f);

        Assert.IsType<ProcedureGame>(game.Procedure);
        Assert.Equal((1, TypeLevel.MainLevel), (GameMgr.CurLevel, GameMgr.curTypeLevel));
    }

    [Fact]
    public void StartingALevelClosesTheFormsPaysTheirRewardAndHoldsTheCurtainForAMoment()
    {
        var game = TestGame.Start();
        // Prop 1 is the coin: the 5 shown here bring the 1000 at the start to the 1005 checked
        // below, though nobody taps to take them.
        UIMgr.ShowReward([new PropConfig(1, 5)]);

        EventMgr.DispatchEvent(new GameClickStartEvent(9, TypeLevel.MainLevel));
        game.Run(1.4f);
        Assert.IsType<ProcedureLoadGameRes>(game.Procedure);
        Assert.False(game.IsOpen<DialogRewardShowFrom>());
        Assert.Equal(1005, PropData.GetCoin());

        // The curtain still holds at 1.4 seconds and the level runs at 1.6, so the change lies
        // between the two.
        game.Run(0.2f);
        Assert.IsType<ProcedureGame>(game.Procedure);
    }

    [Theory]
    [InlineData("Textures/Game/GameBg/Map1.svg")]
    [InlineData("Textures/Play/pause.svg")]
    [InlineData("Textures/Game/Cannon/battery.svg")]
    public void AMissingPictureOfALevelIsNamedAndLeadsBackToAMenuThatWorks(string picture)
    {
        var game = TestGame.Start(new() { Assets = store => store.With(picture, null), ExpectsBadAssets = true });

        EventMgr.DispatchEvent(new GameClickStartEvent(9, TypeLevel.MainLevel));
        game.Run(1);
        Assert.IsType<ProcedureLoadGameRes>(game.Procedure);
        Assert.True(GameUI.I.IsLoadingShown);

        game.RunUntil(() => game.Procedure is ProcedureMenu && game.Texts().Exists(text => text.Contains(picture)));
        // Naming the picture is not enough: the curtain must also go and input must be open again,
        // or the player would be stuck in the menu.
        game.RunUntil(() => !GameUI.I.IsLoadingShown && !InputMgr.IsBlocked);
    }

    /// <summary>
    /// A stored language that can be used wins over the machine's. An unknown name such as Klingon
    /// falls back to the machine's Spanish and stays stored, while Korean leads to English, not
    /// Spanish, and is overwritten. French with nothing stored also ends in English, which is then
    /// stored.
    /// </summary>
    [Theory]
    [InlineData(Language.French, "", Language.English, "English")]
    [InlineData(Language.German, "", Language.German, "")]
    [InlineData(Language.English, "Russian", Language.Russian, "Russian")]
    [InlineData(Language.Spanish, "Klingon", Language.Spanish, "Klingon")]
    [InlineData(Language.Spanish, "Korean", Language.English, "English")]
    public void TheLanguageIsTheStoredOneElseTheMachinesElseEnglish(Language machine, string stored, Language used, string storedAfter)
    {
        TestGame.Launch(new() { Language = machine, Save = save => save.SetString(GameLanguage.SettingKey, stored) });

        Assert.Equal(used, GameEntry.Localization.Language);
        Assert.Equal(storedAfter, SaveU.GetString(GameLanguage.SettingKey));
    }

    [Fact]
    public void ANewLanguageTranslatesAnOpenFormAndStaysButABrokenOneChangesNothing()
    {
        // The broken Spanish file does not stop the start, since the game comes up in another
        // language.
        var game = TestGame.Start(new() { Assets = store => store.With("Localization/Spanish/Dictionaries/Default.json", "{") });
        UIMgr.ShowReward([new PropConfig(1, 5)]);
        var dialog = game.WaitFor<DialogRewardShowFrom>();
        game.Run(2);
        var english = StringUtils.FormatLocalization("Reward.Title");
        Assert.Contains(english, game.Texts(dialog));

        GameLanguage.Change(Language.Russian);
        game.Frame();
        var russian = StringUtils.FormatLocalization("Reward.Title");
        // If both titles were the same, finding the Russian one in the dialog would prove nothing.
        Assert.NotEqual(english, russian);
        Assert.Contains(russian, game.Texts(dialog));

        Assert.Throws<AssetException>(() => GameLanguage.Change(Language.Spanish));
        Assert.Equal(russian, StringUtils.FormatLocalization("Reward.Title"));
        game.Restart();
        // The failed change to Spanish has not been stored either, so the restart comes back in
        // Russian.
        Assert.Equal(Language.Russian, GameEntry.Localization.Language);
    }

    [Fact]
    public void TheSoundSwitchCoversEverythingButMusicAcrossARestart()
    {
        var game = TestGame.Start();
        GameEntry.Sound.Mute("Sound", true);
        GameEntry.Sound.Mute("UISound", false);
        GameEntry.Sound.SetVolume("UISound", 0.4f);

        game.Restart();

        // The mute of Sound holds for all three groups, even though UISound was switched to false
        // after it. The volume set on UISound is likewise found on Effect.
        Assert.Equal([false, true, true, true], ((string[])["Music", "Sound", "UISound", "Effect"]).Select(GameEntry.Sound.IsMuted));
        Assert.Equal(0.4f, GameEntry.Sound.GetVolume("Effect"));
    }
}
