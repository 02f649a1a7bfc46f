namespace Tumbleway.Game;

/// <summary>The cards of a win screen, in up to two rows. An earning that finds no room is not shown.</summary>
public sealed class WinCardGrid() : Grid(3, default)
{
    private const int MostCards = 6;
    private const float RevealInterval = 0.35f;

    public int CardCount => Children.Count;

    /// <summary>Places a card for everything earned, and brings them in one after another.</summary>
    public void Show(IEnumerable<Earning> earnings)
    {
        DestroyChildren();
        foreach (var (i, earning) in earnings.Where(earning => earning.Amount > 0).Take(MostCards).Index())
            Add(new WinRewardCard(earning)).Reveal(i * RevealInterval);

        Columns = CardCount == 4 ? 2 : 3;
        UniformScale = CardCount switch { 1 => 1.6f, 2 => 1.4f, _ => 1 };
        Pitch = new(248, 240);
        Arrange();
    }
}
