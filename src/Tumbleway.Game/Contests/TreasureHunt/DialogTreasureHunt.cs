/*
 * Runs the hunt map: opening it draws the stops and chests from the manager's saved progress, then
 * either stands the explorer on the current stop or walks it there after a win. Each update
 * redraws the timer and lives, which also credits lives that have come back. Taps on a stop come
 * in through the handlers given to it and lead to the level-start dialog, the life shop or a
 * chest's reward. The number of wins last drawn is kept outside the dialog, so that a later
 * opening can tell whether there is a walk to show.
 */
namespace Tumbleway.Game;

/// <summary>The hunt map: six stops along a trail, the explorer on the one to play, the chests and the hunt's lives.</summary>
[FormAsset(UIFromEnum.DialogTreasureHunt)]
public sealed partial class DialogTreasureHunt : GuiForm
{
    private const float WalkSeconds = 1;
    private const float ChestOpeningSeconds = 0.5f;
    private const float EffectSeconds = 3;
    private const float LifeSparkleDelay = 0.25f;
    private const int AboveForm = 10;

    private static readonly Vector2 MarkerLift = new(0, 100);

    /// <summary>
    /// -1 until the first count is shown, so that opening the dialog does not pass for gaining a
    /// life.
    /// </summary>
    private int cacheLife = -1;

    private static TreasureHuntMgr Hunt => TreasureHuntMgr.I;

    /// <summary>The stop last drawn as the one to play, in this run of the game; -1 before the first opening.</summary>
    private static ref int cacheCurLevel => ref PerGame<State>.Value.CacheCurLevel;

    public void OnClickBtnEvent(int levelId)
    {
        var start = new LevelStartConfig(TypeLevel.TreasureHuntLevel, levelId, false);
        if (!TimedTap.IsOn(Hunt.ActivityIsValid(), this))
            return;

        // Lives are checked before the level, so a player without any is offered more first. The
        // manager looks levels up by the offset id, 10003 for stop 3, while the start dialog gets
        // the plain 3.
        if (Hunt.GetLife() <= 0)
            OnClickBtnAddLife();
        else if (Hunt.GetActivityNetLevelConfigById(TreasureHuntMgr.initLevelId + levelId) == null)
            U.TipLocalizationMsg("TreasureHunt.Unavailable");
        else
            UIMgr.OpenUI(UIFromEnum.DialogLevelStartFrom, UIGroupEnum.Dialog, start);
    }

    public void OnClickBtnAddLife()
    {
        if (Hunt.GetLife() < TreasureHuntMgr.MAXLIFE)
            UIMgr.OpenUI(UIFromEnum.DialogTreasureHuntBuyLife, UIGroupEnum.Dialog);
    }

    public void OnClickBtnClaimBoxReward(int level)
    {
        if (Hunt.isFetchBoxReward(level) || !TimedTap.IsOn(Hunt.ActivityIsValid(), this))
            return;

        // Input stays blocked from the tap until the reward screen calls UnBlock, so a second tap
        // cannot claim the chest while it is still opening.
        InputMgr.Block("ShowUIEffect");
        mapPos[level - 1].OpenChest();
        this.After(ChestOpeningSeconds, WhileOpen(() =>
        {
            // Claiming the last open chest makes ActivityIsValid false, so the hunt ends here.
            Hunt.FetchBoxReward(level);
            UIMgr.ShowReward(Hunt.GetBoxByLevel(level).props, InputMgr.UnBlock);
        }));
    }

    protected override UIFromAnim GetOpenEffect() => UIFromAnim.None;

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        foreach (var stop in mapPos)
            stop.UpdateBoxRewardShow();

        // Fewer wins than were last drawn means that a new hunt has begun.
        var (drawn, won) = (cacheCurLevel, Hunt.GetCurLevelIndex());
        // Stored only after the old value has been read, as the comparison below needs both. With
        // 2 drawn and 3 won the explorer walks from the third stop to the fourth; at 6 wins there
        // is no further stop, so it just stands.
        cacheCurLevel = won;
        if (drawn >= 0 && drawn < won && won < mapPos.Length)
            Walk(drawn, won);
        else
            StandAt(won);
        ShowCounters();
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        ShowCounters();
    }

    protected override void OnClose(bool isShutdown)
    {
        EventMgr.DispatchEvent(new RefreshHomeBtnEvent());
        base.OnClose(isShutdown);
    }

    private void ShowCounters()
    {
        var life = Hunt.GetLife();
        timeLabel.Text = Hunt.GetActivityTimeLabel();
        lifeLabel.Text = life.ToString();
        // The countdown text is written only while a life is missing, since it is hidden
        // otherwise.
        lifeResumeObj.Active = addLifeBtnObj.Active = life < TreasureHuntMgr.MAXLIFE;
        if (lifeResumeObj.Active)
            lifeResumeLabel.Text = TimeUtil.TimeStringDHMS_3(Hunt.GetLifeResumeTime());

        if (cacheLife >= 0 && life > cacheLife)
            this.After(LifeSparkleDelay, WhileOpen(SparkleOnLives));
        cacheLife = life;
    }

    private void SparkleOnLives() => UIMgr.ShowUIEffect("function/FXstarbox1", lifeLabel.WorldPosition, Depth + AboveForm);

    /// <summary>
    /// Takes the number of wins, 0 to 6. At 6 the next level is 7, which ticks every stop, and the
    /// explorer is held at the last one, index 5.
    /// </summary>
    private void StandAt(int index)
    {
        foreach (var stop in mapPos)
            stop.ShowProgress(index + 1);
        SetPlayerPos(Math.Min(index, mapPos.Length - 1), isWin: false);
    }

    /// <summary>
    /// Needs both indexes inside mapPos, which OnOpen checks. Going from 2 to 3, stops 1 to 3 are
    /// drawn for next level 4 and so are ticked, while stops 4 to 6 are drawn for 3 and so stay
    /// locked.
    /// </summary>
    private void Walk(int from, int to)
    {
        // The next stop stays hidden until the explorer gets there.
        for (var i = 0; i < mapPos.Length; i++)
            mapPos[i].ShowProgress(i < to ? to + 1 : to);

        openUISuccess = true;
        InputMgr.Block("playerObjmove");
        SetPlayerPos(from, isWin: true);
        playerObj.MoveTo(mapPos[to].Position + MarkerLift, WalkSeconds, Ease.Linear).Then(WhileOpen(() =>
        {
            InputMgr.UnBlock();
            // Redraws the stops with the new one unlocked, and starts the explorer bobbing again.
            StandAt(to);
            var burst = new EffectUIData(mapPos[to].WorldPosition, Depth + AboveForm, EffectSeconds) { localScale = new(1.5f) };
            UIMgr.ShowUIEffect("function/FXstarbox2", burst);
        }));
    }

    private void SetPlayerPos(int index, bool isWin)
    {
        // The endless bob must end first, or it would go on moving the explorer away from the
        // position set here.
        playerObj.StopTweens();
        playerObj.Position = mapPos[index].Position + MarkerLift;
        // Mirrors the explorer on the right half of the map, where X is above 0.
        playerObj.Scale = new(playerObj.X > 0 ? -1 : 1, 1);
        if (!isWin)
            playerObj.MoveBy(new(0, 20), 0.8f, Ease.Linear).Yoyo();
    }

    private sealed class State
    {
        /// <summary>
        /// -1 tells a first opening apart from 0 wins, after which a first win does start a walk.
        /// </summary>
        public int CacheCurLevel = -1;
    }
}
