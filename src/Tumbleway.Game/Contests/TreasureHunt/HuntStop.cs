/*
 * Draws one stop of the trail and passes taps on to the dialog, together with its own level
 * number. Its level button and its chest are drawn separately: ShowProgress sets the landmark,
 * tick, lock and button from the next level's number, while UpdateBoxRewardShow reads the chest's
 * state from the manager. The stop saves nothing itself. The dialog calls these methods when it
 * opens, and OpenChest when a chest is claimed.
 */
namespace Tumbleway.Game;

/// <summary>One of the six stops on the hunt map: its landmark, its level button and its chest, if it has one.</summary>
public sealed class HuntStop : Node
{
    private const float PulseScale = 0.875f;
    private const float PulseSeconds = 0.75f;
    private const float ChestScale = 0.85f;

    private readonly int level;
    private readonly Image landmark;
    private readonly SlabButton btn;
    private readonly Node successTag;
    private readonly Node lockTag;
    private readonly Node box;
    private readonly Node light;
    private readonly RewardBox preview;
    private readonly Button claim;
    private readonly CBox chest;
    private readonly Node claimTipObj;

    public HuntStop(int level, Vector2 position, Action<int> play, Action<int> claimChest)
    {
        (this.level, Name, Position) = (level, $"stop{level}", position);
        // The chest stands 225 to the side on which the stop lies: a stop at x -240 puts it at
        // -225, one at 180 at 225.
        Children.Add(
        [
            landmark = new Image(),
            successTag = new Image(Icons.Tick) { Name = "successTag", Y = 16, Size = new(104) },
            lockTag = new Image(Icons.Lock) { Name = "lock", Y = 22, Size = new(96) },
            btn = new SlabButton(Palette.Go) { Name = "btn", Y = -96, Size = new(290, 92), Click = () => play(level) },
            box = new Node
            {
                Name = "box",
                Position = new(MathF.CopySign(225, position.X), 30),
                Children =
                {
                    (light = Sparkle.Rays(320)),
                    (preview = new RewardBox(ChestScale)),
                    (claim = new CustomButton
                    {
                        Name = "claim",
                        Size = new(190),
                        Click = () => claimChest(level),
                        Children =
                        {
                            (chest = new CBox { UniformScale = ChestScale }),
                            (claimTipObj = new Badge("Common.Claim") { Y = -104, Size = new(200, 66) }.Bobbing(10, 0.6f)),
                        },
                    }),
                },
            },
        ]);
    }

    /// <summary>Draws the stop as won, next to play or still hidden, given the number of the next level.</summary>
    public void ShowProgress(int nextLevel)
    {
        // With 3 as the next level, stops 1 and 2 show a tick and no button, stop 3 a pulsing
        // button, and stops 4 to 6 the hidden picture, a lock and a grey button.
        var locked = level > nextLevel;
        landmark.Show(HuntLook.Pictures + (locked ? "spotHidden.svg" : $"spot{level}.svg"));
        successTag.Active = level < nextLevel;
        lockTag.Active = locked;

        btn.Active = level >= nextLevel;
        btn.Label.Text = StringUtils.FormatLocalization("TreasureHunt.Level", level);
        if (level == nextLevel)
        {
            // A stop that was drawn locked during the explorer's walk is still grey when it is
            // unlocked, so the colours have to be restored.
            U.SetAllChildUIGrayRecovery(btn);
            U.SetRectScaleLoop(btn, PulseScale, 1, PulseSeconds);
        }
        else
        {
            U.SetAllChildUIGray(btn);
            // The pulse is stopped before the scale is set, or it would keep changing it.
            btn.StopTweens();
            btn.UniformScale = PulseScale;
        }
    }

    /// <summary>A chest not yet won only shows what it holds: a tap on it must never claim it.</summary>
    public void UpdateBoxRewardShow()
    {
        var hunt = TreasureHuntMgr.I;
        box.Active = hunt.IsBoxByLevel(level);
        // Stops here because GetBoxByLevel falls back to the first row for a level without a
        // chest, which would show another level's reward.
        if (!box.Active)
            return;

        var row = hunt.GetBoxByLevel(level);
        var claimed = hunt.isFetchBoxReward(level);
        // After 2 wins the chest of level 2 can be claimed and that of level 3 cannot. A claimed
        // chest stays on this side too, drawn open and without its badge.
        claim.Active = claimed || level <= hunt.GetCurLevelIndex();
        claimTipObj.Active = !claimed;
        // The preview and the claim button share one place, so exactly one of them is shown.
        light.Active = preview.Active = !claim.Active;
        preview.FillData(row.props, row.Box);
        chest.SetBoxSprite(GameResManager.GetBoxResById(row.Box), GameResManager.GetOpenBoxResById(row.Box));
        chest.SetBoxStatus(claimed ? CBoxStatus.Open : CBoxStatus.Idle);
    }

    /// <summary>
    /// Only plays the opening; the dialog records the claim afterwards.
    /// </summary>
    public void OpenChest()
    {
        claimTipObj.Active = false;
        chest.OpenBox(autoSwitch: false, null);
    }
}
