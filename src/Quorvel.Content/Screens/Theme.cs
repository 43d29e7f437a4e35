namespace Quorvel.Content;

/// <summary>The look of every screen. Sizes are units of the 1920×1080 canvas.</summary>
public static class Theme
{
    public const float TitleSize = 132;
    public const float HeadingSize = 60;
    public const float NumeralSize = 48;
    public const float ButtonTextSize = 42;
    public const float BodySize = 34;
    public const float CaptionSize = 28;

    /// <summary>From the window's edge.</summary>
    public const float Margin = 48;

    public const float Gap = 24;
    public const float SmallGap = 12;
    public const float Radius = 28;
    public const float SmallRadius = 18;
    public const float ButtonHeight = 96;

    public static readonly Rgba Night = Rgba.Hex(0x0B1220);
    public static readonly Rgba Panel = Rgba.Hex(0x111B30, 0.9f);

    /// <summary>A tile or a row that lies on a panel.</summary>
    public static readonly Rgba Tile = Rgba.Hex(0x22314F);

    /// <summary>The empty part of a bar.</summary>
    public static readonly Rgba Well = Rgba.Hex(0x060A14, 0.7f);

    public static readonly Rgba Outline = Rgba.Hex(0x9DB7E8, 0.22f);

    /// <summary>Behind a window, over what it blocks.</summary>
    public static readonly Rgba Dim = Night.WithAlpha(0.66f);

    public static readonly Rgba Text = Rgba.Hex(0xF5F8FF);
    public static readonly Rgba MutedText = Rgba.Hex(0xA9B8D6);

    /// <summary>The one warm colour, for the main action of a screen.</summary>
    public static readonly Rgba Accent = Rgba.Hex(0xFFB22E);

    public static readonly Rgba OnAccent = Rgba.Hex(0x2B1800);
    public static readonly Rgba Neutral = Rgba.Hex(0x344A78);
    public static readonly Rgba Info = Rgba.Hex(0x45B4FF);
    public static readonly Rgba Success = Rgba.Hex(0x4ADE80);
    public static readonly Rgba Danger = Rgba.Hex(0xF0483E);

    /// <summary>Of rays, sparks and whatever else celebrates.</summary>
    public static readonly Rgba Gold = Rgba.Hex(0xFFD75E);

    /// <summary>A darker gold, for rims and under white figures.</summary>
    public static readonly Rgba Amber = Rgba.Hex(0xE08A00);

    /// <summary>Darkens a surface toward its lower edge.</summary>
    public static readonly Rgba Shading = new(0.86f, 0.82f, 0.8f);
}

/// <summary>The order of the canvases, from the back to the front.</summary>
public static class CanvasOrder
{
    public const int Curtain = 0;
    public const int Race = 10;
    public const int Pause = 20;
    public const int Result = 30;
    public const int Menu = 40;
    public const int Video = 50;
    public const int Notice = 60;
}
