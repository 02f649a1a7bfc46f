namespace Tumbleway.Game;

/// <summary>The three shades of one material: lit top, body, and the dark outline and lip.</summary>
public readonly record struct Accent(Color Light, Color Body, Color Dark)
{
    public static Accent Hex(int light, int body, int dark) => new(Color.Hex(light), Color.Hex(body), Color.Hex(dark));
}

/// <summary>The game's colours. Green means go, berry close or count, blue frames, cream holds, gold rewards, purple is hard.</summary>
public static class Palette
{
    public static readonly Accent Go = Accent.Hex(0xa8f04c, 0x3fb61f, 0x1c6a10);
    public static readonly Accent Berry = Accent.Hex(0xff7d8c, 0xdd2a52, 0x6e0c2a);
    public static readonly Accent Sky = Accent.Hex(0x6fd0ff, 0x1f86e8, 0x11488f);
    public static readonly Accent Cream = Accent.Hex(0xfffaea, 0xffe7b8, 0x8a4a14);
    public static readonly Accent Gold = Accent.Hex(0xffe680, 0xf5a31c, 0x8a4a10);
    public static readonly Accent Hard = Accent.Hex(0xcf8cff, 0x8236d8, 0x40157e);
    public static readonly Accent Wood = Accent.Hex(0xc9823f, 0x94531f, 0x5a2c0c);
    public static readonly Accent Orange = Accent.Hex(0xffb85c, 0xf2691e, 0x8a2f08);
    public static readonly Accent Teal = Accent.Hex(0x6ff0dc, 0x14a8a0, 0x0a565c);
    public static readonly Accent Pink = Accent.Hex(0xffb0dc, 0xf0559f, 0x8a1656);
    public static readonly Accent Night = Accent.Hex(0x6a6fd0, 0x343484, 0x191845);
    public static readonly Accent Stone = Accent.Hex(0xdde2ec, 0x98a2b8, 0x4a5268);

    /// <summary>Body text on cream.</summary>
    public static readonly Color Ink = Color.Hex(0x7a4214);

    /// <summary>The outline of white numbers.</summary>
    public static readonly Color DarkInk = Color.Hex(0x5a2c0c);

    /// <summary>A sunken place in cream.</summary>
    public static readonly Color Sand = Color.Hex(0xf3d49a);

    /// <summary>What veils the screen behind a dialog.</summary>
    public static readonly Color Dusk = Color.Hex(0x160b2c, 0.8f);

    public static readonly Color Sunlight = Color.Hex(0xffe27a);
}
