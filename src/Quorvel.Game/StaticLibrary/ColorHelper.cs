/*
 * Maps colour names to values and values back to names. GetColorValue is the only table:
 * GetColorName walks the enum and compares the given colour with what that table returns for each
 * name. A new colour therefore needs both an enum member and an arm in the switch.
 */
namespace Quorvel.Game;

/// <summary>The named colours of the vehicles' paints.</summary>
public static class ColorHelper
{
    /// <summary>
    /// Compared with a squared distance, so colours match when they lie less than 0.00001 apart:
    /// enough for rounding in float arithmetic, but far less than one step of an 8-bit channel,
    /// about 0.0039.
    /// </summary>
    private const float SameColor = 1e-10f;

    public enum Colors
    {
        Red, Green, Blue, Yellow, White, Black, Cyan, Magenta, Gray, Orange, Purple, Pink,
        Brown, Lime, Teal, Indigo, Gold, Silver, Beige, Olive, Maroon, Navy, Turquoise,
    }

    /// <summary>
    /// A value without an arm yields Rgba.Clear; an enum member left out here would also make
    /// GetColorName give its name to that clear colour.
    /// </summary>
    public static Rgba GetColorValue(Colors color) => color switch
    {
        Colors.Red => new(1, 0, 0),
        Colors.Green => new(0, 1, 0),
        Colors.Blue => new(0, 0, 1),
        Colors.Yellow => new(1, 235 / 255f, 4 / 255f),
        Colors.White => new(1, 1, 1),
        Colors.Black => new(0, 0, 0),
        Colors.Cyan => new(0, 1, 1),
        Colors.Magenta => new(1, 0, 1),
        Colors.Gray => new(0.5f, 0.5f, 0.5f),
        Colors.Orange => ExtendedColors.Orange,
        Colors.Purple => ExtendedColors.Purple,
        Colors.Pink => ExtendedColors.Pink,
        Colors.Brown => ExtendedColors.Brown,
        Colors.Lime => ExtendedColors.Lime,
        Colors.Teal => ExtendedColors.Teal,
        Colors.Indigo => ExtendedColors.Indigo,
        Colors.Gold => ExtendedColors.Gold,
        Colors.Silver => ExtendedColors.Silver,
        Colors.Beige => ExtendedColors.Beige,
        Colors.Olive => ExtendedColors.Olive,
        Colors.Maroon => ExtendedColors.Maroon,
        Colors.Navy => ExtendedColors.Navy,
        Colors.Turquoise => ExtendedColors.Turquoise,
        _ => Rgba.Clear,
    };

    /// <summary>The name of the colour, or its components when it has none.</summary>
    public static string GetColorName(Rgba color)
    {
        // Goes through the names in the order of their numeric values, and the first match wins if
        // two colours ever share a value.
        foreach (var name in Enum.GetValues<Colors>())
        {
            var named = GetColorValue(name);
            // Alpha counts as a fourth coordinate, so a named colour with a different opacity
            // falls through to the component text.
            if (Vector4.DistanceSquared(new Vector4(named.Rgb, named.A), new Vector4(color.Rgb, color.A)) < SameColor)
            {
                return name.ToString();
            }
        }

        // The invariant culture keeps the decimal point, as in RGBA(0.100, 0.200, 0.300, 1.000),
        // where a comma would blur the separators.
        return FormattableString.Invariant($"RGBA({color.R:F3}, {color.G:F3}, {color.B:F3}, {color.A:F3})");
    }

    public static class ExtendedColors
    {
        public static readonly Rgba Orange = new(1, 0.5f, 0);
        public static readonly Rgba Purple = new(0.5f, 0, 0.5f);
        public static readonly Rgba Pink = new(1, 0.75f, 0.8f);
        public static readonly Rgba Brown = new(0.6f, 0.3f, 0);
        public static readonly Rgba Lime = new(0.75f, 1, 0);
        public static readonly Rgba Teal = new(0, 0.5f, 0.5f);
        public static readonly Rgba Indigo = new(0.29f, 0, 0.51f);
        public static readonly Rgba Gold = new(1, 0.84f, 0);
        public static readonly Rgba Silver = new(0.75f, 0.75f, 0.75f);
        public static readonly Rgba Beige = new(0.96f, 0.96f, 0.86f);
        public static readonly Rgba Olive = new(0.5f, 0.5f, 0);
        public static readonly Rgba Maroon = new(0.5f, 0, 0);
        public static readonly Rgba Navy = new(0, 0, 0.5f);
        public static readonly Rgba Turquoise = new(0.25f, 0.88f, 0.82f);
    }
}
