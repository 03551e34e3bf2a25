namespace HueGarden.Game.Look;

/// <summary>The colours, shapes and sizes that make the game one picture book. Sizes are screen pixels.</summary>
public static class Theme
{
    public const float CardRadius = 52;
    public const float Margin = 36;

    /// <summary>Nothing tappable is smaller.</summary>
    public const float MinTapSize = 120;

    public const float ButtonSize = 140;
    public const float BigButtonSize = 210;
    public const float PillHeight = 136;

    public const float TitleText = 68;
    public const float ButtonText = 54;
    public const float BodyText = 50;
    public const float SmallText = 40;

    public static readonly Color Paper = new Color32(248, 248, 248);
    public static readonly Color Ink = new Color32(50, 50, 50);
    public static readonly Color SoftInk = Color.Hex(0x7D7891);
    public static readonly Color Accent = new Color32(101, 67, 182);
    public static readonly Color PaleAccent = Color.Hex(0xEFE9FC);

    /// <summary>The empty part of a bar, and a star not yet given.</summary>
    public static readonly Color Unfilled = Color.Hex(0xE0DAEE);

    /// <summary>The dark of eyes and outlines in the illustrations.</summary>
    public static readonly Color Plum = Color.Hex(0x3B3355);

    public static readonly Color Coral = Color.Hex(0xFF6B5E);
    public static readonly Color Orange = Color.Hex(0xFF8A47);
    public static readonly Color Amber = Color.Hex(0xFFB13D);
    public static readonly Color Yellow = Color.Hex(0xFFD45C);
    public static readonly Color Green = Color.Hex(0x55B85A);
    public static readonly Color Teal = Color.Hex(0x2FB5AE);
    public static readonly Color Blue = Color.Hex(0x4D96E8);
    public static readonly Color Sky = Color.Hex(0x8FD3F7);
    public static readonly Color Mist = Color.Hex(0xCFEAFB);
    public static readonly Color Violet = Color.Hex(0x8F6FDC);
    public static readonly Color Berry = Color.Hex(0xD6528F);
    public static readonly Color Pink = Color.Hex(0xFF9DB5);

    public static readonly IReadOnlyList<Color> Rainbow = [Coral, Amber, Yellow, Green, Teal, Blue, Violet, Pink];

    /// <summary>The plain ground that the replay plays on, and the loading panel's.</summary>
    public static readonly Color Stage = Color.Hex(0xCDC1F2);

    public static readonly Color LineArt = Color.Hex(0x8B8798);

    /// <summary>The current region before it has paint, and the same under a paint too pale to show on that.</summary>
    public static readonly Color BlankPaper = Color.Hex(0xF7F5F2), DarkPaper = Color.Hex(0xB4B1C4);

    /// <summary>Dims the screen behind a box or panel.</summary>
    public static readonly Color Shade = Color.Hex(0x4A3590).Faded(0.34f);

    public static readonly Color Shadow = Color.Hex(0x2B2050).Faded(0.22f);

    public static readonly RoundedBox Card = new(CardRadius) { Shadow = 22, ShadowColor = Shadow };

    /// <summary>A disc or pill that floats above the page.</summary>
    public static readonly RoundedBox Raised = new(float.MaxValue) { Shadow = 16, ShadowColor = Shadow };

    /// <summary>The light grey of an unpainted shape whose designed colour is that bright.</summary>
    public static Color Unpainted(float luminance) => Color.Grey(0.80f + 0.17f * luminance);
}

/// <summary>The sorting orders of canvases, back to front.</summary>
public static class Layers
{
    public const int Controls = 0;
    public const int Panels = 20;
    public const int Loading = 40;
    public const int Cover = 60;
    public const int Messages = 80;
    public const int Rating = 100;
    public const int Advert = 120;
    public const int Notices = 140;
}
