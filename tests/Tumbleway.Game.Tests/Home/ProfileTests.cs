/*
 * Tests the player's profile and the settings: avatar, name, language, links and the rating
 * question. The tests act through the dialogs, with small helpers that open the picker or the
 * settings, and read the outcome from the managers and from what is drawn. Many restart the game
 * at the end, because a choice only counts if it was saved. Names get the closest look, since they
 * may hold markup, control characters or far too much text.
 */
namespace Tumbleway.Game.Tests;

public sealed class ProfileTests
{
    /// <summary>
    /// The save button exists only while an unsaved choice is pending. Closing the picker drops
    /// avatar 9, whereas 1002, listed only after its unlocking, is saved and survives the restart.
    /// </summary>
    [Fact]
    public void AnAvatarCountsOnceItIsSavedAndOneUnlockedLaterIsListed()
    {
        var game = TestGame.Start();
        var first = UserMgr.GetAvatarId();
        OpenPicker(game);
        Assert.Null(game.FindButton("btnSave"));
        Assert.Null(game.FindButton("avatar1002"));
        game.Tap("avatar9");
        game.Tap("btnClose");
        Assert.Equal(first, UserMgr.GetAvatarId());

        AvatarMgr.UnLockAvatarById(1002);
        OpenPicker(game);
        game.Tap("avatar1002");
        game.Tap("btnSave");
        game.Frame();
        Assert.Null(game.FindButton("btnSave"));

        game.Restart();
        Assert.Equal((1002, false), (UserMgr.GetAvatarId(), AvatarMgr.I.IsUnLockNewAvatarReddotShow()));
    }

    /// <summary>
    /// In the first two rows only one of the two numbers is 0, yet avatar and frame are both
    /// expected as number 1.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 1, 1)]
    [InlineData(0, 7, 1, 1)]
    [InlineData(2024, 3000, 1, 1)]
    [InlineData(1002, 1001, 1002, 1001)]
    public void AnAvatarIsDrawnInItsFrameAndAnUnknownOneAsNumberOne(int avatarId, int frameId, int shownAvatar, int shownFrame)
    {
        var game = TestGame.Start();
        var avatar = game.Host.Scene.Canvas.Add(new AvatarPrefab());
        avatar.FillData(avatarId, frameId);
        game.Frame();

        // Hidden images stay in the tree, so only live ones tell what is drawn.
        var shown = avatar.All<Image>().Where(image => image.IsLive).Select(image => image.Picture).ToList();
        Assert.Contains(GameResManager.GetAvatarById(shownAvatar), shown);
        Assert.Contains(GameResManager.GetAvatarBoxById(shownFrame), shown);
        // Only a special avatar that this version has moves.
        Assert.Equal(shownAvatar > AvatarPrefab.LastPlainId, avatar.All<Rig>().Single().IsLive);
        Assert.Equal(shownFrame > AvatarPrefab.LastPlainId, avatar.All<ShiningImage>().Single().Shines);
    }

    /// <summary>
    /// Tapping the locked avatar opens the bounty and does not select it, so no save button may
    /// appear afterwards.
    /// </summary>
    [Fact]
    public void TheLockedAvatarLeadsToItsOffer()
    {
        var game = TestGame.Start(new() { Level = 30 });
        DebutBountyMgr.I.CheckGiftOpen();
        OpenPicker(game);
        game.Tap("avatar1001");
        game.WaitFor<DialogDebutBounty>();
        game.Tap("btnClose");
        game.Run(0.6f);
        Assert.Null(game.FindButton("btnSave"));
    }

    [Theory]
    [InlineData(UIFromEnum.DialogAvatar)]
    [InlineData(UIFromEnum.DialogMenuSettingFrom)]
    public void ANewNameIsShortPlainAndShownAtOnce(UIFromEnum from)
    {
        // Exactly 16 characters: 9 for the tag and 7 for the start of the name. The tab is
        // dropped, and what is typed beyond the limit is cut off.
        const string Kept = "<size=99>Ann Mar";
        var game = TestGame.Start();
        var dialog = game.Open<GuiForm>(from);
        game.Tap("editorName");
        game.Tap("Common.Continue");
        Assert.True(game.IsOpen<DialogRenaming>());
        Assert.Equal("Player", UserMgr.GetUserName());

        // Blanks alone would be an empty name on every list.
        game.Type("   \n");
        Assert.True(game.IsOpen<DialogRenaming>());
        Assert.Equal("Player", UserMgr.GetUserName());

        // The three backspaces remove the blanks that the refused attempt left in the field.
        game.Type("\b\b\b<size=99>A\tnn Marie-Louise\n");
        game.Frame();
        Assert.False(game.IsOpen<DialogRenaming>());
        // With markup off, the tag in the name is shown as plain text and cannot change the size
        // of the label.
        Assert.False(dialog.All<Label>().Single(label => label.Text == Kept).Markup);
        game.Restart();
        Assert.Equal(Kept, UserMgr.GetUserName());
    }

