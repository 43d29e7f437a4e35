/*
 * Places the kerbs, hedges, fence, lamps and plants around the forecourt. Build does all of it
 * inside one Mirrored call, so the methods give positions for the side with positive x only. The
 * solid shapes go into the site's own builder, which _mesh refers to, and each lamp also asks the
 * site for a glare. Hedges and plants share one random source, so a draw added early on changes
 * what is drawn after it.
 */
using static Quorvel.Content.Site;
using static Quorvel.Content.StationColors;
using static Quorvel.Content.StationShapes;

namespace Quorvel.Content;

/// <summary>What borders the forecourt: kerbs, fence, hedges, lamps and trees.</summary>
internal sealed class Grounds(Site site)
{
    private const float LampScale = 0.72f;

    private static readonly (float X, float Z)[] LawnTrees =
        [(30, -14), (37, -10), (29.5f, 24), (35, 29), (39, 20), (31, 36), (24, -37.5f)];

    private static readonly Mesh Lamp = StreetLamp.Build(isLit: true);

    /// <summary>
    /// A kind that is listed more often is there in more colours and has more entries to be picked:
    /// three oaks and two birches against one poplar and one pine.
    /// </summary>
    private static readonly Mesh[] Trees =
    [
        Plants.Oak(Leaves), Plants.Oak(Rgba.Hex(0x7DB043)), Plants.Birch(Rgba.Hex(0xA3BC45)), Plants.Oak(Rgba.Hex(0xE0963A)),
        Plants.Poplar(Rgba.Hex(0x3F8A4A)), Plants.Pine(Rgba.Hex(0x2F7A52)), Plants.Birch(Leaves),
    ];

    private static readonly Mesh[] Shrubs = [Plants.Bush(Leaves), Plants.Bush(Rgba.Hex(0xE0719A)), Plants.Bush(Rgba.Hex(0x8DB845))];

    private readonly MeshBuilder _mesh = site.Solid;
    private readonly RandomSource _dice = Noise.Dice(11);

    public void Build()
    {
        _mesh.Mirrored(_ =>
        {
            Borders();
            Fence();
            LampAt(HalfWidth + 0.7f, -4.5f, yaw: -90);
            LampAt(HalfWidth + 0.7f, 15, yaw: -90);
            LampAt(16, FenceLine + 0.9f, yaw: 0);
            LampAt(9, StreetMiddle - StreetWidth / 2 - 0.8f, yaw: 0);
            LampAt(34, StreetMiddle - StreetWidth / 2 - 0.8f, yaw: 0);
            Planting();
        });
    }

    private void Borders()
    {
        _mesh.Block(Stone, new(HalfWidth + 0.15f, 0, 2), new(0.3f, 0.16f, 42))
            .Block(Stone, new(GateWidth / 2 + 60, 0, StreetMiddle + StreetWidth / 2), new(120, 0.16f, 0.3f))
            .Block(Stone, new(60, 0, StreetMiddle - StreetWidth / 2), new(120, 0.16f, 0.3f));
        foreach (var z in (float[])[-15.5f, -11, -6.5f, 15, 19.5f])
        {
            // The yaw of 90 turns the hedge's long side along z. It is 4.2 long at its widest, so
            // places 4.5 apart leave gaps of 0.3.
            _mesh.At(HalfWidth + 2, z, 90, Hedge);
        }

        foreach (var z in Spaced(13, 4.4f, middle: 9))
        {
            _mesh.At(43, z, 90, Hedge);
        }
    }

    private void Hedge(MeshBuilder mesh)
    {
        var (color, height) = (Leaves.Shade(_dice.Real(0.8f, 0.95f)), _dice.Real(1.15f, 1.35f));
        // The sides widen from the base up to the shoulder, 0.25 below the top, and then draw in.
        // The lower part is darker.
        var (shoulder, top) = (Rings.Rectangle(new(0, height - 0.25f, 0), 4.2f, 1.4f), Rings.Rectangle(new(0, height, 0), 3.8f, 0.9f));
        mesh.Loft(color.Shade(0.8f), Rings.Rectangle(default, 4, 1.1f), shoulder).Loft(color, shoulder, top).Cap(color, top);
    }

    private void Fence()
    {
        const float Span = 3.6f;
        // x is the middle of a span, hence the added half; the first span begins 1.1 beyond the
        // gate's edge.
        for (var x = GateWidth / 2 + 1.1f + Span / 2; x < 43; x += Span)
        {
            _mesh.At(x, FenceLine, 180, span =>
            {
                // Turned by 180 degrees, the post at -Span / 2 stands at the end away from the
                // gate. One post for each span is enough, as the next span begins there.
                span.Block(Brick, default, new(Span, 0.55f, 0.36f)).Block(Stone, new(-Span / 2, 0, 0), new(0.45f, 1.85f, 0.45f))
                    .Panel(Navy, new(0, 1.5f, 0), Span, 0.09f);
                // The bars run from -1.4 to 1.4, which leaves 0.4 at both ends of the span for the
                // posts.
                foreach (var bar in Spaced(8, 0.4f))
                {
                    span.Panel(Navy, new(bar, 1.12f, 0), 0.08f, 1.15f);
                }
            });
        }
    }

    private void LampAt(float x, float z, float yaw) => _mesh.At(x, z, yaw, place => place.Placed(Matrix4x4.CreateScale(LampScale), lamp =>
    {
        lamp.Append(Lamp);
        // The position is in the unscaled lamp's own measures, so the call belongs inside the
        // callbacks that place and scale the lamp.
        site.Glare(WarmGlare, new(0, StreetLamp.Height - 0.1f, StreetLamp.Reach), 1.5f);
    }));

    private void Planting()
    {
        foreach (var (x, z) in LawnTrees)
        {
            Plant(Trees, x, z, _dice.Real(0.7f, 0.9f));
            Plant(Shrubs, x - 2, z + 2, 0.8f);
        }

        foreach (var z in Spaced(13, 5.6f, middle: 17))
        {
            Plant(Trees, _dice.Real(47, 54), z, _dice.Real(0.7f, 1));
            // Moved 3 along z against a spacing of 5.6, the back row stands roughly in the gaps of
            // the front one.
            Plant(Trees, _dice.Real(60, 78), z + 3, _dice.Real(0.8f, 1.1f));
        }

        foreach (var x in Spaced(4, 6, middle: 33))
        {
            Plant(Trees, x, _dice.Real(44, 56), 1);
        }
    }

    /// <summary>
    /// The caller has drawn place and scale by now; the yaw is drawn next and the kind last, inside
    /// the callback. Changing that order changes the planting.
    /// </summary>
    private void Plant(Mesh[] kinds, float x, float z, float scale) => _mesh.At(x, z, _dice.Real(0, 360), place =>
        place.Placed(Matrix4x4.CreateScale(scale), plant => plant.Append(_dice.Pick(kinds))));
}
