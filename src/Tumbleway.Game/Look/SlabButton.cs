namespace Tumbleway.Game;

/// <summary>A slab with a label, an icon or both, which dips when pressed. Its contents fit themselves to its size.</summary>
public class SlabButton : CustomButton
{
    private const float Margin = 30;
    private const float IconGap = 12;

    public SlabButton(Accent accent, string key = "", Picture? icon = null)
    {
        Size = new(480, 146);
        Face = Add(new Slab(accent) { Name = "Face", Stretch = true, Radius = 62 });
        Icon = Add(new Image(icon) { Name = "Icon", Active = icon != null });
        Label = Add(new TitleText(key) { Name = "Text", Outline = accent.Dark });
    }

    public Slab Face { get; }

    public Image Icon { get; }

    public TitleText Label { get; }

    /// <summary>The label's size as a share of the button's height, before it shrinks to fit.</summary>
    public float TextShare { get; init; } = 0.48f;

    public float IconShare { get; init; } = 0.66f;

    protected override bool IsDrawn => true;

    public void SetAccent(Accent accent) => (Face.Accent, Label.Outline) = (accent, accent.Dark);

    /// <summary>Centres the icon and the label as a pair. Only the look depends on it, so drawing calls it.</summary>
    public void Arrange()
    {
        var hasText = Label.Active && Label.Text != "";
        var iconWidth = Icon.Active ? Height * IconShare + (hasText ? IconGap : 0) : 0;
        Icon.Size = new(Height * IconShare);
        Label.FontSize = Height * TextShare;
        Label.Size = new(Math.Max(Width - 2 * Math.Min(Margin, Height / 4) - iconWidth, 1), Height * 0.86f);
        Label.X = iconWidth / 2;
        Icon.X = hasText ? -(Label.TextSize.X + IconGap) / 2 : 0;
    }

    protected override void Draw(DrawContext context) => Arrange();
}

/// <summary>The round berry cross that closes a dialog.</summary>
public class CloseButton : SlabButton
{
    public CloseButton(Action? click)
        : base(Palette.Berry, icon: Icons.Cross) => (Name, Click, Size, Face.Lip, IconShare) = ("btnClose", click, new(104, 100), 8, 0.8f);
}

/// <summary>The round blue question mark that opens a help page.</summary>
public class HelpButton : SlabButton
{
    public HelpButton(Action? click)
        : base(Palette.Sky, icon: Icons.Question) => (Name, Click, Size, Face.Lip, IconShare) = ("btnHelp", click, new(96, 92), 8, 0.84f);
}

/// <summary>A green button that shows a price in coins, white while the player can pay it.</summary>
public class CoinButton() : SlabButton(Palette.Go, icon: Icons.Coin)
{
    public void ShowPrice(int price) => Label.ShowPrice(price, PropData.GetCoin() >= price);
}
