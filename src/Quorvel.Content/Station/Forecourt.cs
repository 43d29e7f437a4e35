/*
 * Builds the ground as one mesh out of flat layers: markings on top, then paving, roads and lawns.
 * Build runs the four layer methods in that order and lowers _level after each, and Patch, Ring
 * and the direct Face calls all read _level for their height. A shape's layer is thus decided by
 * the method that draws it. Neither _level nor _mesh is reset, so an instance is meant for one
 * call of Build.
 */
using static Quorvel.Content.Site;
using static Quorvel.Content.StationColors;
using static Quorvel.Content.StationShapes;

namespace Quorvel.Content;

/// <summary>The ground and its markings, laid from the top layer down so that what is covered is never shaded.</summary>
internal sealed class Forecourt
{
    private const float Reach = 600;
    /// <summary>
    /// The layers lie at 0, -0.008, -0.016 and -0.024. Surfaces at the very same height would
    /// flicker where they overlap.
    /// </summary>
    private const float LayerGap = 0.008f;

    private static readonly Rgba Paint = Rgba.Hex(0xDADDE4);

    private readonly MeshBuilder _mesh = new();
    /// <summary>
    /// Paving draws from this before Roads does, so another draw in Paving also changes the shades
    /// of the slabs.
    /// </summary>
    private readonly RandomSource _dice = Noise.Dice(3);
    private float _level;

    public Mesh Build()
    {
        foreach (var layer in (Action[])[Markings, Paving, Roads, Lawns])
        {
            layer();
            _level -= LayerGap;
        }

        return _mesh.ToMesh();
    }

    private void Markings()
    {
        Ring(default, 4.25f, 4.6f, 48, side => side % 2 == 0 ? Amber : Soot);
        Ring(default, 6.3f, 6.42f, 48, _ => Paint);
        // The callback ignores its argument and draws through _mesh, around an origin that At has
        // moved to the helipad.
        _mesh.At(Helipad.X, Helipad.Z, 90, _ => LandingMark());
        BayLanes();
        foreach (var side in (float[])[-1, 1])
        {
            // The arrow at x -10 gets a yaw of 0 and the one at x 10 a yaw of 180, so they point
            // in opposite directions.
            _mesh.At(side * 10, 0, side * 90 + 90, _ => Arrow());
        }

        foreach (var z in Spaced(5, 3, middle: -11))
        {
            Patch(Paint, HalfWidth - 3, z, 5.6f, 0.16f);
        }

        Patch(Paint, 0, FenceLine + 2.5f, GateWidth - 1, 0.6f);
        _mesh.At(0, -11.5f, 0, _ => Arrow());
        StreetMarks();
    }

    private void StreetMarks()
    {
        foreach (var x in Spaced(24, 7))
        {
            Patch(Paint, x, StreetMiddle, 3.2f, 0.3f);
        }

        foreach (var z in Spaced(7, 1.5f, StreetMiddle))
        {
            Patch(Paint, 14, z, 3.4f, 0.8f);
        }
    }

    private void LandingMark()
    {
        Ring(default, 5.2f, 5.8f, 24, _ => Amber);
        Patch(Paint, 0, 0, 2.4f, 0.7f);
        // The uprights begin 1.15 from the middle and the bar reaches to 1.2, so the letter has no
        // gaps.
        _mesh.Mirrored(_ => Patch(Paint, 1.5f, 0, 0.7f, 5));
    }

    private void BayLanes()
    {
        // One line more than there are bays, so that each bay has a line on both sides: three bays
        // take four lines, with the arrows below halfway between them.
        foreach (var x in Spaced(StationHouse.Bays + 1, StationHouse.BaySpacing))
        {
            Patch(Paint, x, 19.5f, 0.18f, 19);
        }

        foreach (var x in Spaced(StationHouse.Bays, StationHouse.BaySpacing))
        {
            _mesh.At(x, 13, 0, _ => Arrow());
        }

        foreach (var x in Spaced(20, 1.2f, middle: -0.4f))
        {
            // A slanted stripe, half a metre wide, that shifts by one metre between z 20 and z 22.
            _mesh.Face(Amber, new(x, _level, 20), new(x + 1, _level, 22), new(x + 1.5f, _level, 22), new(x + 0.5f, _level, 20));
        }
    }

