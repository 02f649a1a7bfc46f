namespace Tumbleway.Game;

/// <summary>The counters, at the left edge, of what running activities hide in the chain.</summary>
public sealed class GameActivityNode : GameBaseFrom
{
    private const float Pitch = 200;

    public readonly Counter candy = new("Candy");
    public readonly Counter diamond = new("Diamond");
    public readonly Counter christmasCandy = new("ChristmasCandy");

    public GameActivityNode()
        : base(new(-300, 0)) => Children.Add([candy, diamond, christmasCandy]);

    public override void OnOpen()
    {
        base.OnOpen();
        var shown = 0;
        Place(candy, CandyContestMgr.I.IsRunning());
        Place(diamond, ExchangeShopMgr.I.IsRunning());
        Place(christmasCandy, CandyShopMgr.I.IsRunning());

        void Place(Counter counter, bool runs)
        {
            counter.Active = runs;
            if (runs)
                counter.Reset(-Pitch * shown++);
        }
    }

    /// <summary>One item's picture, and how many the level has given so far.</summary>
    public sealed class Counter : Node
    {
        private readonly Node icon;
        private readonly Slab tab;
        private readonly Label amount;

        public Counter(string item) => Children.Add(
        [
            // A narrow tab out of the screen's edge, so that a ball on a road behind it still shows its colour.
            tab = new Slab(Palette.Cream) { X = -46, Size = new(160, 100), Radius = 28, Lip = 4, Outline = 5, Gloss = false },
            icon = new Image($"Textures/Game/Icons/{item}.svg") { Position = new(-2, 17), Size = new(66) },
            amount = new BodyText { Position = new(-2, -28), Size = new(62, 44), FontSize = 36, Wrap = false },
        ]);

        /// <summary>Where the collect flights end, in world units.</summary>
        public Vector2 Target { get; private set; }

        public void Reset(float y)
        {
            Y = y;
            Target = icon.WorldPosition;
            (tab.Edge, amount.Text) = (LevelLook.Bar.Dark, "0");
        }

        public void Show(int count)
        {
            amount.Text = count.ToString();
            icon.Bump();
        }
    }
}
