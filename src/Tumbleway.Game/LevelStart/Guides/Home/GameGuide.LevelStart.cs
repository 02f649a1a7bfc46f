/*
 * Runs the tutorial rows of the level-start dialog one after another. CheckLevelStartGuide takes
 * rows off the shared list until TriggerGuide knows one, and that step's tap calls Continue, which
 * goes back to CheckLevelStartGuide with the rest. When the list runs out, endCall runs; step 23
 * calls it directly. Steps 6 and 7 hand their row to the dialog through OweGuideStep, while step
 * 23 sets the done flag itself.
 */
namespace Tumbleway.Game;

// The steps in the level-start dialog.
public sealed partial class GameGuide
{
    private const string StartLockTag = "NoviceGuide6";
    private const float DialogSeconds = 0.35f;
    private const float UnlockDelay = 0.1f;
    private const int StartPropSlots = 3;

    /// <summary>Starts the first row that has a handler, taking it off the list. With none left it ends, and returns false.</summary>
    public bool CheckLevelStartGuide(List<GuideConfig> configs, DialogLevelStartFrom dialog, Action endCall)
    {
        // Rows with an unknown id are taken off and skipped, so they cannot hold up the ones
        // behind them.
        while (configs.Count > 0)
        {
            if (TriggerGuide(TakeFirst(configs), dialog, configs, endCall))
                return true;
        }

        endCall();
        return false;
    }

    private bool TriggerGuide(GuideConfig row, DialogLevelStartFrom dialog, List<GuideConfig> rest, Action endCall)
    {
        switch (row.Id)
        {
            case 6:
                NoviceGuide6(row, dialog, Continue);
                return true;
            case 7:
                NoviceGuide7(row, dialog, Continue);
                return true;
            case 23:
                NoviceGuide23(row, dialog, endCall);
                return true;
            default:
                return false;
        }

        void Continue()
        {
            // Input is blocked only if another step has started; otherwise endCall has already run
            // and the player must be free to act.
            if (CheckLevelStartGuide(rest, dialog, endCall))
                InputMgr.Block("CheckLevelStartGuide");
        }
    }

    private void NoviceGuide6(GuideConfig row, DialogLevelStartFrom dialog, Action next)
    {
        // Holds input while the dialog settles, before the step's own mask is up.
        InputMgr.Block(StartLockTag);
        Prepare(DialogSeconds, () =>
        {
            // The selection comes before the hole is placed, since Teach is given slot 0's
            // position as it is at that moment.
            dialog.GuideSelectProp();
            Teach(row, new(dialog.GetSkillPropPos(0).WorldPosition, new(240), TipOffset: 380, HasArrow: true), DialogSeconds, () =>
            {
                dialog.OweGuideStep(row);
                next();
            });
        });
    }

    /// <summary>
    /// The hole sits at a fixed point of this layer, 600 below its origin, and is not measured from
    /// the dialog's button.
    /// </summary>
    private void NoviceGuide7(GuideConfig row, DialogLevelStartFrom dialog, Action next) =>
        Teach(row, new(ToWorld(new(0, -600)), new(540, 200), TipOffset: 750), DialogSeconds, () =>
        {
            // The dialog must hold the row before the game is started, as the next call may take
            // the player out of it.
            dialog.OweGuideStep(row);
            dialog.OnClickStartGameEvent();
            next();
        });

    /// <summary>The three slots sparkle. This ends the list, whatever is left on it.</summary>
    private static void NoviceGuide23(GuideConfig row, DialogLevelStartFrom dialog, Action endCall)
    {
        // This lock spans both delays, 0.1 + 0.35 = 0.45 seconds, and is lifted just before
        // endCall so that what follows begins with input free.
        InputMgr.Block("NoviceGuide23");
        U.DelayAction(UnlockDelay, () =>
        {
            GuideMgr.I.GuideFinsh(row);
            SM.PlaySound("levelstartSkillUnlock", SoungGroup.Effect);
            for (var slot = 0; slot < StartPropSlots; slot++)
            {
                var sparkle = new EffectUIData(dialog.GetSkillPropPos(slot).WorldPosition, dialog.Depth + 10, 3) { localScale = new(1.5f) };
                UIMgr.ShowUIEffect("function/FXstarbox2", sparkle);
            }

            U.DelayAction(DialogSeconds, () =>
            {
                InputMgr.UnBlock();
                endCall();
            });
        });
    }
}