    private void Paving()
    {
        Ring(default, 0, 2.2f, 48, _ => Concrete.Shade(0.93f));
        // Sides go in pairs, 0 and 1 light, 2 and 3 darker. The pattern repeats every four sides,
        // so 48 close the circle without a seam.
        Ring(default, 2.2f, 4.3f, 48, side => Concrete.Shade(side / 2 % 2 == 0 ? 1 : 0.96f));
        Ring(default, 4.3f, 5.45f, 48, _ => Concrete.Shade(_dice.Real(0.7f, 0.77f)));
        Ring(default, 5.45f, 6.35f, 48, _ => Concrete.Shade(_dice.Real(0.66f, 0.73f)));
        Ring(Helipad, 0, 7.2f, 12, _ => Asphalt.Shade(1.2f));
        Patch(Concrete, HalfWidth + 1.6f, Helipad.Z, 3.2f, 2.4f);
        Patch(Concrete, 0, HouseFront - 1, 2 * HalfWidth + 7, 12);
        Patch(Concrete, -HalfWidth + 3.5f, 3, 7, 14);
        foreach (var side in (float[])[-1, 1])
        {
            // Each strip starts at half the gate's width and runs outwards for Reach, which leaves
            // the gateway open.
            Patch(Concrete, side * (Reach + GateWidth) / 2, StreetMiddle + StreetWidth / 2 + 1.5f, Reach, 3);
        }

        Patch(Concrete, 0, StreetMiddle - StreetWidth / 2 - 5, 2 * Reach, 10);
    }

    // Slabs that have each weathered a little differently.
    private void Roads()
    {
        const float Slab = HalfWidth / 6;
        foreach (var x in Spaced(12, Slab))
        {
            // Eleven rows around a middle 5.5 slabs from the fence put the first row's edge right
            // on the fence line, where the gate's asphalt ends.
            foreach (var z in Spaced(11, Slab, middle: FenceLine + 5.5f * Slab))
            {
                Patch(Asphalt.Shade(_dice.Real(0.95f, 1.05f)), x, z, Slab, Slab);
            }
        }

        Patch(Asphalt, 0, FenceLine - 2.25f, GateWidth, 4.5f);
        Patch(Asphalt.Shade(0.82f), 0, StreetMiddle, 2 * Reach, StreetWidth);
    }

    private void Lawns()
    {
        const float Stripe = 3;
        const int Stripes = 30;
        foreach (var (stripe, z) in Spaced(Stripes, Stripe).Index())
        {
            Patch(Lawn.Shade(stripe % 2 == 0 ? 1 : 0.93f), 0, z, 2 * Reach, Stripe);
        }

        // The stripes cover z from -45 to 45. These two patches are centred at -345 and 345 and
        // 600 deep, so they start exactly there.
        foreach (var z in Spaced(2, Reach + Stripes * Stripe))
        {
            Patch(Lawn, 0, z, 2 * Reach, Reach);
        }
    }

    private void Arrow()
    {
        Patch(Paint, 0, 0.7f, 0.36f, 2);
        _mesh.Face(Paint, new(-0.7f, _level, -0.3f), new(0.7f, _level, -0.3f), new(0, _level, -1.8f));
    }

    private void Patch(Rgba color, float x, float z, float width, float depth) =>
        _mesh.Cap(color, Rings.Rectangle(new(x, _level, z), width, depth));

    private void Ring(Vector3 center, float from, float to, int sides, Func<int, Rgba> color)
    {
        // The vector is passed by value, so this leaves Helipad itself as it is.
        center.Y = _level;
        _mesh.Staves(color, Rings.Level(center, to, sides), Rings.Level(center, from, sides));
    }
}
