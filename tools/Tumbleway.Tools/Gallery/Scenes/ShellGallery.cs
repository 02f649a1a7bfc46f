namespace Tumbleway.Tools;

/// <summary>The overlay, rewards and chests, and the parts that screens are made of.</summary>
public static class ShellGallery
{
    private static readonly PropConfig[] Prizes = [new(1, 500), new(3, 30), new(4, 2), new(8, 1), new(10, 90), new(9, 3), new(7, 1), new(20, 12), new(21, 2)];

    [GalleryScene]
    public static void Overlay(Stage stage)
    {
        var game = stage.Launch();
        game.Run(1);
        stage.Shot("logo");
        game.Run(2);
        GameUI.I.ShowLoading();
        game.Run(0.4f);
        stage.Shot("loading");
        GameUI.I.HideLoading(null);
        game.Run(0.65f);
        stage.Shot("parting");
        game.Run(1);
        U.NoAdsTip();
        game.Run(0.5f);
        stage.Shot("tip");
    }

    [GalleryScene]
    public static void Reward(Stage stage)
    {
        var game = stage.Start();
        foreach (var count in (int[])[1, 5, 9])
        {
            UIMgr.ShowReward(Prizes[..count]);
            game.Run(1.6f);
            stage.Shot($"{count}");
            game.TakeReward();
        }
    }

    [GalleryScene]
    public static void Parts(Stage stage)
    {
        var game = stage.Start();
        RewardBox chest;
        ProgressBar bar;
        CoinButton price;
        var sample = UIMgr.GetGroup(UIGroupEnum.UI).Root.Add(new Backdrop
        {
            Children =
            {
                new CoinBox(),
                new DialogPanel(Palette.Sky, new(920, 1240), "Reward.Title", () => { }, DialogPanel.ButtonFooter)
                {
                    Children =
                    {
                        new TimerPill { Y = 420, Label = { Text = "2D:14H" } },
                        new BodyText("noAds") { Y = 300, Size = new(700, 120) },
                        new Well { Y = 110, Size = new(700, 220), Children = { new Row(200) { Y = 10, Children = { Prizes[..3].Select(prop => new PropRewardItem(prop)) } } } },
                        (bar = new ProgressBar { Position = new(-70, -90), Width = 560 }),
                        (chest = new RewardBox(0.75f) { Position = new(280, -85) }),
                        (price = new CoinButton { Position = new(-180, -260), Size = new(340, 120) }),
                        new SlabButton(Palette.Sky, "Reward.Title", Icons.Video) { Position = new(190, -260), Size = new(340, 120), Children = { new Badge { Position = new(150, 50), Label = { Text = "2" } } } },
                        new SlabButton(Palette.Go, "Reward.Title") { Y = -496 },
                        new HelpButton(null) { Position = new(-424, 504) },
                    },
                },
            },
        });
        bar.Show(7, 10);
        price.ShowPrice(900);
        chest.FillData(Prizes[..6], 3);
        game.Run(0.1f);
        stage.Shot("dialog");
        game.Tap(chest);
        game.Run(0.5f);
        stage.Shot("bubble");
        game.Open<RewardBoxAnim>(UIFromEnum.RewardBoxAnim, chest);
        game.Run(0.4f);
        stage.Shot("chest");
        game.TakeReward();
        sample.Add(new HelpPage("Reward.Title", Palette.Teal, () => { }, new(Icons.Coin, "noAds"), new(Icons.Lock, "noAds"), new(Icons.Tick, "noAds")));
        game.Run(1);
        stage.Shot("help");
    }
}
