/*
 * Builds the debug panel from two level fields and a button that clears the data. Submitting a
 * field leads to Ask, which reads the number and empties the field, and OnFrame later reports
 * whether the level exists.
 */
namespace Tumbleway.Game;

public sealed partial class TestInputSelectLevel
{
    public readonly TextInput input;
    public readonly TextInput input2;

    public TestInputSelectLevel()
    {
        (Name, Y, Order) = ("DebugPanel", 968, GameUI.OverlayOrder - 1);
        Children.Add(
        [
            input = new LevelField("Debug.EnterLevel") { X = -230, Submit = OnInputEndEvent, Active = GameManager.I.IsDebugEditorMap },
            input2 = new LevelField("Debug.SetLevel") { Submit = SetLevel },
            new SlabButton(Palette.Berry, "Debug.ClearData") { X = 230, Size = new(210, 48), Click = ClearDataEvent },
        ]);
        // Read once, at construction. With isDebug alone the panel shows, but the editor's field
        // stays hidden.
        Active = GameManager.I.IsDebugEditorMap || GameManager.I.isDebug;
        Alpha = GameManager.I.debugAlpha;
    }

    /// <summary>A field that shows a hint while it is idle.</summary>
    private sealed class LevelField : TextInput
    {
        private readonly BodyText placeholder;

        /// <summary>
        /// Five characters allow at most 99999, well within the int that Ask parses.
        /// </summary>
        public LevelField(string hint)
        {
            (Size, MaxLength, FontSize, Color) = (new(210, 52), 5, 34, Palette.Ink);
            placeholder = Add(new BodyText(hint) { Size = new(190, 44), FontSize = 26, Wrap = false });
        }

        // Always on screen, it takes the keyboard only when it is clicked.
        protected override void OnEnabled()
        {
        }

        /// <summary>
        /// Ask empties the field, so the hint returns once the focus has left.
        /// </summary>
        protected override void OnFrame(float seconds) => placeholder.Active = Text == "" && GameEntry.Input.Focus != this;

        protected override void Draw(DrawContext context)
        {
            // Painted before the base draws, so the text lies on top.
            context.Canvas.DrawRoundRect(DrawContext.Bounds(Rect), 20, 20, context.Paint(Palette.Cream.Light));
            base.Draw(context);
        }
    }
}
