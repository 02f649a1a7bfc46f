/*
 * Lays out one achievement card: the icon on the left, title, description and progress in the
 * middle, the reward on the right. The constructor only places the nodes and keeps those that
 * change; FillData supplies their content and then calls ShowClaimable, which picks between the
 * two looks of the card.
 */
namespace Tumbleway.Game;

public sealed partial class DialogAchievementItem
{
    private static readonly Accent Card = Accent.Hex(0xffffff, 0xfff0d0, 0xc08a48);
    private static readonly Accent DoneCard = Accent.Hex(0xfffbd8, 0xffdf80, 0xc07a14);

    private readonly Image taskIcon;
    private readonly LocalizationText titleTxt;
    private readonly Label descTxt;
    private readonly ProgressBar pro;
    private readonly PropRewardItem reward;
    private readonly Node btnClaim;

    /// <summary>
    /// At 232 high, a card leaves a gap of 28 to the next one in the dialog's pitch of 260.
    /// </summary>
    public DialogAchievementItem()
        : base(Card)
    {
        (Size, Lip, Outline, Gloss) = (new(836, 232), 8, 4, false);
        Children.Add(
        [
            new Slab(Accent.Hex(0xe4fff8, 0x9ce8dc, 0x14807e))
            {
                X = -312,
                Size = new(172),
                Lip = 0,
                Outline = 5,
                Gloss = false,
                Children = { (taskIcon = new Image { Size = new(150) }) },
            },
            titleTxt = new TitleText
            {
                Position = new(18, 70),
                Size = new(440, 60),
                FontSize = 46,
                Align = TextAlign.Left,
                Outline = Palette.Teal.Dark,
            },
            descTxt = new BodyText { Position = new(18, 8), Size = new(440, 60), FontSize = 36, Align = TextAlign.Left, Wrap = false },
            pro = new ProgressBar { Position = new(18, -64), Size = new(436, 52), Label = { FontSize = 34 } },
            btnClaim = new SlabButton(Palette.Go, "Achievement.Claim")
            {
                Name = "btnClaim",
                Position = new(18, -60),
                Size = new(440, 76),
                TextShare = 0.6f,
                Face = { Lip = 8 },
                Click = OnClickBtnClaimEvent,
            },
            new Well
            {
                X = 326,
                Size = new(148, 188),
                CornerRadius = 32,
                Children = { (reward = new PropRewardItem(120) { Y = 14 }) },
            },
        ]);
    }

    /// <summary>
    /// The claim button and the progress bar share nearly the same spot (y of -60 and -64), so
    /// exactly one of them is active. The card colour is set in the same step and has to be set
    /// both ways, because a row is reused for other tasks.
    /// </summary>
    private void ShowClaimable(bool isDone) => (Accent, btnClaim.Active, pro.Active) = (isDone ? DoneCard : Card, isDone, !isDone);
}
