/*
 * Replays a lava run from the stage last shown to the stage now reached. OnOpen draws the old
 * stage, then picks one of three paths: a failed run, a win not yet shown, or straight to
 * settlement. Both animations block input, let the front of the crowd jump through JumpOn, and end
 * in FadeAway, which frees input and settles. The run's state lives in LavaMgr; the dialog only
 * reads it and marks what was shown or settled.
 */
namespace Tumbleway.Game;

/// <summary>The lava board. It plays what has happened since it was last shown, and settles a run that is over.</summary>
[FormAsset(UIFromEnum.DialogLava)]
public sealed partial class DialogLava : GuiForm
{
    /// <summary>
    /// Slot i starts at 0.65 + i * 0.08 seconds, so slot 7 leaves at 1.21 and lands at 1.61.
    /// </summary>
    private const float FirstJumpDelay = 0.65f;
    private const float JumpInterval = 0.08f;
    private const float JumpSeconds = 0.4f;
    /// <summary>
    /// Measured in world units, unlike the positions in Stones and Places.
    /// </summary>
    private const float JumpHeight = 0.8f;
    private const float FadeSeconds = 0.23f;
    private const float CountSeconds = 0.35f;

    /// <summary>How many at the back of the crowd miss each jump.</summary>
    private const int Stragglers = 2;

    /// <summary>How many avatars stand for the crowd at each stage, the player included.</summary>
    private static readonly IReadOnlyList<int> levelPlayers = [10, 8, 7, 7, 6, 6, 5, 4];

    private static LavaMgr Run => LavaMgr.I;

    public static void OnClickBtnHelpEvent() => UIMgr.OpenUI(UIFromEnum.DialogLavaHelp, UIGroupEnum.Dialog);

    protected override UIFromAnim GetOpenEffect() => UIFromAnim.None;

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var (shown, won) = (Run.GetCurCacheLevelId(), Run.GetCurLevelId());
        // Drawn first because the jumps start from wherever the avatars stand.
        ShowStage(shown);
        if (Run.IsLevelFail())
        {
            HoldInput("Lava LevelFail Animation");
            FailAnimation(shown);
        }
        else if (shown < won)
        {
            HoldInput("Lava LevelWin Animation");
            WinAnimation(shown, won);
            // Stored as soon as the animation starts, not when it ends, so the next opening begins
            // from the stage reached.
            Run.SetCacheLevelId(won);
        }
        else
        {
            SettlementReward();
        }
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        timer.Label.Text = Run.GetActivityTimeLabel();
    }

    protected override void OnClose(bool isShutdown)
    {
        EventMgr.DispatchEvent(new RefreshHomeBtnEvent());
        base.OnClose(isShutdown);
    }

    /// <summary>Hands over to the prize if it is won and has not been given.</summary>
    private static void SettlementReward()
    {
        // Does nothing unless a prize is due and still open; marking it settled before the dialog
        // opens keeps a later call from offering it again.
        if (!Run.IsNeedSettlement() || Run.IsSettlement())
            return;

        Run.SetSettlement();
        UIMgr.OpenUI(UIFromEnum.DialogLavaEnd, UIGroupEnum.Dialog);
    }

    /// <summary>
    /// A failed run is marked settled without opening the prize dialog.
    /// </summary>
    private static void FailSettlement() => Run.SetSettlement();

    /// <summary>
    /// Each call needs the matching UnBlock, which FadeAway makes at the end of either animation.
    /// </summary>
    private void HoldInput(string tag)
    {
        openUISuccess = true;
        InputMgr.Block(tag);
    }

    /// <summary>
    /// Resets every slot completely, since an earlier animation may have left avatars moved,
    /// scaled, faded or inactive. At stage 2 the table gives 7, so slots 0 to 6 show and 7 to 9 are
    /// hidden.
    /// </summary>
    private void ShowStage(int stage)
    {
        levelLabel.Text = $"{stage}/{LavaMgr.LastStage}";
        playerLabel.StopTweens();
        playerLabel.Text = $"{Run.GetLevelAllPlayers()[stage]}/{LavaMgr.CrowdSize}";
        for (var i = 0; i < slots.Length; i++)
        {
            var slot = slots[i];
            slot.StopTweens();
            (slot.Active, slot.Alpha) = (i < levelPlayers[stage], 1);
            (slot.Position, slot.UniformScale) = (PlaceOf(i, stage), Stones[stage].Scale);
            if (i == 0)
                slot.ShowPlayer();
            else
                slot.ShowOpponent(i);
        }
    }

    private void WinAnimation(int from, int to)
    {
        // Starting at slot 0 makes jumps[0] the player's own jump, so the stage number changes as
        // the player lands.
        var jumps = JumpOn(firstSlot: 0, from, to);
        jumps[0].Then(() => levelLabel.Text = $"{to}/{LavaMgr.LastStage}");
        // The last jump has the longest delay, so by then everyone has landed; the count runs down
        // and the stragglers fade.
        jumps[^1].Then(WhileOpen(() =>
        {
            var crowd = Run.GetLevelAllPlayers();
            playerLabel.TextNumMove(crowd[from], crowd[to], CountSeconds, $"/{LavaMgr.CrowdSize}");
            FadeAway(StragglersAt(from), SettlementReward);
        }));
    }

    /// <summary>The others move on without the player.</summary>
    private void FailAnimation(int stage) => JumpOn(firstSlot: 1, stage, Math.Min(stage + 1, LavaMgr.LastStage))[^1]
        .Then(WhileOpen(() => FadeAway([.. StragglersAt(stage), slots[0]], FailSettlement)));

    /// <summary>
    /// The last two visible slots: at stage 1, with 8 avatars, these are slots 6 and 7.
    /// </summary>
    private AvatarPrefab[] StragglersAt(int stage) => slots[(levelPlayers[stage] - Stragglers)..levelPlayers[stage]];

    /// <summary>
    /// Starts a jump for each slot from firstSlot up to the stragglers and returns them in order of
    /// landing. The smallest crowd is 4, which leaves slots 0 and 1, so even without the player the
    /// list has an entry for callers to index.
    /// </summary>
    private List<Tween> JumpOn(int firstSlot, int from, int to)
    {
        var jumps = new List<Tween>();
        for (var i = firstSlot; i < levelPlayers[from] - Stragglers; i++)
        {
            var (slot, delay) = (slots[i], FirstJumpDelay + i * JumpInterval);
            // PlaceOf is relative to the avatars' parent, while the path starts from a world
            // position, so the target is converted.
            var target = slot.Parent!.ToWorld(PlaceOf(i, to));
            var apex = (slot.WorldPosition + target) / 2 + new Vector2(0, JumpHeight);
            slot.ScaleTo(Stones[to].Scale, JumpSeconds).Delay(delay);
            jumps.Add(slot.MoveAlong([apex, target], JumpSeconds).Delay(delay));
        }

        return jumps;
    }

    /// <summary>The last step of either animation: input is free again afterwards.</summary>
    private void FadeAway(AvatarPrefab[] fallen, Action then)
    {
        foreach (var slot in fallen)
            slot.FadeTo(0, FadeSeconds).Then(() => slot.Active = false);

        // All fades take the same time, so one timer covers them. Input is freed before the
        // follow-up runs, as that may open the prize dialog.
        this.After(FadeSeconds, WhileOpen(() =>
        {
            InputMgr.UnBlock();
            then();
        }));
    }
}
