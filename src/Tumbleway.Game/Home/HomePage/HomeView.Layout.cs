/*
 * Builds the home page's node tree and the one array through which the rest of HomeView reaches
 * its activity buttons. The star chest, the pass and the championship are placed directly on the
 * page, while the other buttons are children of the left or right column. Both columns take their
 * position from a card, so the cards are created first. What is shown is decided later, when the
 * view opens or refreshes.
 */
namespace Tumbleway.Game;

public sealed partial class HomeView
{
    private const float Edge = 520;
    /// <summary>
    /// The upper edge shared by the three cards. The chest and the pass have their pivot at the top
    /// and use it as it is; the chapter card is placed by its centre, hence the half height taken
    /// off its Y.
    /// </summary>
    private const float CardsTop = 814;
    /// <summary>
    /// The Start button and its click guide share this height, and the row of badges sits 186 above
    /// it, at -448.
    /// </summary>
    private const float StartY = -634;

    public readonly HomeScene bg = new();
    public readonly HomeChapterReward chapterRewardObj = new() { Y = CardsTop - ProgressCard.CardSize.Y / 2 };
    public readonly HomeGuideClickStartLevel homeGuideClick = new() { Y = StartY };

    /// <summary>The star chest and the season pass come first: the two columns hang from them.</summary>
    private readonly HomeBaseBtn[] activityBtns;
    private readonly HomeButtonColumn leftBtns;
    private readonly HomeButtonColumn rightBtns;
    private readonly MenuTopContent topContent;
    private readonly SlabButton startBtn;
    private readonly ChallengeTag challengetagObj;
    private readonly Node candyBadge;
    private readonly Node medalBadge;
    private readonly Node mapBadge;
    private readonly Node christmasCandyBadge;

    public HomeView()
    {
        (Name, Size) = ("Home", Screen.Size);
        var starChest = new HomeBtnStarTreasureChest { Pivot = Anchors.TopLeft, Position = new(-Edge, CardsTop) };
        var pass = new HomeBtnPassCheck { Pivot = Anchors.TopRight, Position = new(Edge, CardsTop) };
        var championship = new HomeBtnChamPionship { Position = new(-Edge, -672) };

        // The buttons that fly in a count all stand at the left, as it comes in from their right.
        leftBtns = new HomeButtonColumn(starChest, isLeft: true,
        [
            new HomeBtnLava(), new HomeBtnCandyContest(), new HomeBtnMedalContest(), new HomeBtnRedBallRank(),
            new HomeBtnTimeBox(), new HomeBtnTimeBox2(), new HomeBtnChristmasTimeBox(), new HomeBtnChristmasCandyShop(),
            new HomeBtnCollectPearls(), new HomeBtnTreasureMap(), new HomeBtnTreasureHunt(), new HomeBtnWeekendTask(),
            new HomeBtnStarFall(), new HomeBtnExchangeShop(), new HomeBtnTask(),
        ]);
        rightBtns = new HomeButtonColumn(pass, isLeft: false,
        [
            new HomeBtnSign(), new HomeBtnNextDayLoginReward(), new HomeBtnBeginnerGift(), new HomeBtnDebutBounty(),
            new HomeBtnLoseGift(), new HomeBtnDailyGift(), new HomeBtnPigBank(), new HomeBtnAdsCoins(),
            new HomeBtnSuperSell(), new HomeBtnLinkPack(), new HomeBtnLinkPack2(), new HomeBtnLuckyStore(),
        ]);
        // The order matters: index 0 is the fallback of GetActivityRect, and rewards fly in by
        // this order. The left column takes indices 3 to 17 and the right one 18 to 29, so a
        // button inserted in a list shifts the index of all that follow. Within a column, the
        // visible buttons that come last are the ones folded away.
        activityBtns = [starChest, pass, championship, .. leftBtns.Buttons, .. rightBtns.Buttons];

        // ChristmasEffectShow finds the decoration by the name "Node", so under another name it
        // would no longer be switched. The two columns have a parent of their own, so that a
        // column that brings itself to the front when unfolding passes the other column but not
        // the click guide, which comes last.
        Children.Add(
        [
            bg,
            new Node
            {
                Components = { new ChristmasEffectShow() },
                Children =
                {
                    new Node { Name = "Node", Children = { Weather.Snow(), new Image("Textures/Home/garland.svg") { Y = 900 } } },
                },
            },
            new Row(124)
            {
                Name = "activityShow",
                Y = StartY + 186,
                Children =
                {
                    (candyBadge = Badge("candy", ContestArt.Candy, OnClickBtnActivityCandy)),
                    (medalBadge = Badge("medal", ContestArt.Medal, OnClickBtnActivityMedal)),
                    (mapBadge = Badge("map", HomeBtnTreasureMap.Piece, OnClickBtnActivityMap)),
                    (christmasCandyBadge = Badge("ChristmasCandy", HomeBtnChristmasCandyShop.Candy, OnClickBtnActivityChristmasCandy)),
                },
            },
            startBtn = new SlabButton(Palette.Go, icon: Icons.Lock)
            {
                Name = "StartBtn",
                Y = StartY,
                Size = new(560, 176),
                IconShare = 0.5f,
                Face = { Radius = 74, Lip = 16, Outline = 8 },
                Click = OnClickBtnStartEvent,
                Children = { (challengetagObj = new ChallengeTag { Y = 92, UniformScale = 0.8f }) },
            },
            championship,
            topContent = new MenuTopContent(this),
            starChest,
            chapterRewardObj,
            pass,
            new Node { Children = { leftBtns, rightBtns } },
            homeGuideClick,
        ]);
    }

    /// <summary>A bubble with something that the next level lets the player collect.</summary>
    private static CustomButton Badge(string name, Picture picture, Action click)
    {
        // The bubble bobs inside the button instead of the button itself, so the clickable area
        // and its place in the row stay still.
        var bubble = new Slab(Palette.Cream) { Size = new(104), Radius = 52, Lip = 5, Outline = 5, Gloss = false };
        bubble.Add(new Image(picture) { Size = new(88) });
        bubble.MoveBy(new(0, 20), 1, Ease.Linear).Yoyo();
        return new() { Name = name, Size = new(116, 124), Click = click, Children = { bubble } };
    }
}
