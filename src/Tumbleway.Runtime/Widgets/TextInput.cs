/*
 * Edits a label's text by single characters and draws a blinking caret after it. Enabling or
 * pressing the input makes it the focus, and Draw shows the caret only while it holds that.
 */
namespace Tumbleway.Runtime;

/// <summary>One line of plain text that the player types at the end of. It takes the keyboard when it appears.</summary>
public class TextInput : Label, IPressHandler
{
    public TextInput() => (Markup, Hittable) = (false, true);

    public int MaxLength { get; set; } = 16;

    /// <summary>The return key was pressed.</summary>
    public Action? Submit { get; set; }

    /// <summary>
    /// An empty label is not drawn, but an empty input must still show its caret.
    /// </summary>
    protected internal override bool IsDrawn => true;

    public void OnPress() => GameHost.Current.Input.Focus = this;

    public void OnRelease()
    {
    }

    public void OnClick()
    {
    }

    internal void Type(string typed)
    {
        foreach (var character in typed)
        {
            // Characters take effect in order, so "ab\nc" submits while Text is "ab" and then
            // appends the c.
            if (character == '\n')
                Submit?.Invoke();
            else if (character == '\b')
                Text = Text[..Math.Max(Text.Length - 1, 0)];
            else if (!char.IsControl(character) && Font.Has(character) && Text.Length < MaxLength)
                Text += character;
        }
    }

    protected override void OnEnabled() => OnPress();

    protected internal override void Draw(DrawContext context)
    {
        base.Draw(context);
        if (GameHost.Current.Input.Focus != this || context.Time % 1 > 0.6)
            return;

        // Align counts 0, 1 or 2 halves of the spare width: centred text 100 wide in a width of
        // 300 ends at 200 from the left edge.
        var end = Rect.Min.X + TextSize.X + (Width - TextSize.X) * (int)Align / 2;
        context.Canvas.DrawRect(end + 4, -Rect.Centre.Y - FontSize / 2, 4, FontSize, context.Paint(Color));
    }
}
