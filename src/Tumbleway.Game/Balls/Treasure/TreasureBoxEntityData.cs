namespace Tumbleway.Game;

/// <summary>The record of a treasure box.</summary>
public sealed class TreasureBoxEntityData : EntityData
{
    private const int CoinBox = 2;
    private const int SmallScore = 1000;
    private const int LargeScore = 2000;

    public readonly ProcedureGame proGame;
    public TreasureBoxEntity? tbox;

    /// <summary>0 and 1 are the small and the large score box, 2 is the coin box.</summary>
    public int index;

    public TreasureBoxEntityData(int entityId, int typeId, Vector2 position, ProcedureGame proGame)
        : base(entityId, typeId) => (Position, this.proGame) = (new(position, 0), proGame);

    public bool IsCoin() => index == CoinBox;

    public int GetScore() => index == 0 ? SmallScore : LargeScore;
}
