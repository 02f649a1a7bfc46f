/*
 * Builds the pass dialog's tree: a scrolling list of reward rows under a fixed header and target
 * bar, with a purchase strip along the bottom. The rows node starts empty, and AddRow fills it
 * with one row for a level, pairing the rewards of both tracks. ShowOwnership switches the buy
 * button, the strip and the list's height together. Positions count from the screen's centre, with
 * y rising, so the layout follows Screen.Height.
 */
namespace Tumbleway.Game;

public sealed partial class DialogPassCheck
{
    /// <summary>
    /// The distance from one row to the next. The list's content length and each row's position
    /// both come from it, so the scroll range follows when it changes.
    /// </summary>
    public const float RowPitch = 348;

    /// <summary>
    /// The y of the list's top edge, which is also its pivot. The target bar spans 345 to 495, so
    /// the two overlap by 5 and leave no gap.
    /// </summary>
    private const float ListTop = 350;
    /// <summary>
    /// The part of the screen that the purchase strip takes from the list.
    /// </summary>
    private const float StripHeight = 200;

    private readonly ScrollView scroll;
    /// <summary>
    /// Holds the reward rows apart from the titles and lines, which share the same scrolling
    /// content.
    /// </summary>
    private readonly Node rows;
    private readonly Image line1;
    private readonly Image line2;
    private readonly TimerPill timer;
    private readonly ProgressBar pro;
    private readonly Badge curLevel;
    private readonly SlabButton btnBuy;
    /// <summary>
    /// The strip is 20 taller than StripHeight and hangs that much below the screen's edge. On a
    /// screen 1920 high its centre is at -870 and it spans -980 to -760, so 200 of it is seen.
    /// </summary>
    private readonly Node bottom;
    private readonly SlabButton btnPrice;

    public DialogPassCheck() => Children.Add(
    [
        new Image(PassCheckArt.Folder + "Tracks.png") { Y = -280, Hittable = true },
        scroll = new ScrollView
        {
            Pivot = Anchors.Top,
            Y = ListTop,
            Width = Screen.Width,
            ContentLength = Pass.LevelCount * RowPitch + 500,
            Content =
            {
                Children =
                {
                    TrackTitle(-280, PassCheckArt.Folder + "FreeTicket.png", "PassCheck.FreeTrack", Palette.Sky),
                    TrackTitle(280, PassCheckArt.GoldenPass, "PassCheck.GoldenPass", Palette.Hard),
                    new Image(PassCheckArt.Folder + "TrailEnd.png") { Anchor = Anchors.Bottom, Y = 140, UniformScale = 0.8f },
                    (line1 = new Image(PassCheckArt.Folder + "Line.png") { Anchor = Anchors.Top }),
                    (line2 = new Image(PassCheckArt.Folder + "Line.png") { Anchor = Anchors.Top }),
                    (rows = new Node { Anchor = Anchors.Top }),
                },
            },
        },
        new Image(PassCheckArt.Folder + "Header.png") { Y = 700, Hittable = true },
        new Ribbon("PassCheck.Title", Palette.Hard) { Y = 900, Size = new(560, 124) },
        new HelpButton(OnClickBtnHelpEvent) { Position = new(-460, 900) },
        new CloseButton(OnClickBtnCloseEvent) { Position = new(460, 900) },
        new Slab(Palette.Hard)
        {
            Name = "targetBox",
            Y = 420,
            Size = new(1110, 150),
            Radius = 20,
            Gloss = false,
            Hittable = true,
            Children =
            {
                (pro = new ProgressBar(Palette.Gold) { X = -170, Size = new(520, 66), Groove = Palette.Hard.Dark }),
                new Image(PassCheckArt.Point) { X = -450, Size = new(140) },
                (curLevel = new Badge(accent: Palette.Sky) { X = 110, Size = new(104), Label = { FontSize = 54 } }),
                (btnBuy = new SlabButton(Palette.Gold, "Activity")
                {
                    Position = new(355, 6),
                    Size = new(310, 100),
                    Click = OnClickBtnActivateEvent,
                }),
            },
        },
        timer = new TimerPill(270, 62) { Position = new(365, 540) },
        bottom = new Slab(Palette.Night)
        {
            Name = "bottom",
            Y = (StripHeight - Screen.Height) / 2 - 10,
            Size = new(1110, StripHeight + 20),
            Radius = 20,
            Gloss = false,
            Hittable = true,
            Children =
            {
                new Image(PassCheckArt.GoldenPass) { Position = new(-410, 10), UniformScale = 0.72f, Rotation = 10 },
                new TitleText("PassCheck.Strip")
                {
                    Position = new(-55, 10),
                    Size = new(460, 140),
                    FontSize = 46,
                    Wrap = true,
                    Outline = Palette.Night.Dark,
                },
                (btnPrice = new SlabButton(Palette.Go)
                {
                    Name = "btnPrice",
                    Position = new(355, 14),
                    Size = new(310, 124),
                    Click = OnClickBtnBuyEvent,
                }),
            },
        },
    ]);

    /// <summary>
    /// Makes the heading of one track, a ticket over its name; x sets the column, -280 for the free
    /// track and 280 for the golden one.
    /// </summary>
    private static Node TrackTitle(float x, string ticket, string key, Accent accent) => new()
    {
        Anchor = Anchors.Top,
        Position = new(x, -100),
        Children =
        {
            new Image(ticket) { UniformScale = 0.72f },
            new TitleText(key) { Y = -92, Size = new(460, 66), FontSize = 48, Outline = accent.Dark },
        },
    };

    /// <summary>
    /// Adds the row of one level; index counts from 0 and must be below Pass.LevelCount.
    /// </summary>
    private DialogPassCheckRewardItem AddRow(int index)
    {
        // The table lists one track's levels after the other's, so a level's second reward lies
        // LevelCount further on: with 30 levels, index 4 pairs entries 4 and 34.
        var configs = Pass.GetConfigs();
        return rows.Add(new DialogPassCheckRewardItem(configs[index], configs[index + Pass.LevelCount], this)
        {
            Y = -408 - RowPitch * index,
        });
    }

    /// <summary>
    /// Once the pass is bought, the buy button goes grey and stops taking clicks, and the strip
    /// disappears.
    /// </summary>
    private void ShowOwnership(bool isBought)
    {
        btnBuy.Label.Key = isBought ? "Purchased" : "Activity";
        (btnBuy.Grey, btnBuy.Interactive, bottom.Active) = (isBought, !isBought, !isBought);
        // The list reaches from ListTop down to the screen's edge, or to the strip's top while
        // that shows. On a screen 1920 high that is 350 + 960 = 1310, or 1110 with the strip,
        // which ends the list at -760.
        scroll.Height = ListTop + Screen.Height / 2 - (isBought ? 0 : StripHeight);
    }
}
