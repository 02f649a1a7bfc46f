/*
 * Builds the dialog's tree once, in the constructor, and fills the grid of losses anew at each
 * opening. The fields are assigned inside the nested initialisers, so that OnOpen can later switch
 * the buttons and slide the box. OnOpen gathers the lost items and hands them to ShowLostItems,
 * which fits the grid to their number.
 */
namespace Tumbleway.Game;

public sealed partial class ReviveQuitConfirm
{
    private const float BoxY = 160;
    /// <summary>
    /// The coin button and the video button both stand here, so just one of them may be active at a
    /// time; UpdateReviveBtnShow sees to that.
    /// </summary>
    private const float ReviveY = -274;

    private readonly DialogPanel bgBoxObj;
    private readonly Label tipDesc;
    private readonly Grid rewards;
    private readonly ReviveButton coinReviveBtn;
    private readonly Node adsReviveBtn;
    private readonly SlabButton quitBtn;

    public ReviveQuitConfirm() => Children.Add(
    [
        new Backdrop(),
        pushGift,
        bgBoxObj = new DialogPanel(Palette.Sky, new(940, 1080), "Revive.GiveUpTitle", null, footer: 370)
        {
            Children =
            {
                (tipDesc = new BodyText { Y = 356, Size = new(790, 120) }),
                new Well { Y = 72, Size = new(790, 420), Children = { (rewards = new Grid(3, new(240, 200)) { Name = "rewards" }) } },
                (coinReviveBtn = new ReviveButton(OnClickBtnReviveEvent) { Y = ReviveY }),
                (adsReviveBtn = new SlabButton(Palette.Gold, "Revive.PlayOn", Icons.Video)
                {
                    Name = "AdsReviveBtn",
                    Y = ReviveY,
                    Size = new(680, 150),
                    Click = OnClickAdsReviveBtnEvent,
                }),
                (quitBtn = new SlabButton(Palette.Berry, "Revive.GiveUp", LevelStartArt.Life)
                {
                    Name = "QuitBtn",
                    Y = -446,
                    Size = new(460, 112),
                    IconShare = 0.8f,
                    Click = OnClickCloseBtnEvent,
                    Icon = { Children = { new NumberText("-1") { Y = 2, FontSize = 38, Outline = Palette.Berry.Dark } } },
                }),
            },
        },
        new CoinBox(),
    ]);

    private void ShowLostItems(List<LostItem> items)
    {
        // Pictures from an earlier call must go first, or they would stand among the new ones.
        rewards.DestroyChildren();
        // Four items stand two by two; five or six fill two rows of three. Fewer items are drawn
        // larger: three, at 240 a column and a scale of 1.08, take 777.6 of the well's 790.
        rewards.Columns = items.Count == 4 ? 2 : 3;
        rewards.UniformScale = items.Count switch { 1 => 1.8f, 2 => 1.45f, 3 => 1.08f, _ => 1 };
        rewards.Children.Add(items.Select(item => new Image(item.Picture)
        {
            Name = item.Name,
            Size = new(156),
            Children =
            {
                new NumberText($"{item.Amount}") { Position = new(58, -52), FontSize = 62 },
                new Row(34)
                {
                    Position = new(-44, -62),
                    Children = { Enumerable.Range(0, item.Stars).Select(_ => new Image(LevelStartArt.Star) { Size = new(48) }) },
                },
            },
        }));
        rewards.Arrange();
    }
}
