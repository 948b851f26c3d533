namespace Quenbrook;

/// <summary>The game's colours, text styles and spacing. Lengths are screen units, 1080 to the width of the screen.</summary>
internal static class Theme
{
    public const float SmallGap = 16;
    public const float Gap = 32;
    public const float ButtonHeight = 156;
    public const float RowHeight = 140;

    public const string HeavyFont = "fonts/Nunito-Black";
    public const string BodyFont = "fonts/Nunito-Bold";

    public static readonly Colour Ink = Colour.Hex(0x2B2350);
    public static readonly Colour Cream = Colour.Hex(0xFFF6E0);
    public static readonly Colour Parchment = Colour.Hex(0xF3DFB5);
    public static readonly Colour Wood = Colour.Hex(0xB9743A);
    public static readonly Colour DarkWood = Colour.Hex(0x7A4420);
    public static readonly Colour Blue = Colour.Hex(0x2E9BE6);
    public static readonly Colour DarkBlue = Colour.Hex(0x1768B0);
    public static readonly Colour Green = Colour.Hex(0x62C72E);
    public static readonly Colour DarkGreen = Colour.Hex(0x2F8A1C);
    public static readonly Colour Gold = Colour.Hex(0xFFC62E);
    public static readonly Colour DarkGold = Colour.Hex(0xE08A00);
    public static readonly Colour Berry = Colour.Hex(0xF0435A);
    public static readonly Colour Plum = Colour.Hex(0x9B51E0);

    /// <summary>Laid over whatever is behind a popup.</summary>
    public static readonly Colour Dim = Colour.Hex(0x1A1640, 0.74f);

    /// <summary>White with a dark outline: reads on anything.</summary>
    public static readonly TextStyle Heading = new(HeavyFont, 72, Colour.White)
    {
        Outline = Ink,
        OutlineWidth = 0.19f,
        Shadow = 0.085f,
    };

    /// <summary>Heads a section of a panel.</summary>
    public static readonly TextStyle Title = new(HeavyFont, 52, DarkWood);

    public static readonly TextStyle Body = new(BodyFont, 46, DarkWood) { LineHeight = 1.25f };

    /// <summary>Hints and second lines.</summary>
    public static readonly TextStyle Small = new(BodyFont, 34, Colour.Hex(0x96602E));

    /// <summary>The names of players and clans.</summary>
    public static readonly TextStyle Name = new(HeavyFont, 46, Ink);

    /// <summary>A heading whose outline suits a surface of that tone.</summary>
    public static TextStyle HeadingOn(Tone tone, float size) => Heading with { Size = size, Outline = tone.Outline };

    /// <summary>Dresses the window around and behind the game.</summary>
    public static void Apply(Viewport viewport) => (viewport.Background, viewport.Surround) = (Ink, "art/kit/surround");
}
