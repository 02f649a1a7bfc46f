namespace Tumbleway.Game;

/// <summary>The frame of an offer's dialog: its scene at the top of the sheet, and room for its goods below.</summary>
public sealed class OfferPanel : DialogPanel
{
    public const float InnerWidth = 850;

    private const float PanelWidth = 980;
    private const float SceneTop = 134;
    private const float SceneHeight = 380;

    /// <param name="scene">The illustration's name under the store's pictures.</param>
    public OfferPanel(Accent accent, string titleKey, string scene, Action close, float bodyHeight, float footer = ButtonFooter)
        : base(accent, new(PanelWidth, SceneTop + SceneHeight + bodyHeight + footer), titleKey, close, footer)
    {
        var sceneY = Height / 2 - SceneTop - SceneHeight / 2;
        Y = -40;
        Children.Add(
        [
            new Box { Y = sceneY, Size = new(InnerWidth + 10, SceneHeight + 10), CornerRadius = 41, Color = accent.Dark },
            new Image($"Textures/Store/{scene}.svg") { Y = sceneY, Size = new(InnerWidth, SceneHeight) },
            Body = new Node { Y = sceneY - SceneHeight / 2 },
            Footer = new Node { Y = FooterY },
            Timer = new TimerPill(250, 62) { Position = new(-272, sceneY + 140) },
        ]);
    }

    /// <summary>Its origin is the middle of the scene's lower edge.</summary>
    public Node Body { get; }

    /// <summary>Its origin is where the buy button stands.</summary>
    public Node Footer { get; }

    public TimerPill Timer { get; }
}
