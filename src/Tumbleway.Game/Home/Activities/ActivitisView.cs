/*
 * Stacks the feature cards in a scrolling column and passes the page's events on to them. Opening
 * refreshes each card and then sorts the column; every update and language change is handed to the
 * cards, without sorting again. The order therefore holds until the page is next opened.
 */
namespace Tumbleway.Game;

/// <summary>The activities page: a card for each of five features, the running ones first.</summary>
public sealed class ActivitisView : MenuBaseView
{
    /// <summary>
    /// Five cards need 5 × 280 + 2 × 20 = 1440, exactly this height; a sixth would make the content
    /// 1720 and the list scroll.
    /// </summary>
    private const float ListHeight = 1440;
    private const float Pitch = 280;
    private const float Padding = 20;

    public readonly ActivityViewBaseItem[] items =
    [
        new ActivityViewAchievementItem(),
        new ActivityViewStarFullItem(),
        new ActivityViewTreasureHuntItem(),
        new ActivityViewTurntableItem(),
        new ActivityViewWeekendItem(),
    ];

    private readonly Column cards = new(Pitch);

    public ActivitisView()
    {
        (Name, Size) = ("Activities", Screen.Size);
        cards.Children.Add(items);
        Children.Add(
        [
            new Image("Textures/Home/Activities/fair.svg") { Hittable = true },
            new Ribbon("Menu.Tab.Activities", Palette.Hard) { Y = 870, Size = new(520, 124) },
            new CloseButton(OnClickBtnCloseEvent) { Anchor = Anchors.TopRight, Position = new(-90, -88) },
            new ScrollView
            {
                Y = -40,
                Size = new(Screen.Width, ListHeight),
                ContentLength = items.Length * Pitch + 2 * Padding,
                Content = { Children = { cards } },
            },
        ]);
    }

    public bool IsShowActivityReddot() => items.Any(item => item.IsShowActivityReddot());

    public override void OnInit(float w, float h, float posX, float posY) => (Size, Position) = (new(w, h), new(posX, posY));

    public override void OnOpen()
    {
        // Must come before the sort: OnOpen sets isUnlock, from which GetDepNum is worked out.
        Array.ForEach(items, item => item.OnOpen());
        ItemSort();
    }

    public override void OnClose()
    {
    }

    public override void SwitchPageEvent()
    {
    }

    public override void OnUpdateEvent(float dt)
    {
        base.OnUpdateEvent(dt);
        Array.ForEach(items, item => item.OnUpdate());
    }

    public override void OnLanguageTextUpdate()
    {
        base.OnLanguageTextUpdate();
        Array.ForEach(items, item => item.ShowTexts());
    }

    private void ItemSort()
    {
        // Each card is brought to the front in turn, so the highest number ends up first among the
        // children and the lowest last. With treasure hunt at 120, achievements at 90 and a
        // waiting star fall at 30, they stand in that order.
        foreach (var item in items.OrderByDescending(item => item.GetDepNum()))
            item.BringToFront();
        cards.Arrange();
    }
}
