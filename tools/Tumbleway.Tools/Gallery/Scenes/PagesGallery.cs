/*
 * Visits the menu's side pages and a few single dialogs, often once in a locked or poor state and
 * once in a richer one. TurnTo moves the menu to a page and Open brings up a dialog, both handing
 * back the view for scenes that need to look inside it. Pages that depend on the player's level
 * get a fresh game at that level, while changes within a page are made on the managers between two
 * shots. WithPetLevel prepares the save for the pet scenes.
 */
namespace Tumbleway.Tools;

/// <summary>The menu's side pages, the lucky wheel, and the profile and settings dialogs.</summary>
public static class PagesGallery
{
    [GalleryScene]
    public static void Pet(Stage stage)
    {
        stage.Start(new() { Level = 4 }).TurnTo<PetView>();
        stage.Shot("egg");

        var game = stage.Start(WithPetLevel(24));
        game.TurnTo<PetView>();
        stage.Shot("lacking");
        // Both props are topped up only after the lacking shot, so one game shows the page without
        // them and then with enough to tap the upgrade.
        PropData.AddPropNum(20, 60);
        PropData.AddPropNum(21, 45);
        game.Tap("btnUpgrade");
        game.Run(0.4f);
        stage.Shot("upgrade");
        game.Run(2);
        stage.Shot("video");
        game.Tap("btnTip");
        game.Run(0.3f);
        stage.Shot("skill");
        game.Tap("pet2");
        game.Run(1.2f);
        stage.Shot("second");

        // Uses the manager's own maximum, so the shot stays at the top level if that limit moves.
        stage.Start(WithPetLevel(PetMgr.MaxLevel)).TurnTo<PetView>();
        stage.Shot("highest");
    }

    [GalleryScene]
    public static void PetSkill(Stage stage)
    {
        var game = stage.Start(TestGame.SetupFor(LevelBuilder.Clear(60), WithPetLevel(1)));
        game.EnterLevel();
        // The skill is triggered directly, with the pet's seat in the bottom bar as its starting
        // place. The level must have been entered first, since gameFrom is taken here as not null.
        var seat = game.Play.gameFrom!.All<GameFromBottomContent>()[0].GetPetRect();
        GameManager.I.PetSkillEffect(seat.WorldPosition, null, isGuide: false);
        game.Run(0.7f);
        stage.Shot("strike");
    }

    [GalleryScene]
    public static void Shop(Stage stage)
    {
        var game = stage.Start(new() { Level = 60 });
        game.Tap("tabShop");
        game.Run(1.5f);
        stage.Shot("page");
    }

    [GalleryScene]
    public static void Rank(Stage stage)
    {
        stage.Start().TurnTo<RankView>();
        stage.Shot("locked");
        var game = stage.Start(new() { Level = 300 });
        var page = game.TurnTo<RankView>();
        stage.Shot("top");
        // Scrolls to the player's own row by its index less one: an index of 57 asks for 56. The
        // list then gets 0.6 seconds to move before the shot.
        page.scrollList.SetToPageIndex(page.selfItem.data.index - 1);
        game.Run(0.6f);
        stage.Shot("own");
    }

    [GalleryScene]
    public static void Activities(Stage stage)
    {
        stage.Start(new() { Level = 15 }).TurnTo<ActivitisView>();
        stage.Shot("locked");
        stage.Start(new GameSetup { Level = 120 }.During("StarFall", "TreasureHunt")).TurnTo<ActivitisView>();
        stage.Shot("running");
    }

    [GalleryScene]
    public static void Wheel(Stage stage)
    {
        stage.Start().Open<TurntableView>(UIFromEnum.DialogTurnTable);
        stage.Shot("locked");
        var game = stage.Start(new() { Level = 30 });
        // Eight spins are counted and the box with id 5 is fetched before the wheel opens, so the
        // wheel opens on that progress.
        for (var spin = 0; spin < 8; spin++)
            TurntableMgr.I.AddTurntableAddupCount();
        TurntableMgr.I.FetchRewardBoxById(5);
        var wheel = game.Open<TurntableView>(UIFromEnum.DialogTurnTable);
        stage.Shot("video");
        // Starting at 1 leaves exactly one count below the maximum: with a maximum of 5, four are
        // added here and the tapped video can be the fifth.
        for (var spin = 1; spin < TurntableMgr.maxAdCount; spin++)
            TurntableMgr.I.AddPlayAdCount();
        game.Tap("btnSpinAds");
        game.WatchVideo();
        // Waits until the target is active and its alpha is exactly 1, that is, until it has fully
        // faded in; a spin's length need not be known.
        game.RunUntil(() => wheel.targetcg is { Active: true, Alpha: 1 });
        stage.Shot("stopped");
    }

    [GalleryScene]
    public static void Profile(Stage stage)
    {
        var game = stage.Start(new() { Level = 120 });
        // Unlocked before the dialog opens, so the list is built with this avatar already owned.
        AvatarMgr.UnLockAvatarById(1002);
        game.Open<DialogAvatar>(UIFromEnum.DialogAvatar);
        game.Tap("avatar9");
        game.Run(0.2f);
        stage.Shot("avatars");
        game.Tap("editorName");
        game.Run(0.6f);
        stage.Shot("rename");
    }

    [GalleryScene]
    public static void Settings(Stage stage)
    {
        // The website and contact address are given as options, so the dialog has both to work
        // with in the full shot.
        var game = stage.Start(new() { Options = new() { WebsiteUrl = "https://example.com", ContactAddress = "help@example.com" } });
        game.Open<DialogMenuSettingFrom>(UIFromEnum.DialogMenuSettingFrom);
        stage.Shot("full");
        game.Tap("Settings.Language");
        game.Run(0.6f);
        stage.Shot("languages");
    }

    [GalleryScene]
    public static void Rate(Stage stage)
    {
        var game = stage.Start(TestGame.SetupFor(LevelBuilder.Clear(60), new() { Level = 15 }));
        game.EnterLevel();
        game.Open<DialogRate>(UIFromEnum.DialogRate);
        stage.Shot("question");
    }

    /// <summary>
    /// Writes into the save that the pet is open and the level of pet 1. The argument is the pet's
    /// level and goes to that one key; the player's own level stays at 30.
    /// </summary>
    private static GameSetup WithPetLevel(int level) => new()
    {
        Level = 30,
        Save = save =>
        {
            save.SetBool("PETOPENSTATUS_KEY", true);
            save.SetInt("PETLEVEL_KEY_1", level);
        },
    };
}
