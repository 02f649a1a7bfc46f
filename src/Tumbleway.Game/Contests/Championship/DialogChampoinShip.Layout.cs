/*
 * Builds the fixed parts of the championship dialog: panel, rank board, play button, session text
 * and the progress bar with its chests. Texts and bar fill that depend on progress stay empty here
 * and are set in OnOpen.
 */
namespace Tumbleway.Game;

public sealed partial class DialogChampoinShip
{
    private const float BarWidth = 690;
    private const float RoomAboveList = 318;

    private readonly Label sessionLabel;
    private readonly Label kingLabel;
    private readonly ProgressBar pro;
    /// <summary>
    /// As a field initializer this runs before the constructor body, so the chest table must be
    /// parsed before the dialog is created.
    /// </summary>
    private readonly MilestoneChest[] chests = MilestoneChest.Along(BarWidth, Championship.GetTaskConfigs(), Palette.Hard);
    private readonly SlabButton btnPlay;

    public DialogChampoinShip()
        : base(Championship)
    {

        Add(new Backdrop());
        // The panel comes first because the board, the button and the positions below are all
        // taken from it.
        Panel = Add(new ContestPanel(ContestLook.Championship, ContestPanel.Tall, OnClickBtnCloseEvent, OnClickBtnHelpEvent));
        Panel.Timer.X = 215;
        Board = Panel.AddBoard(RoomAboveList, () => new ChampionShipRankItem());
        // The caption is left empty because OnOpen chooses it by whether levels remain.
        btnPlay = Panel.AddButton("btnPlay", "", OnClickBtnPlayEvent);
        Panel.Children.Add(
        [
            sessionLabel = new BodyText { Name = "title1", Position = new(-180, Panel.Timer.Y), Size = new(380, 64), Wrap = false },
            new Node
            {
                Name = "proNode",
                Position = new(26, Panel.SheetTop - 258),
                Children =
                {
                    (pro = new ProgressBar(Palette.Gold) { Size = new(BarWidth, 44) }),
                    chests,
                    new Image(ContestArt.Crown) { Position = new(-384, 48), Size = new(140) },
                    (kingLabel = new NumberText { Position = new(-384, -8), Size = new(130, 70), FontSize = 58 }),
                },
            },
        ]);
    }

    protected override ContestPanel Panel { get; }

    protected override RankBoard Board { get; }
}
