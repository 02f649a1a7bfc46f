namespace Tumbleway.Game;

/// <summary>The frame of an event's dialog, whose sheet begins with the event's illustration, 512 down from the top edge.</summary>
public sealed class EventPanel : DialogPanel
{
    public EventPanel(Accent accent, float height, string titleKey, string header, Action close, float footer = ButtonFooter)
        : base(accent, new(990, height), titleKey, close, footer)
    {
        Y = -30;
        Add(new Image(header) { Anchor = Anchors.Top, Pivot = Anchors.Top, Y = -94 });
        Title.BringToFront();
    }

    /// <summary>A large button, to stand in the footer.</summary>
    public static SlabButton FooterButton(Accent accent, string key, Action click, Picture? icon = null) =>
        new(accent, key, icon) { Anchor = Anchors.Bottom, Y = 124, Width = 520, Click = click };
}
