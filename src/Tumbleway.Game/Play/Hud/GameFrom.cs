/*
 * Runs one level's screen between the game procedure and the visible parts. OnOpenInit has to
 * store the procedure before OnOpen reads its settings; OnOpen then measures the parts at rest and
 * moves them out of sight. HideLoadingStartGame leads on to the level's target, and StartGame
 * slides the parts in and sets off the first balls. Much of the rest forwards calls, so that other
 * code can reach the bars, the activity node or the procedure through this screen.
 */
namespace Tumbleway.Game;

/// <summary>The screen of a level: hosts the bars and the tutorials, and hands the fixed step to the game loop.</summary>
[FormAsset(UIFromEnum.GameFrom)]
public sealed partial class GameFrom : GuiForm
{
    private const float MusicDelay = 3;
    private const int TopBarOrderBelow = 800;
    private const int GuidePetSkillCount = 5;
    private const int FirstLaunchGuideId = -1;

    /// <summary>The game loop, given the step's length.</summary>
    public Action<float>? onFixedUpdate;

    /// <summary>
    /// Null until OnOpenInit stores it; the getters below that forward to it must not be called
    /// before then.
    /// </summary>
    private ProcedureGame pGame = null!;

    private static string Music =>
        CustGameConfigMgr.I.IsOpenNetChristmasEffect() ? "music_christmaslevel" : LevelLook.IsHard ? "music_difflevel" : "music_level";

    private GameBaseFrom[] baseFroms => [gameFromTop, gameFromBottom, activityNode];

    public static bool IsUseProp() =>
        GameManager.I.adsPropSkill != PropSkillItem.None || GameManager.I.levelStartPropSkill.ContainsValue(true);

    public ProcedureGame GetPGame() => pGame;

    public GameFromTopContent GetTopRect() => gameFromTop;

    public GameFromBottomContent GetBottomRect() => gameFromBottom;

    public LevelGuide GetLevelGuide() => _levelGuide;

    public Vector2[] GetRoadStartPos() => pGame.GetRoadStartPos();

    public Vector2[] GetRoadEndPos() => pGame.GetRoadEndPos();

    public Vector2[] GetIceBlockPos() => pGame.GetIceBlockPos();

    public Vector2 GetShooterPos() => pGame.GetShooterPos();

    public ShooterEntity? GetShooterEntity() => pGame.GetShooterEntity();

    public Vector2 GetCandyTargetPos() => activityNode.candy.Target;

    public Vector2 GetDiamondTargetPos() => activityNode.diamond.Target;

    public Vector2 GetChristmasCandyTargetPos() => activityNode.christmasCandy.Target;

    public Vector2 GetTimeTargetPos() => gameFromTop.GetTimeTargetPos();

    public Vector2 GetClearTargetPos() => gameFromTop.GetClearTargetPos();

    public Vector2[] GetCollectTargetPos() => gameFromTop.GetCollectTargetPos();

    public void ShowTimeTarget() => gameFromTop.ShowTimeTarget();

    public void ShowClearTarget() => gameFromTop.ShowClearTarget();

    public void ShowCollectTarget() => gameFromTop.ShowCollectTarget();

    public void ShowLevelTarget() => UIMgr.OpenUI(UIFromEnum.GameLevelTargetShow, UIGroupEnum.UI, this);

    /// <summary>
    /// Level 1 also marks the first-launch guide as finished. ShowLevelTarget is handed to
    /// HideLoading as a callback rather than called here.
    /// </summary>
    public void HideLoadingStartGame()
    {
        if (LevelManager.GetCurLevel() == 1)
            GuideMgr.I.GuideFinsh(FirstLaunchGuideId);
        GameUI.I.HideLoading(ShowLevelTarget);
    }

