namespace Korvath.Platform.Ui;

/// <summary>The one look of every screen. Sizes are in canvas units, of which the screen is 1920 by 1080 at least.</summary>
public static class Theme
{
    public const float Radius = 6;
    public const float ControlHeight = 60;
    public const float Gap = 16;
    public const float DisabledOpacity = 0.38f;

    public static readonly Color Accent = Color.Hex(0xFFA21F);
    public static readonly Color AccentBright = Color.Hex(0xFFBC57);
    public static readonly Color Text = Color.Hex(0xF4F5F7);
    public static readonly Color Muted = Color.Hex(0xA9B1BD);

    /// <summary>Text on the accent, and the dark that every panel is made of.</summary>
    public static readonly Color Ink = Color.Hex(0x0C0F14);

    public static readonly Color Good = Color.Hex(0x5BD97C);
    public static readonly Color Bad = Color.Hex(0xFF5547);
    public static readonly Color Info = Color.Hex(0x58B7FF);
    public static readonly Color Gold = Color.Hex(0xFFCE3D);
    public static readonly Color Silver = Color.Hex(0xCBD3DC);
    public static readonly Color Bronze = Color.Hex(0xD18A4E);

    public static readonly Color Panel = Color.Hex(0x0D1117, 0.9f);
    public static readonly Color Scrim = Color.Hex(0x06080B, 0.7f);

    /// <summary>A row or well that lies on a panel.</summary>
    public static readonly Color Well = Color.Hex(0xFFFFFF, 0.055f);

    public static readonly Color Line = Color.Hex(0xFFFFFF, 0.14f);
    public static readonly Color Track = Color.Hex(0xFFFFFF, 0.2f);
    public static readonly Color Control = Color.Hex(0x2E3745, 0.92f);
    public static readonly Color ControlLit = Color.Hex(0x475368, 0.96f);
    public static readonly Color ControlPressed = Color.Hex(0x6B4A1A, 0.95f);

    public static readonly TextStyle Display = new(Font.BlackItalic, 104, Text) { Capitals = true };
    public static readonly TextStyle Title = new(Font.BlackItalic, 60, Text) { Capitals = true };
    public static readonly TextStyle Heading = new(Font.BoldItalic, 36, Text) { Capitals = true };
    public static readonly TextStyle Action = new(Font.BoldItalic, 27, Text) { Capitals = true };
    public static readonly TextStyle Body = new(Font.Regular, 27, Text);
    public static readonly TextStyle Strong = new(Font.Bold, 27, Text);
    public static readonly TextStyle Small = new(Font.Regular, 22, Muted);

    /// <summary>The small accent-coloured line above a heading or a group.</summary>
    public static readonly TextStyle Overline = new(Font.Bold, 21, Accent) { Capitals = true };

    /// <summary>Times, sums and speeds. All of the typeface's digits have one width, so these never jitter.</summary>
    public static readonly TextStyle Figure = new(Font.BoldItalic, 40, Text);

    public static Color Faded(this Color colour, float opacity) => colour with { A = colour.A * opacity };
}
