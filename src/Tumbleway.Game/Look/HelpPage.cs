/*
 * Lays out an explanation as a column of cards over a curtain, with the pictures alternately left
 * and right. Both public constructors pass their ways out to the private one, which builds a card
 * for each step and sizes it by the number of steps. When the page is enabled, the cards appear
 * one after another from the top.
 */
namespace Tumbleway.Game;

/// <summary>One step of a help page: a picture, about 260 across, and what it says.</summary>
public readonly record struct HelpStep(Node Picture, string Key)
{
    public HelpStep(string picture, string key)
        : this(new Image(picture) { Size = new(250, 215) }, key)
    {
    }
}

/// <summary>A full-screen explanation in three or four steps that zigzag down the screen. A tap anywhere closes it.</summary>
public class HelpPage : Node
{
    /// <summary>
    /// The height that the cards share: three steps get 460 each, four get 345.
    /// </summary>
    private const float Span = 1380;
    private const float HalfWidth = 490;
    private const float MedallionSize = 340;
    private const float CardGap = 120;
    private const float StepDelay = 0.15f;

    private readonly Node[] cards;

    /// <summary>A page that asks for the tap.</summary>
    public HelpPage(string titleKey, Accent accent, Action close, params HelpStep[] steps)
        : this(titleKey, accent, close, [new TapHint { Y = -810 }], steps)
    {
    }

    /// <summary>A page with a button that leads on, and a cross as its visible way out.</summary>
    public HelpPage(string titleKey, Accent accent, SlabButton button, Action close, params HelpStep[] steps)
        : this(titleKey, accent, close, [button, new CloseButton(close) { Position = new(470, 930) }], steps) => button.Y = -800;

    private HelpPage(string titleKey, Accent accent, Action close, Node[] waysOn, HelpStep[] steps)
    {
        Stretch = true;
        // Kept in a field as well as among the children, because OnEnabled animates the cards
        // alone and leaves the ribbon and the ways out still.
        cards = [.. steps.Select((step, i) => Card(step, i, steps.Length, accent))];
        Children.Add([new Curtain(accent, close), new Ribbon(titleKey, accent) { Y = 820, Width = 660 }, .. cards, .. waysOn]);
    }

    protected override void OnEnabled()
    {
        // Reveal first resets alpha and scale, so the entrance plays again each time the page is
        // enabled. The third card starts after 0.3 seconds.
        foreach (var (i, card) in cards.Index())
            card.Reveal(i * StepDelay);
    }

    private static Node Card(HelpStep step, int index, int count, Accent accent)
    {
        // Even steps have their picture on the left (-1), odd ones on the right (1); side mirrors
        // every horizontal offset below.
        var (side, pitch) = (index % 2 == 0 ? -1 : 1, Span / count);
        // Slightly larger than the pitch, but capped: 410 for three steps, 355 for four.
        var medallion = Math.Min(pitch + 10, 410);
        // The medallion's outer edge ends 20 beyond HalfWidth, so with three steps its centre is
        // 305 from the middle. The card's height leaves CardGap free for the trail, up to 290:
        // four steps give 225.
        var (medallionX, height) = (side * (HalfWidth + 20 - medallion / 2), Math.Min(pitch - CardGap, 290));
        var textWidth = 2 * HalfWidth - medallion - 30;
        return new Node
        {
            Y = ((count - 1) / 2f - index) * pitch + 10,
            Children =
            {
                new Slab(Palette.Cream)
                {
                    // The sheet runs from the medallion's centre to the far edge, so its near end
                    // is hidden behind the picture. For a first card of three that is from -305 to
                    // 490.
                    X = (medallionX - side * HalfWidth) / 2,
                    Size = new(Math.Abs(medallionX) + HalfWidth, height),
                    Radius = 56,
                    Gloss = false,
                },
                new BodyText(step.Key) { X = side * (textWidth / 2 + 36 - HalfWidth), Size = new(textWidth, height - 36), FontSize = 48 },
                new Image("Textures/Look/trail.svg") { Y = -pitch / 2 - 6, Scale = new(-side * 0.8f, 0.8f), Active = index < count - 1 },
                new Node
                {
                    X = medallionX,
                    UniformScale = medallion / MedallionSize,
                    Children =
                    {
                        new Image("Textures/Look/medallion.svg") { Y = -4 },
                        new Box { Size = new(260), CornerRadius = 130, Color = accent.Light },
                        new Image("Textures/Look/medallionLight.svg"),
                        step.Picture,
                        new Badge { Position = new(side * 112, 112), Label = { Text = $"{index + 1}" } },
                    },
                },
            },
        };
    }
}