    /// <summary>Slides in the parts that have not come yet.</summary>
    public void UIStatusAnimShow()
    {
        // The isMove flag makes repeated calls harmless: StartGame calls this too, and a part that
        // has already set off is not started over. OnOpen clears the flag.
        foreach (var part in baseFroms.Where(part => !part.isMove))
        {
            part.isMove = true;
            part.AnimMove();
        }
    }

    public void ShowLevelStartProp()
    {
        if (IsUseProp())
            UIMgr.OpenUI(UIFromEnum.GameLevelStartPropShow, UIGroupEnum.UI, this);
        else
            StartGame();
    }

    public void StartGame()
    {
        UIStatusAnimShow();
        // With two or more shooters the start of the first balls is handed to the animation as its
        // callback; with fewer, the balls start at once.
        if (pGame.GetShooterCount() < 2)
            pGame.StartFirstInBall();
        else
            pGame.DoubleShooterAnimation(pGame.StartFirstInBall);
    }

    public void OnClickSettingBtn()
    {
        if (!pGame.CanInterrupt)
            return;

        pGame.PauseGame();
        UIMgr.OpenUI(UIFromEnum.DialogGameSettingFrom, UIGroupEnum.Dialog, this);
    }

    /// <summary>
    /// The result tells the button whether the prop was played; GamePropSkill takes from the stock
    /// only on true.
    /// </summary>
    public bool UsePropSkill(GamePropSkill propSkill, bool isGuide) => pGame.OnClickPropSkillEvent(propSkill.propItem, isGuide);

    public void SetUsePropItemPause(bool isNeedPause) => usePropPause.Active = isNeedPause;

    public bool GetUsePropItemPause() => usePropPause.Active;

    public void RefreshPropNumShow() => gameFromBottom.RefreshPropNumShow();

    public void ElimitedBaseColor(Vector3 pos) => gameFromBottom.ElimitedBaseColor(pos);

    public Vector2 GetBottomPetRect() => gameFromBottom.GetPetRect().WorldPosition;

    public Vector2 GetSkillPropPos(PropSkillItem item) => gameFromBottom.GetSkillPropPos(item);

    public void SetSkillPropGuide(PropSkillItem item) => gameFromBottom.SetSkillPropGuide(item);

    public void GuideUseSkillProp(PropSkillItem item) => gameFromBottom.GuideUseSkillProp(item);

    public void SetAdsSkillProp(PropSkillItem item) => gameFromBottom.SetAdsSkillProp(item);

    public Node GetEndIceBlock(int index) => endIceBlock[index];

    public void ShowEndIceBlock()
    {
        // Zip stops at the shorter list, so a level with one place shows one block, and the other
        // stays hidden as OnOpen left it.
        foreach (var (block, place) in endIceBlock.Zip(GetIceBlockPos()))
            (block.WorldPosition, block.Active) = (place, true);
    }

    public Vector2 GetCollectPosByCollect(TypeLevelCollectTarget collectTarget) => gameFromTop.GetCollectPosByCollect(collectTarget);

    /// <summary>The world points that the pet's skill strikes: spread along the chains, since no fixed points suit every road.</summary>
    public Vector2[] GetPetSkillPos(bool isGuide)
    {
        var count = isGuide ? GuidePetSkillCount : PetMgr.I.GetPetSkillCountByPetId(PetMgr.I.GetCurPetId());
        var balls = pGame.engines.SelectMany(engine => engine.ballArray).Where(ball => ball.IsVisible()).ToList();
        if (balls.Count == 0)
            return [];
        // Takes the middle ball of each of count equal slices of the visible balls, engine after
        // engine. With 12 balls and 5 points the indices are 1, 3, 6, 8 and 10. The last index
        // stays below the ball count, since 2 * count - 1 is less than 2 * count. With fewer balls
        // than points some repeat: 2 balls give 0, 0, 1, 1, 1.
        return [.. Enumerable.Range(0, count).Select(i => balls[(2 * i + 1) * balls.Count / (2 * count)].ViewPos)];
    }

