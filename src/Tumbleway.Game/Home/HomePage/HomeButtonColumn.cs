namespace Tumbleway.Game;

/// <summary>The activity buttons down one side of the home page. Those that find no room fold away into a panel.</summary>
public sealed partial class HomeButtonColumn : Node
{
    private const float FirstDrop = 300;
    private const float Pitch = 220;
    private const float FoldStep = 200;

    private readonly Node anchor;
    private readonly HomeBaseBtn[] buttons;
    private readonly List<HomeBaseBtn> folded = [];

    /// <summary>1 if the middle of the screen is to the right of this column, else -1.</summary>
    private readonly int inward;
    private bool isFoldOpen;

    public IReadOnlyList<HomeBaseBtn> Buttons => buttons;

    private static int Keep => U.IsFullScreen() ? 5 : 4;

    /// <summary>Places the buttons that have just decided to show.</summary>
    public void Arrange()
    {
        // A button is placed by its left edge, and the anchor by its outer top corner.
        var first = ToLocal(anchor.WorldPosition) + new Vector2(inward > 0 ? 0 : -HomeColumnBtn.ButtonWidth, -FirstDrop);
        var visible = Array.FindAll(buttons, button => button.Active);
        folded.Clear();
        foreach (var (k, button) in visible.Index())
        {
            var (file, row) = Math.DivRem(k, Keep);
            button.Position = first + new Vector2(inward * FoldStep * file, -Pitch * row);
            if (file > 0)
            {
                folded.Add(button);
                button.Active = isFoldOpen;
            }
        }

        showMore.Active = folded.Count > 0 && !isFoldOpen;
        showMore.Position = first + new Vector2(HomeColumnBtn.ButtonWidth / 2, -Pitch * (Keep - 1) - 160);
        panel.Active = folded.Count > 0 && isFoldOpen;
        if (panel.Active)
            FitPanel(first, files: (visible.Length - 1) / Keep, rows: Math.Min(folded.Count, Keep));
    }

    public void UpdateReddot()
    {
        if (showMore.Active)
            moreReddot.Active = folded.Exists(button => button.IsShowReddot());
    }

    private void SetFoldOpen(bool isOpen)
    {
        isFoldOpen = isOpen;
        if (isOpen)
            BringToFront();
        Closest<HomeView>()!.UpdateActivityBtnShow();
    }
}
