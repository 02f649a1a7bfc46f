namespace Tumbleway.Game;

public partial class RewardBox
{
    /// <summary>Of one shade, so that the pointer matches the bubble at either edge.</summary>
    private static readonly Accent Paper = Palette.Cream with { Body = Palette.Cream.Light };

    /// <summary>The chest's picture.</summary>
    public readonly Image box;

    private readonly PropRewardItem[] slots = [.. Enumerable.Range(1, SlotCount).Select(i => new PropRewardItem(96) { Name = $"prop{i}" })];
    private readonly Node propShowRect;
    private readonly Node uiRect;
    private readonly Node qipaoRect;

    /// <param name="chestScale">Sizes the chest, about 200 across at 1, and leaves the bubble as it is.</param>
    public RewardBox(float chestScale = 1)
    {
        (Name, Size, Click) = ("RewardBox", new Vector2(190, 180) * chestScale, OnTap);
        Children.Add(
        [
            new Node { Name = "box", UniformScale = chestScale, Children = { (box = new Image { Name = "box" }) } },
            propShowRect = new Node
            {
                Name = "UIShow",
                Active = false,
                Children =
                {
                    (uiRect = new Slab(Paper) { Name = "RewardShow", Radius = 36, Lip = 1, Gloss = false }),
                    (qipaoRect = new Image("Textures/Look/pointer.svg") { Name = "qipao" }),
                    slots,
                },
            },
        ]);
    }
}
