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
        private readonly Badge badge;

        public Counter(string item) => Children.Add(
        [
            icon = new Image($"Textures/Game/Icons/{item}.svg") { Size = new(84) },
            badge = new Badge { Y = -54, Size = new(88, 48), Outline = 4, Label = { FontSize = 34 } },
        ]);

        /// <summary>Where the collect flights end, in world units.</summary>
        public Vector2 Target { get; private set; }

        public void Reset(float y)
        {
            Y = y;
            Target = icon.WorldPosition;
            (badge.Accent, badge.Label.Outline, badge.Label.Text) = (LevelLook.Frame, LevelLook.Frame.Dark, "0");
        }

        public void Show(int count)
        {
            badge.Label.Text = count.ToString();
            icon.Bump();
        }
    }
}
