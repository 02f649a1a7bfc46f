namespace Tumbleway.Game;

/// <summary>What every homing flyer is shown with: the level whose roads it searches.</summary>
public abstract class HomingFlyerData(int eid, int tid, ProcedureGame proGame) : EntityData(eid, tid), IGameFlyBomb
{
    public readonly ProcedureGame proGame = proGame;

    public void DestorySelf() => GameEntityMgr.HideEntity(Id);
}
