/*
 * Builds the whole dialog once, in the constructor, and dresses it for a hard or an ordinary
 * level. Several pieces share one place, and OnOpen with its helpers switches them so that they
 * take turns. OnInit has to measure the streak icon while the panel has its full size, before an
 * opening animates it. The handlers wired to the buttons carry the player on to the level, the
 * video, the gift or the help page.
 */
namespace Tumbleway.Game;

public sealed partial class DialogLevelStartFrom
{
    // The tutorial cuts its hole over the start button without asking where that is.
    private const float StartButtonY = -600;
    /// <summary>
    /// Moves the panel alone; the other children of bgbox are placed apart from it. At 1130 high it
    /// spans from -720 to 410, so the start button at -600 lies near its foot and the video button
    /// at -850 hangs below it.
    /// </summary>
    private const float PanelY = -155;

    /// <summary>
    /// The order matters: GetSkillPropPos looks slots up by index and the tutorial picks slot 0.
    /// Each opening resets the slots, and the start walks through them to take the props.
    /// </summary>
    private readonly LevelStartPropItem[] levelStartProps =
        [new(PropSkillItem.RoadBomb, 10), new(PropSkillItem.IceBlock, 11), new(PropSkillItem.StartBomb, 12)];

    private readonly DialogPanel boxBg;
    private readonly Label titleLabel;
    /// <summary>
    /// Gives way to redBallRank, which stands in nearly the same place: OnOpen shows the crest only
    /// while the rank is inactive.
    /// </summary>
    private readonly Image crest;
    private readonly Node hardLevelNode;
    /// <summary>
    /// Independent of hardObj: a hard level that was just lost can show both tags, side by side in
    /// their row.
    /// </summary>
    private readonly Node failTagObj;
    private readonly Node hardObj;
    /// <summary>
    /// Lies exactly where streakCard does, so OnOpen shows this one only when the win-streak
    /// activity is not running.
    /// </summary>
    private readonly LevelTargetCard targetCard;
    private readonly Node streakCard;
    private readonly LevelStartWinStreak _levelStartWinStreak;
    /// <summary>
    /// Silent, because OnClickStartGameEvent plays the click sound itself.
    /// </summary>
    private readonly SlabButton startBtn;
    private readonly Node adsObj;
    /// <summary>
    /// Shares its place with hardTag. ShowDifficulty allows the gift only on an ordinary level and
    /// the tag only on a hard one, so the two never overlap.
    /// </summary>
    private readonly Node giftObj;
    private readonly LevelStartHardClickTip hardTag;
    /// <summary>
    /// Hidden at opening. OnUpdate shows it after three seconds, but not after a loss, during the
    /// tutorial or where start videos are enabled.
    /// </summary>
    private readonly Node clickTipObj;
    private readonly DialogLevelStartRedBallRank redBallRank;
    /// <summary>
    /// ShowActivity casts every child to LevelStartActivityTopBaseData, so a child of another type
    /// would make it throw.
    /// </summary>
    private readonly Node topActivity;
    private Vector2 winStreakIconPos;

