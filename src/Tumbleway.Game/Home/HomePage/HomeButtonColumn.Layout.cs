/*
 * Builds the nodes that Arrange later places and switches: the panel for folded buttons, the
 * buttons themselves and the arrow that opens the fold.
 */
namespace Tumbleway.Game;

public sealed partial class HomeButtonColumn
{
    private readonly Node panel;
    private readonly Node showMore;
    private readonly Node moreReddot = new ReddotImg { Position = new(52, 24), Size = new(40) };

    /// <summary>
    /// The field inward is set before the first call of Arrow, which mirrors its icon by it; at the
    /// default of 0 the icon would have no width.
    /// </summary>
    public HomeButtonColumn(Node anchor, bool isLeft, HomeBaseBtn[] buttons)
    {
        (this.anchor, this.buttons, inward) = (anchor, buttons, isLeft ? 1 : -1);
        var side = isLeft ? "Left" : "Right";
        var hide = Arrow("btnHideMore" + side, opens: false);
        (hide.Anchor, hide.Y) = (Anchors.Bottom, -66);
        Children.Add(
        [
            panel = new Node
            {
                Children =
                {
                    new Slab(Palette.Cream) { Stretch = true, SizeDelta = new(0, 84), Y = -4, Lip = 8, Gloss = false, Hittable = true },
                    hide,
                },
            },
            .. buttons,
            showMore = Arrow("btnShowMore" + side, opens: true),
        ]);
        showMore.Add(moreReddot);
    }

    private SlabButton Arrow(string name, bool opens) => new(Palette.Sky, icon: Icons.Arrow)
    {
        Name = name,
        Size = new(116, 68),
        IconShare = 0.8f,
        Face = { Lip = 7 },
        Icon = { Scale = new(opens ? inward : -inward, 1) },
        Click = () => SetFoldOpen(opens),
    };

    /// <summary>
    /// Centres the panel on the folded files. With 9 visible buttons and 4 to a file, 5 are folded
    /// into 2 files and 4 rows: the size is 404 by 830, and the centre lies 300 inward and 330 down
    /// from the middle of the first button.
    /// </summary>
    private void FitPanel(Vector2 first, int files, int rows)
    {
        panel.Size = new(FoldStep * files + 4, Pitch * rows - 50);
        panel.Position = first + new Vector2(HomeColumnBtn.ButtonWidth / 2 + inward * FoldStep * (files + 1) / 2, -Pitch * (rows - 1) / 2);
    }
}
