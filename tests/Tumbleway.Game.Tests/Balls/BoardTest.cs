namespace Tumbleway.Game.Tests;

/// <summary>Tests that play on a board of their own.</summary>
public abstract class BoardTest
{
    /// <summary>A place on the first, straight stretch of the built level's road.</summary>
    protected const int Straight = 2000;

    /// <summary>A point beyond which a shot meets nothing while the chain is on the first stretch.</summary>
    protected static readonly Vector2 Empty = new(1, -2);

    protected static TestBoard Enter(LevelBuilder? level = null, int number = 30) =>
        new(TestGame.Start(TestBoard.Setup(level ?? LevelBuilder.Clear(100).Colors(5), number)));

    /// <summary>Enters with a pet whose skill is due after so many points of energy.</summary>
    protected static TestBoard EnterWithPet(int petId, int energy)
    {
        var game = TestGame.Start(TestBoard.Setup(LevelBuilder.Clear(100).With(level => level.skillMax = energy)));
        PetMgr.I.Open();
        PetMgr.I.SetCurPetId(petId);
        return new(game);
    }

    protected static Node Pet(TestBoard board) => board.Play.gameFrom!.GetBottomRect().GetPetRect();

    protected static float PetEnergy(TestBoard board) =>
        Pet(board).All<Image>().Single(ring => ring.FillMode == FillMode.Clockwise).Fill;

    protected static List<T> Shown<T>() => [.. GameEntry.Entity.All.OfType<T>()];

    protected static RollBallEntityData[] Row(params int[] colours) => [.. colours.Select(colour => TestBoard.Plain(colour))];

    protected static void Hit(TestBoard board, RollBallEntityData ball) => board.Road.EliminateBallOnce(ball, ball.colorParam);

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"{actual} is not at {expected}.");
}