    /// <summary>
    /// The limit is 16 UTF-16 units and an emoji takes two. After 14 letters it just fits; after 15
    /// it would be cut in half, so it is left out and the name ends at 15.
    /// </summary>
    [Theory]
    [InlineData("", "WandaWandaWandaW")]
    [InlineData("WandaWandaWand\U0001F600", "WandaWandaWand\U0001F600")]
    [InlineData("WandaWandaWanda\U0001F600", "WandaWandaWanda")]
    public void AVeryLongNameInTheSaveIsHeldToANamesLengthWithoutSplittingALetter(string start, string shown)
    {
        var saved = start + string.Concat(Enumerable.Repeat("Wanda", 8_000));
        var game = TestGame.Start(new() { Save = save => save.SetString(UserMgr.USERNAMEKEY, saved) });
        // Draws the screen once with the 40,000 characters in the save, to show that the menu
        // copes with them.
        game.Capture().Dispose();
        Assert.Equal(shown, UserMgr.GetUserName());

        game.Tap("btnAvatar");
        var profile = game.WaitFor<DialogAvatar>();
        game.Capture().Dispose();
        Assert.Contains(shown, game.Texts(profile));
        // No text may run even one character past the limit. The comparison is ordinal because
        // that extra character can be half an emoji.
        Assert.DoesNotContain(game.Texts(profile), text => text.StartsWith(saved[..(shown.Length + 1)], StringComparison.Ordinal));
    }

    [Fact]
    public void ALanguageTranslatesWhatIsOpenAndIsKept()
    {
        var game = TestGame.Start();
        var settings = ChooseGerman(game);
        Assert.False(game.IsOpen<DialogMenuSettingMultilingual>());
        Assert.Contains("Einstellungen", game.Texts(settings));
        game.Tap("btnClose");
        Assert.Contains("Ab Level 54.", game.Texts(game.TurnTo<ActivitisView>()));

        game.Restart();
        Assert.Equal(Language.German, GameEntry.Localization.Language);
    }

    /// <summary>
    /// The German dictionary is broken JSON. The choice must fail as a whole: the language dialog
    /// stays open with a message, and English remains, also after a restart.
    /// </summary>
    [Fact]
    public void ALanguageThatDoesNotLoadChangesNothing()
    {
        var game = TestGame.Start(new()
        {
            Assets = store => store.With("Localization/German/Dictionaries/Default.json", "{"),
            ExpectsBadAssets = true,
        });
        ChooseGerman(game);
        Assert.True(game.IsOpen<DialogMenuSettingMultilingual>() && game.IsOpen<DialogTipMsg>());
        Assert.Equal("Settings", StringUtils.FormatLocalization("Settings.Title"));

        game.Restart();
        Assert.Equal(Language.English, GameEntry.Localization.Language);
    }

    [Fact]
    public void TheMakersAddressesAreOfferedOnlyWhenSet()
    {
        var game = TestGame.Start();
        OpenSettings(game);
        // The second button is looked for only if the first is missing, so a null result means
        // that neither exists.
        Assert.Null(game.FindButton("Settings.Privacy") ?? game.FindButton("Settings.Contact"));

        List<string> opened = [];
        // Links go into the list instead of a browser, so the test can compare them.
        game = TestGame.Start(new()
        {
            Options = new() { WebsiteUrl = "https://example.com", ContactAddress = "help@example.com" },
            OpenUrl = opened.Add,
        });
        OpenSettings(game);
        game.Tap("Settings.Privacy");
        game.Tap("Settings.Contact");
        Assert.Equal(["https://example.com/Privacy", "mailto:help@example.com"], opened);
    }

    /// <summary>
    /// The rating question comes before the win screen, and tapping the button does not close it.
    /// Only closing it opens the win screen, once, with the level moved on by a single step.
    /// </summary>
    [Fact]
    public void RatingIsRememberedAndClosingTheQuestionOpensTheWinScreenOnce()
    {
        var game = TestGame.InLevel(LevelBuilder.Clear(30), new() { Level = 15 });
        SDKOrbix.I.isAndroid = false;
        game.EmptyRoads();
        game.WaitFor<DialogRate>(60);
        game.Tap("Rate.Button");
        Assert.True(GameMgr.IsRate() && GameManager.levelData.isClickRate);
        Assert.False(game.IsOpen<GameWinFrom>());

        game.Tap("btnClose");
        Assert.Single(game.Host.Forms.OpenForms.OfType<GameWinFrom>());
        Assert.Equal(16, LevelManager.GetCurLevel());
    }

    private static void OpenPicker(TestGame game) => game.Open<DialogAvatar>(UIFromEnum.DialogAvatar);

    private static Form OpenSettings(TestGame game) => game.Open<DialogMenuSettingFrom>(UIFromEnum.DialogMenuSettingFrom);

    /// <summary>
    /// Returns the settings form, which stays open beneath the language dialog, so a caller can
    /// check that its texts changed. The extra frame lets the choice take effect.
    /// </summary>
    private static Form ChooseGerman(TestGame game)
    {
        var settings = OpenSettings(game);
        game.Tap("Settings.Language");
        game.Tap("German");
        game.Frame();
        return settings;
    }
}
