/*
 * Explains parts of the level screen while the game is paused. CheckTipGuide picks a handler by
 * row id; the handler calls Explain to pause and point, opens a hole in the mask, and waits for a
 * tap. Each path ends in EndTip, which resumes play and moves on to the next step. The pet's tip
 * gets there only after its unlock animation.
 */
namespace Tumbleway.Game;

// The steps that explain a part of the screen.
public sealed partial class LevelGuide
{
    private const float TipGapSeconds = 0.1f;
    private const float PropTipOffset = 250;
    private const float PetUnlockSeconds = 1.5f;

    private static readonly Vector2 TopBarHole = new(1070, 210);
    private static readonly Vector2 TopBarPointerOffset = new(0.5f, -0.5f);

    /// <summary>False for a row that has no handler.</summary>
    private bool CheckTipGuide(GuideConfig row)
    {
        // Ids 2 and 13 have their own handlers; 14, 16 and 17 reach the prop tip through
        // PropTaughtBy.
        if (row.Id == 2)
            TipGuide2(row);
        else if (row.Id == 13)
            TipGuide13(row);
        else if (GuideMgr.PropTaughtBy(row) is { } prop)
            TipGuideGameSkillProp(row, prop);
        else
            return false;
        // True means that the step has started, not that it is over; the tap ends it later.
        return true;
    }

    private void TipGuide2(GuideConfig row)
    {
        var bar = gameFrom.GetTopRect().WorldPosition;
        Explain(row, bar + TopBarPointerOffset);
        Highlight(rectMask, bar, TopBarHole, ShrinkSeconds);
        AwaitTap(SetUpSeconds, () =>
        {
            FinshGuide(row);
            EndTip();
        });
    }

    private void TipGuide13(GuideConfig row)
    {
        var seat = gameFrom.GetBottomPetRect();
        Explain(row, seat);
        Highlight(circleMask, seat, new(WidgetSpotSize), ShrinkSeconds);
        AwaitTap(SetUpSeconds, () =>
        {
            FinshGuide(row);
            HideGuide();
            SM.PlaySound("petguideunlock", SoungGroup.Effect);
            var unlock = gameFrom.GetBottomRect().GetPetRect().Add(new PetUnlock());
            // The animation node is removed after 1.5 seconds, and only then is the pet's seat
            // refreshed outside guide mode.
            U.DelayAction(PetUnlockSeconds, () =>
            {
                unlock.Destroy();
                gameFrom.GetBottomRect().UpdatePetShow(isGuide: false);
                // A second pause, separate from PauseGame: it is set before the effect starts and
                // lifted by the effect's callback, so EndTip's ResumeGame does not clear it.
                proGame.SetUsePropItemPause(true);
                GameManager.I.PetSkillEffect(seat, () => proGame.SetUsePropItemPause(false), isGuide: true);
                // Releases the lock taken right after this delay was scheduled, before EndTip goes
                // on to the next step.
                InputMgr.UnBlock();
                EndTip();
            });

            // The game stands still until the pet is out, so nothing else may be started meanwhile.
            InputMgr.Block(GapLockTag);
        });
    }

    private void TipGuideGameSkillProp(GuideConfig row, PropSkillItem prop)
    {
        // The button is put into its guide state before its position is read, so the pointer and
        // the hole use the place it has during the tip.
        gameFrom.SetSkillPropGuide(prop);
        var button = gameFrom.GetSkillPropPos(prop);
        Explain(row, button, PropTipOffset);
        Highlight(circleMask, button, new(WidgetSpotSize), ShrinkSeconds);
        AwaitTap(SetUpSeconds, () =>
        {
            gameFrom.GuideUseSkillProp(prop);
            EndTip();
        });
    }

    /// <summary>
    /// Pauses first, so that the level stands still while the text is read. The caller adds the
    /// hole and the tap afterwards.
    /// </summary>
    private void Explain(GuideConfig row, Vector2 place, float tipOffset = 0)
    {
        proGame.PauseGame();
        ShowGuide();
        pointer.PointAt(place);
        SetTipDesc(row.txt, place, tipOffset);
    }

    /// <summary>
    /// Every tip has to end here: without it the game would stay paused and the list would not go
    /// on. The next step follows after 0.1 seconds.
    /// </summary>
    private void EndTip()
    {
        proGame.ResumeGame();
        HideGuide();
        ContinueAfter(TipGapSeconds);
    }
}
