namespace Tumbleway.Game;

/// <summary>White with a thick outline: titles and button labels. Give it a size, and it shrinks to fit.</summary>
public class TitleText : LocalizationText
{
    public TitleText(string key = "")
        : base(key) => (FontSize, Outline) = (64, Palette.DarkInk);
}

/// <summary>Brown on cream, wrapping at its width.</summary>
public class BodyText : LocalizationText
{
    public BodyText(string key = "")
        : base(key) => (FontSize, Color, Wrap) = (44, Palette.Ink, true);
}

/// <summary>An outlined count, price or time, which is not translated.</summary>
public class NumberText : Label
{
    public NumberText(string text = "")
        : base(text) => (FontSize, Outline) = (48, Palette.DarkInk);
}

/// <summary>The softly pulsing line that asks for a tap, near the bottom of the screen.</summary>
public class TapHint : TitleText
{
    public TapHint(string key = "Common.TapToContinue")
        : base(key)
    {
        (FontSize, Size, Y, Outline) = (52, new(960, 80), -760, Palette.Night.Dark);
        Tween.Sequence(this).Append(this.FadeTo(0.55f, 0.65f)).Append(this.FadeTo(1, 0.65f)).Loop();
    }
}
