/*
 * Presents the chosen starting props on a card and sends each to its target, where landing applies
 * it. OnOpenInit expects the GameFrom as its user data, builds one item per prop and slides the
 * card in. Launch then picks a flight for each item, and all flights go through Fly. Each finished
 * flight calls StartGame, which counts down usePropNum and starts the level at the last one.
 * Closing clears the choices.
 */
namespace Tumbleway.Game;

/// <summary>Shows the props that a level starts with, and flies each to where it acts.</summary>
[FormAsset(UIFromEnum.GameLevelStartPropShow)]
public sealed class GameLevelStartPropShow : GuiForm
{
    private const float FlightSeconds = 0.5f;
    private const float Pitch = 200;

    private readonly Node bgMask;
    private readonly Node bgBox;
    private readonly BannerStrip card;
    /// <summary>
    /// A sibling of the card, not its child, so the props stay visible while the card fades out.
    /// </summary>
    private readonly Node row;
    private GameFrom gameFrom = null!;
    /// <summary>
    /// Props still to land.
    /// </summary>
    private int usePropNum;

    public GameLevelStartPropShow() => Children.Add(
    [
        bgMask = new Backdrop(),
        bgBox = new Node
        {
            Children =
            {
                (card = new BannerStrip(340) { Children = { new Ribbon("Game.Boosters") { Y = 190, Size = new(520, 126) } } }),
                (row = new Node()),
            },
        },
    ]);

    private ProcedureGame Game => gameFrom.GetPGame();

    protected override UIFromAnim GetOpenEffect() => UIFromAnim.None;

    protected override void OnOpenInit(object? userData)
    {
        gameFrom = (GameFrom)userData!;
        row.DestroyChildren();
        var props = Enum.GetValues<PropSkillItem>().Where(IsUse).Order();
        // ToList runs the query once. Left lazy, each later pass over the items would add new
        // pictures to the row.
        var items = props.Select(prop => row.Add(new GameLevelStartPropItem(prop))).ToList();
        usePropNum = items.Count;
        // With no props the countdown goes from 0 to -1, which is not above zero, so the level
        // starts at once.
        if (usePropNum == 0)
        {
            StartGame();
            return;
        }

        U.LayoutH(items.Count * Pitch, 0, 0, items);
        card.SetAccent(LevelLook.Frame);
        (card.Alpha, bgMask.Alpha, bgBox.Y) = (1, 0, U.GetStageHeight() / 2 + 350);
        bgMask.FadeTo(0.75f, 0.5f);
        bgBox.MoveYTo(0, 0.65f, Ease.OutBack).Delay(0.5f).Then(() =>
        {
            bgMask.FadeTo(0, FlightSeconds);
            card.FadeTo(0, FlightSeconds / 2);
            items.ForEach(item => Launch(item).Then(StartGame));
        });
    }

    // What this level was given must not be given again to one that starts without the level-start dialog.
    protected override void OnClose(bool isShutdown)
    {
        GameManager.I.levelStartPropSkill.Clear();
        GameManager.I.adsPropSkill = PropSkillItem.None;
        base.OnClose(isShutdown);
    }

    /// <summary>
    /// None must be ruled out first, because it is also what adsPropSkill holds when no advert gave
    /// a prop. A prop missing from the dictionary counts as not chosen.
    /// </summary>
    private static bool IsUse(PropSkillItem prop) =>
        prop != PropSkillItem.None && (GameManager.I.levelStartPropSkill.GetValueOrDefault(prop) || GameManager.I.adsPropSkill == prop);

    /// <summary>
    /// Props without a case of their own fly to their skill button.
    /// </summary>
    private Tween Launch(GameLevelStartPropItem item) => item.skillItem switch
    {
        PropSkillItem.RoadBomb => RoadBombPropFlyAnimation(item),
        PropSkillItem.IceBlock => IceBlockPropFlyAnimation(item),
        PropSkillItem.StartBomb => StartBombPropFlyAnimation(item),
        _ => GameLevelSkillPropFlyAnimation(item),
    };

    private Tween RoadBombPropFlyAnimation(GameLevelStartPropItem item) =>
        Fly(item, gameFrom.GetRoadStartPos()[0], Game.levelData.SetRoadBomb);

    private Tween StartBombPropFlyAnimation(GameLevelStartPropItem item) =>
        Fly(item, gameFrom.GetShooterPos(), gameFrom.GetShooterEntity()!.SetStartBomb);

    private Tween GameLevelSkillPropFlyAnimation(GameLevelStartPropItem item) =>
        Fly(item, gameFrom.GetSkillPropPos(item.skillItem), () => gameFrom.SetAdsSkillProp(item.skillItem));

    /// <summary>
    /// One prop may serve two roads: a copy flies to the second. Only the first flight is returned,
    /// so the pair counts as one landing in StartGame.
    /// </summary>
    private Tween IceBlockPropFlyAnimation(GameLevelStartPropItem item)
    {
        var places = gameFrom.GetIceBlockPos();
        if (places.Length > 1)
            Fly(row.Add(item.Clone()), places[1], () => Game.engines[1].propIceBlock = gameFrom.GetEndIceBlock(1));
        return Fly(item, places[0], () => Game.engines[0].propIceBlock = gameFrom.GetEndIceBlock(0)).Then(gameFrom.ShowEndIceBlock);
    }

    /// <summary>
    /// Shrinks and moves at the same time, then hides the picture before applying the prop. Steps
    /// that callers chain on the returned tween follow the landing.
    /// </summary>
    private static Tween Fly(Node picture, Vector2 to, Action land)
    {
        picture.ScaleTo(0.65f, FlightSeconds);
        return picture.MoveToWorld(to, FlightSeconds).Then(() => picture.Active = false).Then(land);
    }

    /// <summary>One prop has landed; the last starts the level.</summary>
    private void StartGame()
    {
        // With three props the count goes 2, 1, 0, and only the third landing gets past this line.
        if (--usePropNum > 0)
            return;

        Close();
        gameFrom.StartGame();
    }

    /// <summary>The picture of one prop on the card.</summary>
    private sealed class GameLevelStartPropItem : Image
    {
        public readonly PropSkillItem skillItem;

        public GameLevelStartPropItem(PropSkillItem prop)
            : base(GameResManager.GetPropSpriteById((int)prop)) => (skillItem, Size) = (prop, new(190));
    }
}
