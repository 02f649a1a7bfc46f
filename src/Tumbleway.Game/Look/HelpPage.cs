namespace Tumbleway.Game;

/// <summary>One step of a help page: a picture or a small scene, about 300 across, and what it says.</summary>
public readonly record struct HelpStep(Node Picture, string Key)
{
    public HelpStep(string picture, string key)
        : this(new Image(picture) { Size = new(280, 250) }, key)
    {
    }
}

/// <summary>A full-screen explanation in two to four steps that zigzag down the screen. A tap anywhere closes it.</summary>
public class HelpPage : Node
{
    private const float Span = 1320;
    private const float StepDelay = 0.15f;

    private readonly List<Node> cards = [];

    public HelpPage(string titleKey, Accent accent, Action close, params HelpStep[] steps)
    {
        Stretch = true;
        Add(new Backdrop(close) { Color = Palette.Dusk.WithAlpha(0.92f) });
        Add(new Ribbon(titleKey, accent) { Y = 800, Width = 740 });
        var pitch = Math.Min(Span / steps.Length, 480);
        for (var i = 0; i < steps.Length; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            var height = Math.Min(pitch - 90, 320);
            cards.Add(Add(new Slab(Palette.Cream)
            {
                Position = new(side * 30, ((steps.Length - 1) / 2f - i) * pitch),
                Size = new(900, height),
                Edge = accent.Dark,
                Gloss = false,
                Children =
                {
                    new Well { X = side * 280, Size = new(300, height - 40), CornerRadius = 30, Color = Color.Lerp(accent.Light, Color.White, 0.35f) },
                    new Node { X = side * 280, UniformScale = height / 320, Children = { steps[i].Picture } },
                    new BodyText(steps[i].Key) { X = -side * 160, Size = new(510, height - 40), FontSize = 48 },
                    new Image(Icons.Arrow) { Position = new(-side * 30, -pitch / 2 - 4), Rotation = -90, UniformScale = 0.62f, Active = i < steps.Length - 1 },
                },
            }));
        }

        Add(new TapHint { Y = -800 });
    }

    protected override void OnEnabled()
    {
        foreach (var (i, card) in cards.Index())
            card.Reveal(i * StepDelay);
    }
}
