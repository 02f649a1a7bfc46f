/*
 * Builds the common look of a hanging badge and keeps its time text current. The constructor makes
 * the chains, slab, icon and time pill; after that OnFrame calls OnUpdate each frame, which asks
 * the subclass for its text. Subclasses supply the start time, validity, text and tap action, and
 * may use OnInit for what depends on the dialog.
 */
namespace Tumbleway.Game;

/// <summary>A sign that hangs over the level-start dialog and leads to an activity that the level feeds.</summary>
public abstract class LevelStartActivityTopBaseData : CustomButton
{
    protected readonly Image icon;
    protected readonly Pill activityTime;

    /// <summary>
    /// The name is also the icon's file name, so "StarBox" loads Textures/Home/Buttons/StarBox.svg.
    /// The click handler is bound here but resolves to the subclass's override.
    /// </summary>
    protected LevelStartActivityTopBaseData(string name, Accent accent)
    {
        (Name, Size, Click) = (name, new(216, 220), OnClickBtnEvent);
        Children.Add(
        [
            new Image(LevelStartArt.Folder + "chain.svg") { Position = new(-62, 150) },
            new Image(LevelStartArt.Folder + "chain.svg") { Position = new(62, 150) },
            new Slab(accent) { Y = -2, Size = new(212, 176), Lip = 8 },
            Sparkle.Glow(210, Color.White.WithAlpha(0.7f)),
            icon = new Image($"Textures/Home/Buttons/{name}.svg") { Y = 18, Size = new(150) },
            activityTime = new TimerPill(206, 50) { Position = new(8, -86), Label = { FontSize = 34 } },
        ]);
    }

    public abstract long GetActivityStartTime();

    public abstract bool ActivityIsValid();

    public abstract string GetActivityShowTime();

    public abstract void OnClickBtnEvent();

    /// <summary>Runs when the badge is hung up.</summary>
    public virtual void OnInit(DialogLevelStartFrom dialog)
    {
    }

    /// <summary>
    /// An override has to call this base version, or the time text stops changing.
    /// </summary>
    public virtual void OnUpdate() => activityTime.Label.Text = GetActivityShowTime();

    protected static void Open(UIFromEnum dialog, Action? closed = null) => UIMgr.OpenUI(dialog, UIGroupEnum.Dialog, closed);

    protected static ProgressBar Bar(float y) => new() { Y = y, Size = new(196, 42), Label = { FontSize = 32 } };

    protected override void OnFrame(float seconds)
    {
        base.OnFrame(seconds);
        OnUpdate();
    }
}
