namespace Tumbleway.Game;

// The in-level props, and the look of an eliminated ball.
public sealed partial class ProcedureGame
{
    private const int EliminateVibrationMilliseconds = 15;

    /// <summary>Whether a prop can act now: in play, with a plain ball in the cannon.</summary>
    public bool CheckItemCount() => levelData.step == LevelStep.NormalPlay && CanInterrupt && shooter!.CanUseTools();

    /// <summary>Plays a prop; false when it cannot act. The prop's button does the counting and the paying.</summary>
    public bool OnClickPropSkillEvent(PropSkillItem propItem, bool isGuide)
    {
        if (isGuide ? !CanInterrupt : !CheckItemCount())
            return false;

        switch (propItem)
        {
            case PropSkillItem.Hammer:
                SetUsePropItemPause(true);
                Game.HammerEffect(() => Game.HammerEffect(() => SetUsePropItemPause(false)));
                break;
            case PropSkillItem.RainbowGem:
                SetUsePropItemPause(true);
                Game.RainbowEffect(() => SetUsePropItemPause(false));
                break;
            case PropSkillItem.Cannon:
                useSkillPause = true;
                shooter!.ReplaceCurrentBallNoAnimation(BaseBallType.FireBall, isGuide);
                break;
        }

        return true;
    }

    /// <summary>Reaches the balls of all roads within a ball size plus <paramref name="len"/> of a point; returns how many.</summary>
    public int EliminateCircleZone(float x, float y, float len) => engines.Sum(engine => engine.GamePropEffectCircle(x, y, len));

    public void EffectEliminateBall(RollBallEntityData ball, bool isPlayEffect)
    {
        if (ball.ballType == BallType.BaseColor && isPlayEffect)
        {
            EffectEliminateColorBall(ball.colorParam, ball.Position);
            SDKOrbix.I.VibratorEvent(EliminateVibrationMilliseconds);
        }

        BallEffectHelper.EffectEliminate(this, ball);
    }

    /// <summary>Counts an eliminated plain ball, feeds the pet with it and shows its burst.</summary>
    public void EffectEliminateColorBall(int colorTypeParam, Vector3 pos)
    {
        levelData.EliminateBaseColorBall(colorTypeParam);
        gameFrom?.ElimitedBaseColor(pos);
        PoolMgr.I.ShowBurst(colorTypeParam, pos);
    }
}
