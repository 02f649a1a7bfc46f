/*
 * Builds the nodes of a task row once, in the constructor, and leaves them without task data.
 * FillData in the class's other part then writes the texts and the bar and picks which of btnOk,
 * btnGO and tick shows, so it must run before the row is of use.
 */
namespace Tumbleway.Game;

public sealed partial class DialogWeekendTaskItem : Slab
{
    private readonly Node iconBg;
    private readonly Label rewardLabel;
    private readonly Label titleLabel;
    private readonly ProgressBar pro;
    private readonly Node btnOk;
    private readonly Node btnGO;
    private readonly Node tick;

    public DialogWeekendTaskItem(DialogWeekendTask dtask)
        : base(Palette.Cream)
    {
        this.dtask = dtask;
        (Size, Radius, Lip, Outline, Gloss) = (new(846, 164), 34, 6, 4, false);
        Children.Add(
        [
            iconBg = new Image(WeekendTaskArt.Point) { Position = new(-345, 10), UniformScale = 0.92f },
            rewardLabel = new NumberText { Position = new(-345, -48), FontSize = 40 },
            titleLabel = new BodyText { Position = new(-45, 34), Size = new(460, 84), FontSize = 38, Align = TextAlign.Left },
            pro = new ProgressBar(Palette.Sky) { Position = new(-45, -38), Size = new(460, 48) },
            btnOk = RowButton("btnOk", Palette.Go, "Common.Claim", OnClickBtnClaimEvent),
            btnGO = RowButton("btnGO", Palette.Sky, "Common.Go", OnClickBtnGoEvent),
            tick = new Image(Icons.Tick) { X = 308, Size = new(104) },
        ]);
    }

    /// <summary>
    /// Both buttons get the same place and size, and the tick stands at the same X, because
    /// FillData activates exactly one of the three.
    /// </summary>
    private static SlabButton RowButton(string name, Accent accent, string key, Action click) =>
        new(accent, key) { Name = name, Position = new(308, 4), Size = new(196, 92), Click = click };
}
