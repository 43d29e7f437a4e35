using static Quorvel.Engine.Rgba;

namespace Quorvel.Content;

internal static class StationColors
{
    public static readonly Rgba Brick = Hex(0x9C4638);
    public static readonly Rgba Stone = Hex(0xD9CBB4);
    public static readonly Rgba Navy = Hex(0x22335C);
    public static readonly Rgba Red = Hex(0xD9382E);
    public static readonly Rgba Amber = Hex(0xF5B02E);
    public static readonly Rgba Chalk = Hex(0xF0EEE8);
    public static readonly Rgba Steel = Hex(0x7C879C);
    public static readonly Rgba Soot = Hex(0x262B38);
    public static readonly Rgba Glass = Hex(0x35588A);
    public static readonly Rgba Lamplight = Hex(0xFFD98C);
    public static readonly Rgba WarmGlare = Hex(0xFFC060, 0.7f);
    public static readonly Rgba Asphalt = Hex(0x5B6478);
    public static readonly Rgba Concrete = Hex(0x929CAC);
    public static readonly Rgba Lawn = Hex(0x6FA548);
    public static readonly Rgba Leaves = Hex(0x4C9440);
}
