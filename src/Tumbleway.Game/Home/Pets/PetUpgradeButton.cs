/*
 * Builds a captioned button whose lower row shows either up to two prop prices or a max-level
 * text. ShowCost is where data comes in: it toggles the text and the two fixed slots, and a slot
 * compares its price with the player's holdings only at that moment, so ShowCost has to run again
 * when the holdings change.
 */
namespace Tumbleway.Game;

/// <summary>The button that levels the pet up, with the one or two props that this costs.</summary>
public sealed class PetUpgradeButton : CustomButton
{
    private readonly CostSlot[] slots = [new(), new()];
    private readonly Node maxObj;

    public PetUpgradeButton()
    {
        (Name, Size) = ("btnUpgrade", new(540, 166));
        Children.Add(
        [
            new Slab(Palette.Go) { Stretch = true, Radius = 62 },
            new TitleText("Pet.Upgrade") { Y = 38, Size = new(460, 72), FontSize = 58, Outline = Palette.Go.Dark },
            new Row(210) { Y = -36, Children = { slots } },
            maxObj = new TitleText("Pet.MaxLevel")
            {
                Y = -36,
                Size = new(460, 60),
                FontSize = 46,
                Color = Palette.Sunlight,
                Outline = Palette.Go.Dark,
            },
        ]);
    }

    /// <summary>No cost at all marks the highest level.</summary>
    public void ShowCost(PropConfig[] cost)
    {
        maxObj.Active = cost.Length == 0;
        foreach (var (i, slot) in slots.Index())
        {
            // A cost of one prop fills slot 0 and hides slot 1, and an empty cost hides both. An
            // entry past the second would not be drawn.
            slot.Active = i < cost.Length;
            if (slot.Active)
                slot.Show(cost[i]);
        }
    }

    private sealed class CostSlot : Node
    {
        private readonly Image prop = new() { X = -46, Size = new(72) };
        private readonly NumberText count = new() { X = 56, Size = new(120, 64), FontSize = 52, Align = TextAlign.Left };

        public CostSlot() => Children.Add([prop, count]);

        public void Show(PropConfig cost)
        {
            prop.Picture = GameResManager.GetPropSpriteById(cost.propId);
            count.ShowPrice(cost.propNum, PropData.GetPropNum(cost.propId) >= cost.propNum);
        }
    }
}
