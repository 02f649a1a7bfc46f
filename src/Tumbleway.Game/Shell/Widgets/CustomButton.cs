namespace Tumbleway.Game;

/// <summary>A button that dips while it is pressed, and clicks audibly.</summary>
public class CustomButton : Button
{
    private const float Dip = 0.94f;
    private const float DipPerSecond = 1.4f;

    /// <summary>For a button whose handler plays a sound of its own.</summary>
    public bool Silent { get; set; }

    public override void OnClick()
    {
        if (!Enabled)
            return;

        base.OnClick();
        if (!Silent)
            SM.PlayClickBtn();
    }

    // The dip is apart from the scale, which a screen may be animating.
    protected override void OnFrame(float seconds) =>
        DrawScale = Math.Clamp(DrawScale + (IsPressed ? -DipPerSecond : DipPerSecond) * seconds, Dip, 1);

    protected override void OnDisabled() => DrawScale = 1;
}
