namespace Tumbleway.Game;

/// <summary>The coins of an offer: a picture in a glow, with their number across its foot.</summary>
public sealed class CoinHeap : Node
{
    private const int Pictures = 6;

    public CoinHeap(Picture? picture = null) => Children.Add(
    [
        Sparkle.Glow(380, Palette.Sunlight),
        Heap = new Image(picture) { Y = 20 },
        Label = new NumberText { Y = -106, Size = new(290, 0), FontSize = 62 },
    ]);

    public Image Heap { get; }

    public NumberText Label { get; }

    /// <summary>The coin pictures from the smallest, index 0, up; past the largest it stays the largest.</summary>
    public static Picture BySize(int index) => $"Textures/Store/Coins/coins{Math.Min(index + 1, Pictures)}.svg";

    /// <summary>The coin picture that looks like this many coins.</summary>
    public static Picture ForAmount(int coins) => BySize(coins switch
    {
        < 500 => 0,
        < 2500 => 1,
        < 6000 => 2,
        < 13_000 => 3,
        < 30_000 => 4,
        _ => 5,
    });

    /// <summary>Writes "x1500", and picks a heap of that size unless the picture is given.</summary>
    public void Show(int coins, Picture? picture = null)
    {
        Heap.Show(picture ?? ForAmount(coins));
        Label.Text = $"x{coins}";
    }
}
