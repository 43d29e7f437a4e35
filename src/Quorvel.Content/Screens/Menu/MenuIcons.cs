using static Quorvel.Engine.VectorShape;

namespace Quorvel.Content;

/// <summary>The pictures that only the menu shows.</summary>
internal static class MenuIcons
{
    private const string FarRoofs =
        "M0 90V58H9V50H19V62H27V42H33V36H36V42H41V60H52V52H63V66H72V47H84V57H93V38H104V62H113V53H124V45H134V61H145V51H160V90Z";
    private const string NearRoofs =
        "M0 90V72H13V64H24V76H37V68H47V58H57V74H70V79H81V67H96V75H107V62H112V56H114V62H119V77H132V69H146V76H160V90Z";

    public static readonly Picture Speedometer = Icons.Painted(
        new("M19 78A39 39 0 1 1 81 78M50 57L68 35", Rgba.White, Stroke: 10), new(Circle(50, 57, 11), Rgba.White));

    public static readonly Picture Acceleration = Icons.Line("M20 24L46 50L20 76M54 24L80 50L54 76");

    public static readonly Picture SteeringWheel = Icons.Painted(
        new(Circle(50, 50, 39) + "M13 45L50 50L87 45M50 50V87", Rgba.White, Stroke: 10), new(Circle(50, 52, 14), Rgba.White));

    public static readonly Picture LevelUp = Icons.Line("M22 48L50 20L78 48M22 78L50 50L78 78", 15);

    public static readonly Picture PaintRoller = Icons.Painted(
        new("M16 14H70V34H16ZM44 68H52V90H44Z", Rgba.White),
        new("M16 14H70V34H16ZM44 68H52V90H44ZM72 24H88V50H48V68", Rgba.White, Stroke: 8));

    /// <summary>With its left button pressed.</summary>
    public static readonly Picture Mouse = Icons.Painted(
        new("M50 8A28 28 0 0 0 22 36V46H50Z", Theme.Accent),
        new("M22 36A28 28 0 0 1 78 36V64A28 28 0 0 1 22 64ZM50 8V46M22 46H78", Theme.Text, Stroke: 6));

    /// <summary>Opaque on the left, fading to nothing on the right.</summary>
    public static readonly Picture SideShade =
        new PixelPicture(64, 1, at => Rgba.White.WithAlpha(Ease.InOut(Maths.InverseLerp(1, 0.4f, at.X))));

    /// <summary>Fading in from nothing on the left, and opaque from a third of the way on.</summary>
    public static readonly Picture ColumnShade =
        new PixelPicture(64, 1, at => Rgba.White.WithAlpha(Ease.InOut(Maths.InverseLerp(0, 0.3f, at.X))));

    /// <summary>Stands in for a stage's picture until that has loaded.</summary>
    public static readonly Picture Dusk = new VectorPicture(new Vector2(160, 90),
        new("M0 0H160V90H0Z", Rgba.Hex(0x24407A), BottomColor: Rgba.Hex(0xFF9E6B)),
        new(Circle(118, 46, 13), Rgba.Hex(0xFFE3A3)),
        new(FarRoofs, Rgba.Hex(0x3B3F73)),
        new(NearRoofs, Rgba.Hex(0x1A2140)));
}
