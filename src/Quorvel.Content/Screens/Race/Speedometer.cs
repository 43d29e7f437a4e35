using static System.FormattableString;
using static Quorvel.Engine.VectorShape;

namespace Quorvel.Content;

/// <summary>
/// The dial with its needle, and the gear. Speeds are in km/h; the dial is drawn on a grid of 100. The numerals stand
/// outside the needle's reach and the texts in the gap below its sweep, so that nothing that moves ever covers a text.
/// </summary>
internal sealed class Speedometer
{
    public const float Diameter = 400;
    public const int FullScale = 320;

    private const int RedZone = 260;
    private const int NumeralStep = 40;
    private const int TickStep = 10;
    private const float SweepDegrees = 240;

    // On the grid, from the hub: the ticks end where the needle does, and the band lies between them and the numerals.
    private const float TickEnd = 33.5f;
    private const float BandInner = 34.2f;
    private const float BandOuter = 35.4f;
    private const float NumeralRadius = 42.5f;

    private static readonly Rgba NeedleColor = Rgba.Hex(0xFF5A36);
    private static readonly Rgba RedZoneText = Rgba.Hex(0xFF8A80);

    private static readonly Picture Dial = Icons.Painted(
        new(Circle(50, 50, 49), Rgba.Hex(0x1B2A4A, 0.92f), BottomColor: Theme.Night.WithAlpha(0.92f)),
        new(Circle(50, 50, 48.6f), Rgba.Hex(0xB9CCF2), Stroke: 1.5f, BottomColor: Theme.Neutral),
        new(Circle(50, 50, BandOuter), Theme.Well.WithAlpha(0.45f)),
        new(Band(0, RedZone, BandInner, BandOuter), Theme.Info),
        new(Band(RedZone, FullScale, 29, BandOuter), Theme.Danger.WithAlpha(0.4f)),
        new(Band(RedZone, FullScale, BandInner, BandOuter), Theme.Danger),
        new(Ticks(TickStep, 31.5f), Theme.MutedText, Stroke: 0.5f),
        new(Ticks(2 * TickStep, 30.5f), Theme.MutedText, Stroke: 0.7f),
        new(Ticks(NumeralStep, 29), Theme.Text, Stroke: 1.3f));

    // Tip up, at four canvas units to a unit; its tail ends under the hub.
    private static readonly Picture Blade = new VectorPicture(
        new Vector2(6, 38.5f),
        new("M2.3 1H3.7L5.4 37.5H0.6Z", Theme.Night.WithAlpha(0.5f), Stroke: 1.2f),
        new("M2.5 1H3.5L5 37.5H1Z", Theme.Accent, BottomColor: NeedleColor));

    public Speedometer() => Root = Ui.Group("Speedometer").Size(Diameter, Diameter).With(
        Ui.Icon("Dial", Dial, Diameter).With(Speeds(NumeralStep).Select(Numeral)).With(
            Ui.Label("race.speedUnit", 24, Theme.MutedText, bold: false).At(Anchor.Center, 0, -86),
            Gear.Size(140, 76).At(Anchor.Center, 0, -132),
            Ui.Label("race.gear", 22, Theme.MutedText).At(Anchor.Center, 0, -172),
            Needle.With(Ui.Icon("Blade", Blade, 0).Size(24, 154).At(Anchor.Center, 0, 57)),
            Ui.Disc("Hub", Theme.Night, 52).Bordered(6, NeedleColor)));

    public ScreenRect Root { get; }
    public ScreenRect Needle { get; } = Ui.Group("Needle");
    public TextWidget Gear { get; } = Ui.Text("Gear", 58, Theme.Accent);

    /// <summary>Degrees anticlockwise from straight up.</summary>
    public static float AngleAt(float speed) => SweepDegrees * (0.5f - speed / FullScale);

    private static IEnumerable<int> Speeds(int step) => Enumerable.Range(0, FullScale / step + 1).Select(i => i * step);

    /// <summary>From the hub, with +Y up.</summary>
    private static Vector2 Toward(float speed, float radius)
    {
        var (sin, cos) = MathF.SinCos(AngleAt(speed) * Maths.RadiansPerDegree);
        return new Vector2(-sin, cos) * radius;
    }

    private static string Point(float speed, float radius)
    {
        var offset = Toward(speed, radius);
        return Invariant($"{50 + offset.X:F2} {50 - offset.Y:F2}");
    }

    private static string Ticks(int step, float innerRadius) =>
        string.Concat(Speeds(step).Select(speed => $"M{Point(speed, innerRadius)}L{Point(speed, TickEnd)}"));

    private static string Band(float from, float to, float inner, float outer)
    {
        var isLong = AngleAt(from) - AngleAt(to) > 180 ? 1 : 0;
        return Invariant($"M{Point(from, outer)}A{outer} {outer} 0 {isLong} 1 {Point(to, outer)}")
            + Invariant($"L{Point(to, inner)}A{inner} {inner} 0 {isLong} 0 {Point(from, inner)}Z");
    }

    private static TextWidget Numeral(int speed)
    {
        var place = Toward(speed, NumeralRadius) * Diameter / 100;
        var color = speed < RedZone ? Theme.Text : RedZoneText;
        return Ui.Text("Numeral", 22, color).At(Anchor.Center, place.X, place.Y).Showing(speed.ToText());
    }
}