    public void UpdateCandyTargetNumShow() => activityNode.candy.Show(pGame.levelData.candyCount);

    public void UpdateDiamondTargetNumShow() => activityNode.diamond.Show(pGame.levelData.diamondCount);

    public void UpdateChristmasCandyTargetNumShow() => activityNode.christmasCandy.Show(pGame.levelData.christmasCandyCount);

    protected override UIFromAnim GetOpenEffect() => UIFromAnim.None;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        (debugNode.Active, debugNode.Alpha) = (GameManager.I.isDebug, GameManager.I.debugAlpha);
        _levelGuide.OnInit(this);
        // Records each part's resting place from the layout, so it must come before OnOpen moves
        // the parts away.
        Array.ForEach(baseFroms, part => part.OnInit());
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        EventMgr.AddEventListener<GameShopBuyDoneEvent>(ShopBuyDoneEvent);
        debugBuf.Text = $"{LevelBufMgr.I.GetCurBuf()}: {LevelBufMgr.I.GetCurBufId()}";
        debugSpeed.Text = $"Speed : {pGame.configLevel.GetSpeed()}";
        mildguideArrow.Active = usePropPause.Active = false;
        _levelGuide.Clear();
        SetGameBgDressUp();
        Array.ForEach(endIceBlock, block => block.Active = false);
        foreach (var part in baseFroms)
        {
            // The order matters: OnOpen puts the part at rest, where the top bar reads the world
            // positions of its goals, and SetAnimStartPos then moves it away. Swapped, OnOpen
            // would undo the move and the part would stand in view before its slide.
            part.OnOpen();
            part.SetAnimStartPos();
            part.isMove = false;
        }
    }

    protected override void OnOpenInit(object? userData)
    {
        pGame = (ProcedureGame)userData!;
        SM.PlaySound("levelStartSound", SoungGroup.Effect);
        // Music is read when the delay ends, so the track is chosen by the state at that moment.
        U.DelayAction(MusicDelay, () => SM.PlayMusic(Music));
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        _levelGuide.OnUpdateEvent();
    }

    protected override void OnFixedStep() => onFixedUpdate?.Invoke(GameHost.FixedStepSeconds);

    protected override void OnDepthChanged(int uiGroupDepth, int depthInUIGroup)
    {
        base.OnDepthChanged(uiGroupDepth, depthInUIGroup);
        // Keeps the bar 800 below the screen's depth, so it has to be set again when that depth
        // changes; a depth of 1000 gives 200.
        gameFromTop.Order = Depth - TopBarOrderBelow;
    }

    protected override void OnClose(bool isShutdown)
    {
        EventMgr.RemoveEventListener<GameShopBuyDoneEvent>(ShopBuyDoneEvent);
        base.OnClose(isShutdown);
    }

    private void ShopBuyDoneEvent(GameShopBuyDoneEvent e) => RefreshPropNumShow();

    private void SetGameBgDressUp()
    {
        var mapId = GameMgr.curTypeLevel switch
        {
            TypeLevel.TreasureHuntLevel => TreasureHuntMgr.I.GetLevelMapId(),
            TypeLevel.ChamPoinShip => LevelMapConfigMgr.I.GetGameMapIdByLevel(ChamPoinShipMgr.I.GetPlayingLevelId()),
            _ => LevelMapConfigMgr.I.GetGameMapIdByLevel(LevelManager.GetCurLevel()),
        };
        // Map ids count from 1: id 3 shows the entry at index 2. An id outside 1 to 8 shows none.
        for (var i = 0; i < gameBgDressup.Length; i++)
            gameBgDressup[i].Active = i + 1 == mapId;
    }

    private void DebugGameWin()
    {
        // The pattern is false for a null pGame as well, so the button does nothing before a game
        // is attached.
        if (pGame is { isStart: true, CanInterrupt: true })
            pGame.AnnounceWin();
    }
}
