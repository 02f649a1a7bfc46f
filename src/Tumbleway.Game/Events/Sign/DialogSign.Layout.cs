/*
 * Builds the sign-in dialog's node tree once, in the constructor, and keeps the nodes that change
 * later. Nothing here depends on the current day: UpdateItemData sets texts and switches buttons
 * when the dialog opens, when a claim's reward has been shown and when the date changes. The
 * come-back text can share the buttons' place at Y -776 because it is shown just when all three
 * buttons are off.
 */
namespace Tumbleway.Game;

public sealed partial class DialogSign
{
    /// <summary>
    /// Read from the table as the dialog is constructed, so ParseConfig must have run by then, and
    /// an empty table would throw at ^1. Of seven rows, the first six become narrow items and the
    /// seventh the wide one.
    /// </summary>
    private readonly DialogSignRewardItem[] _items =
    [
        .. SignMgr.I.GetConfigs()[..^1].Select(day => new DialogSignRewardItem(day)),
        new DialogSignSevenDayRewardItem(SignMgr.I.GetConfigs()[^1]),
    ];

    /// <summary>
    /// Needs Arrange after its buttons are switched, as UpdateItemData does last.
    /// </summary>
    private readonly Row buttons;
    private readonly SlabButton btnclaim;
    private readonly SlabButton btnAds;
    private readonly SlabButton sevenDayBtn;
    private readonly BodyText hint;
    private readonly Node comeBack;
    /// <summary>
    /// Switched only in OnOpen, by whether a video is loaded at that moment.
    /// </summary>
    private readonly Node reddot;

    public DialogSign() => Children.Add(
    [
        new Backdrop(),
        new EventPanel(Palette.Sky, 1800, "Sign.Title", "Textures/Events/Sign/Header.png", OnClickBtnCloseEvent)
        {
            TitleAccent = Palette.Orange,
            Children =
            {
                new Grid(3, new(292, 312)) { Y = -95, Children = { _items } },
                (hint = new BodyText { Y = -608, Size = new(840, 70), FontSize = 38, Wrap = false }),
                (comeBack = new TitleText("Sign.ComeBack")
                {
                    Y = -776,
                    Size = new(760, 150),
                    FontSize = 52,
                    Wrap = true,
                    Outline = Palette.Sky.Dark,
                }),
                (buttons = new Row(420)
                {
                    Y = -776,
                    Children =
                    {
                        (btnclaim = new SlabButton(Palette.Go, "Common.Claim")
                        {
                            Name = "btnclaim",
                            Width = 396,
                            Click = OnClickSignEvent,
                        }),
                        (btnAds = new SlabButton(Palette.Gold, icon: Icons.Video)
                        {
                            Name = "btnAds",
                            Width = 396,
                            TextShare = 0.42f,
                            IconShare = 0.56f,
                            Click = OnClickAdsSignEvent,
                            Children = { (reddot = new Image(Icons.Reddot) { Anchor = Anchors.TopRight, Position = new(-20, -14) }) },
                        }),
                        (sevenDayBtn = new SlabButton(Palette.Go, "Common.Claim")
                        {
                            Name = "sevenDayBtn",
                            Click = OnClickSevenDayBtnClaim,
                        }),
                    },
                }),
            },
        },
    ]);
}