    public DialogLevelStartFrom()
    {
        Children.Add(
        [
            new Backdrop(),
            hardLevelNode = new Node { Children = { Sparkle.Glow(1900, Palette.Pink.Body.WithAlpha(0.45f)), Embers() } },
            new Node
            {
                Name = "bgbox",
                Children =
                {
                    (crest = new Image { Y = 550 }),
                    (boxBg = new DialogPanel(Palette.Sky, new(940, 1130), "", CloseEvent, DialogPanel.ButtonFooter) { Y = PanelY }),
                    new HelpButton(OnClickHelpBtnEvemt) { Position = new(-434, 294) },
                    new Row(370)
                    {
                        Y = 296,
                        Children =
                        {
                            (hardObj = Tag("LevelStart.Hard", Palette.Orange)),
                            (failTagObj = Tag("LevelStart.Failed", Palette.Night)),
                        },
                    },
                    (targetCard = new LevelTargetCard { Y = 40 }),
                    (streakCard = new Well
                    {
                        Y = 40,
                        Size = LevelTargetCard.WellSize,
                        Children =
                        {
                            new BodyText("WinStreak.Title") { Y = 180, Size = new(720, 70), FontSize = 52 },
                            (_levelStartWinStreak = new LevelStartWinStreak { Y = 26 }),
                            new BodyText("LevelStart.StreakHint") { Y = -84, Size = new(700, 50), FontSize = 36, Wrap = false },
                        },
                    }),
                    new BodyText("LevelStart.ChooseBoosters") { Y = -148, Size = new(720, 70), FontSize = 50 },
                    new Row(248) { Y = -314, Children = { levelStartProps } },
                    (startBtn = new SlabButton(Palette.Go)
                    {
                        Name = "StartBtn",
                        Y = StartButtonY,
                        Size = new(490, 154),
                        Silent = true,
                        Click = OnClickStartGameEvent,
                    }),
                    (giftObj = new CustomButton
                    {
                        Name = "btnGift",
                        Position = new(-344, StartButtonY + 22),
                        Size = new(160),
                        Click = OnClickBtnGiftEvent,
                        Children =
                        {
                            Sparkle.Glow(240),
                            new Image("Textures/Home/Buttons/BeginnerGift.svg") { Size = new(144) }.Bobbing(8),
                        },
                    }),
                    (hardTag = new LevelStartHardClickTip { Position = new(-344, StartButtonY + 22) }),
                    (adsObj = new SlabButton(Palette.Gold, "Game.FreeProp", Icons.Video)
                    {
                        Name = "StartBtnAds",
                        Position = new(50, -850),
                        Size = new(580, 126),
                        TextShare = 0.42f,
                        Click = OnClickAdsBtnEvent,
                        Children = { new AdsPrizeWindow { Position = new(-340, -4) } },
                    }),
                    (redBallRank = new DialogLevelStartRedBallRank { Y = 620 }),
                    (clickTipObj = new PointingHand { Position = new(170, StartButtonY - 20) }),
                },
            },
            topActivity = new Node
            {
                Y = 868,
                Children =
                {
                    new LevelStartActivityStarFall(),
                    new LevelStartActivityMedalContest(),
                    new LevelStartActivityCandyContest(),
                    new LevelStartActivityTimeBox(),
                    new LevelStartActivityStarBox(),
                    new LevelStartActivityTreasureMap(),
                },
            },
        ]);
        // The label belongs to the panel, so it can be fetched only after the panel has been
        // built.
        titleLabel = boxBg.Title.Label;
    }

    // Taken before the first opening, which starts with the panel shrunk to a point.
    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        winStreakIconPos = _levelStartWinStreak.GetRewardIconPos();
    }

    private static Badge Tag(string key, Accent accent) => new(key, accent) { Size = new(350, 64), Label = { SizeDelta = new(-40, -8) } };

    /// <summary>
    /// Hangs under hardLevelNode, so the sparks are seen only while ShowSkin has that node on.
    /// </summary>
    private static Particles Embers() => new("Textures/Game/Effects/spark.svg")
    {
        Loops = true,
        Count = 36,
        Area = new(1080, 1500),
        Y = -150,
        Lifetime = (1.6f, 2.6f),
        Direction = (80, 100),
        Speed = (90, 220),
        StartSize = (24, 54),
        FadeIn = 0.3f,
        Colors = [Palette.Pink.Light, Palette.Orange.Light, Palette.Hard.Light],
    };

    /// <summary>
    /// Each setting is given for both cases, since the dialog may open for an ordinary level after
    /// a hard one and must then lose the hard look.
    /// </summary>
    private void ShowSkin(bool isHard)
    {
        boxBg.SetAccent(isHard ? Palette.Hard : Palette.Sky);
        titleLabel.Outline = isHard ? U.Color(116, 2, 2) : U.Color(116, 2, 99);
        crest.Show(LevelStartArt.Folder + (isHard ? "crestHard.svg" : "crest.svg"));
        hardLevelNode.Active = isHard;
    }
}
