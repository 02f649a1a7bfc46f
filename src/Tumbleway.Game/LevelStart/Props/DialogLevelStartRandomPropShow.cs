namespace Tumbleway.Game;

/// <summary>The draw after a video: flips through the props and stops at the one that the level gets for free.</summary>
[FormAsset(UIFromEnum.DialogLevelStartRandomPropShow)]
public sealed partial class DialogLevelStartRandomPropShow : GuiForm
{
    private const int Steps = 20;
    private const float HalfFlipSeconds = 0.08f;
    private const float ResultSeconds = 1;

    public static ReadOnlySpan<int> randomIds => [4, 5, 6, 7, 8, 9];

    /// <summary>The prop drawn at the opening, shown face up once the flips are over.</summary>
    public int Prize { get; private set; }

    /// <summary>Whether any prop is unlocked, without which there is nothing to draw.</summary>
    public static bool HasPrize => OpenTickets().Count > 0;

    /// <summary>Draws an unlocked prop.</summary>
    public static int RandomAdsProp()
    {
        var tickets = OpenTickets();
        return tickets[RandomUtils.RanInt(tickets.Count)];
    }

    public void OnClickBtnCloseEvent()
    {
        if (descTip.Active)
            Close(UIFromAnim.Alpha);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        descTip.StopTweens();
        descTip.Alpha = 0;
        descTip.Active = celebration.Active = false;
        showProp.Picture = GameResManager.GetPropSpriteById(randomIds[^1]);
        StartRandomPropAnimation(Prize = RandomAdsProp());
    }

    // Closing starts the level, which must not take the chosen props from a player who is closing the game.
    protected override void OnClose(bool isShutdown)
    {
        forceClose |= isShutdown;
        base.OnClose(isShutdown);
    }

    // The rainbow gem and the hammer come half as often as the others.
    private static List<int> OpenTickets() =>
    [
        .. randomIds.ToArray()
            .Where(PropData.GetItemPropIsUnlock)
            .SelectMany(id => Enumerable.Repeat(id, (PropSkillItem)id is PropSkillItem.RainbowGem or PropSkillItem.Hammer ? 1 : 2)),
    ];

    private static int GetRandomId(int lastId)
    {
        var index = RandomUtils.RanInt(randomIds.Length);
        return index == lastId ? GetRandomId(lastId) : index;
    }

    private void StartRandomPropAnimation(int id) => RandomPropAnimation(id, Steps, lastId: -1);

    private void RandomPropAnimation(int randomPropId, int count, int lastId)
    {
        SM.PlaySound("levelstartRandomProp_ads", SoungGroup.Effect);
        if (count < 2)
        {
            ShowPrize(randomPropId);
            return;
        }

        var next = GetRandomId(lastId);
        Tween.Sequence(showProp)
            .Append(showProp.ScaleTo(0.85f, HalfFlipSeconds))
            .Call(() => showProp.Picture = GameResManager.GetPropSpriteById(randomIds[next]))
            .Append(showProp.ScaleTo(1, HalfFlipSeconds))
            .Then(WhileOpen(() => RandomPropAnimation(randomPropId, count - 1, next)));
    }

    private void ShowPrize(int propId)
    {
        GameManager.I.adsPropSkill = PropData.GetPropSkillItemByPropId(propId);
        showProp.Picture = GameResManager.GetPropSpriteById(propId);
        showProp.Bump(1.35f);
        descTip.Key = PropData.GetPropData(propId).propName;
        descTip.Active = celebration.Active = true;
        descTip.FadeTo(1, 0.35f).Then(() => descTip.FadeTo(0.65f, 0.55f, Ease.Linear).Yoyo());
        U.DelayAction(ResultSeconds, WhileOpen(OnClickBtnCloseEvent));
    }
}
