/*
 * Adds points and activity items to levelData at once, then opens the pop-ups and flights that
 * show them. The totals therefore never wait for an animation, and a win kept in mid-flight
 * already holds them. The item methods share FlyItems and differ in the counter they raise, the
 * form they open and the sound they pass.
 */
namespace Tumbleway.Game;

// Points and the activities' items: counted here, and shown as pop-ups and flights.
public sealed partial class ProcedureGame
{
    private const float ComboHeightAboveCannon = 1.5f;
    private const string ItemSound = "gameactivityPropget";

    /// <summary>The shots in a row that have made a run.</summary>
    public int chainIndex;

    /// <summary>
    /// Sets both the amount added and the number of flights, so the two agree: a ball on a hard
    /// level adds 2 and sends 2.
    /// </summary>
    private int ItemsPerBall => configLevel.isDifficult ? 2 : 1;

    public void AddScoreInGameUIGroupShow(int score, Vector2 pos, GameScoreType type)
    {
        levelData.score += score;
        UIMgr.OpenUIItem(UIFromEnum.GameScoreUIItem, UIGroupEnum.GameUIScore, new GameScoreUIShowConfig(type, score, pos));
    }

    /// <summary>Pays combo step <paramref name="index"/>, from 1 for the second run, and shows it above the cannon.</summary>
    public void AddComboScoreUIShow(int index)
    {
        var place = GetShooterPos() + new Vector2(0, ComboHeightAboveCannon);
        // Index 1 reads the score stored under ScoreId.ComboBase + 1.
        var combo = new GameComboScoreUIShowConfig(GameScoreConfigMgr.GetScoreById(ScoreId.ComboBase + index), index, place);
        UIMgr.OpenUIItem(UIFromEnum.GameScoreCombUI, UIGroupEnum.GameUIScore, combo);
        levelData.score += combo.score;
    }

    public void ClearShootChain() => chainIndex = 0;

    public void AddWinScoreEffectShow(Vector3 pos) =>
        EntityExtension.ShowEffectWinBombEntity(new EffectBaseBallEntityData(EntityExtension.GenerateSerialId(), -1, pos));

    public void CollectCandy(Vector2 pos)
    {
        levelData.candyCount += ItemsPerBall;
        FlyItems(UIFromEnum.CollectCandyFly, pos, s => s.GetCandyTargetPos(), s => s.UpdateCandyTargetNumShow(), ItemSound);
    }

    public void CollectDiamond(Vector2 pos)
    {
        levelData.diamondCount += ItemsPerBall;
        FlyItems(UIFromEnum.CollectDiamond, pos, s => s.GetDiamondTargetPos(), s => s.UpdateDiamondTargetNumShow(), ItemSound);
    }

    public void CollectChristmasCandy(Vector2 pos)
    {
        levelData.christmasCandyCount += ItemsPerBall;
        FlyItems(
            UIFromEnum.CollectChristmasCandy,
            pos,
            s => s.GetChristmasCandyTargetPos(),
            s => s.UpdateChristmasCandyTargetNumShow(),
            "getChristmasCandy");
    }

    private void FlyItems(UIFromEnum form, Vector2 from, Func<GameFrom, Vector2> counter, Action<GameFrom> refresh, string sound)
    {
        // Without a game screen only the flight and its sound are dropped; the caller has already
        // counted the items.
        if (gameFrom is not { } screen)
            return;

        // The target is read once, at take-off, and the flights of one ball share this config. The
        // callback holds the local screen, so it does not depend on gameFrom still being set when
        // it runs.
        var flight = new LevelCollectTargetPosConfig(from, counter(screen), () =>
        {
            refresh(screen);
            SM.PlaySound(sound, SoungGroup.Effect);
        });
        for (var i = 0; i < ItemsPerBall; i++)
            UIMgr.OpenUI(form, UIGroupEnum.GameUIScore, flight);
    }
}
