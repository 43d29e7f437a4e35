/*
 * Sweeps the road's cross-section along a stretch, once for each of three levels of detail, and
 * shows each mesh over its own range of distance. Sweep cuts the stretch into steps and makes a
 * Slice for each half of the road, to which the Add methods lend strips at offsets from the centre
 * line. Slice mirrors those offsets for the left side and bakes the mood's light and the lamps'
 * pools into every corner. The lamps come from Roadside, which must therefore have been
 * constructed first.
 */
using Corner = Quorvel.Engine.MeshBuilder.Corner;

namespace Quorvel.Content;

/// <summary>
/// The asphalt and all that runs along it: lines, kerbs, rails, verges and pavements. Light is baked into their colours,
/// which gives the lamps their pools for nothing.
/// </summary>
internal sealed class RoadLook(Road road, Landscape land, Roadside roadside, Mood mood)
{
    private const float FineStep = 4;
    private const float CoarseStep = 12;
    private const float FarStep = 24;
    private const float FineRange = 110;
    private const float FarRange = 300;

    // Tighter bends would show their corners from afar, and the lamps' pools would lose their shape.
    private const float FarStepAboveRadius = 400;
    /// <summary>
    /// Lifts the paint off the asphalt, or the two would flicker through each other. It must stay
    /// below the lift of MudPatch, or the lines would show on top of the mud.
    /// </summary>
    private const float PaintHeight = 0.025f;
    private const float KerbedBelowRadius = 230;
    /// <summary>
    /// Counted over the whole road, so each half has two.
    /// </summary>
    private const int Lanes = 4;

    private static readonly Rgba Asphalt = Rgba.Hex(0x565B68);
    private static readonly Rgba WhitePaint = Rgba.Hex(0xF2F2EC);
    private static readonly Rgba YellowPaint = Rgba.Hex(0xFAC832);
    private static readonly Rgba RedPaint = Rgba.Hex(0xE2402F);
    private static readonly Rgba Steel = Rgba.Hex(0xD4DCE6);
    private static readonly Rgba Gravel = Rgba.Hex(0xB4A484);
    private static readonly Rgba Concrete = Rgba.Hex(0xC8C8C6);

    /// <summary>
    /// Unlit, because the colours already hold the light and would otherwise be lit twice.
    /// Two-sided, because mirroring a strip to the left half reverses its winding.
    /// </summary>
    private static readonly Material Baked = new() { IsUnlit = true, IsTwoSided = true };

    public SceneObject Build((float From, float To) stretch)
    {
        var (from, to) = stretch;
        var look = new SceneObject("Road look");
        look.Show(Sweep(from, to, Detail.Fine), Baked, (0, FineRange));

        // The ranges overlap, because the meshes' bounds are not quite the same.
        look.Show(Sweep(from, to, Detail.Coarse), Baked, (FineRange - 3, FarRange));
        look.Show(Sweep(from, to, Detail.Far), Baked, (FarRange - 3, float.MaxValue));
        return look;
    }

    private MeshBuilder Sweep(float from, float to, Detail detail)
    {
        var isFine = detail == Detail.Fine;
        var (mesh, steps) = (new MeshBuilder(), Road.Steps(from, to, StepOf(from, to, detail)));
        for (var i = 1; i < steps.Length; i++)
        {
            var slice = new Slice(mesh, road.At(steps[i - 1]), road.At(steps[i]), roadside.LampsNear(steps[i]), mood, Side.Right);
            // The copy differs only in its side and adds to the same mesh.
            foreach (var half in (ReadOnlySpan<Slice>)[slice, slice with { Side = Side.Left }])
            {
                AddLanes(half, steps[i], detail);
                // Decided by where the stretch starts, not by the single step, so one stretch has
                // either rails or pavement throughout.
                if (from < road.CityStart)
                {
                    AddGuardRail(half, isFine);
                }
                else
                {
                    AddPavement(half, i, isFine);
                }

                if (isFine)
                {
                    AddMarkings(half, steps[i], i);
                }
            }
        }

        return mesh;
    }

    private float StepOf(float from, float to, Detail detail)
    {
        // A hump needs the fine step at every level of detail, or the longer steps would cut off
        // its crest.
        if (detail == Detail.Fine || HasHump(from, to))
        {
            return FineStep;
        }

        // Only sections that overlap the stretch count, and one bend of radius 400 or less is
        // enough to rule out the far step. So are lit lamps: at night the far mesh takes steps of
        // 12, not 24.
        var isGentle = mood.Lamps <= 0 && road.Sections.All(placed => placed.To < from || placed.From > to || placed.Section.Radius > FarStepAboveRadius);
        return detail == Detail.Far && isGentle ? FarStep : CoarseStep;
    }

    private bool HasHump(float from, float to) =>
        road.Sections.Any(placed => placed.Section.Hump > 0 && placed.Middle > from - CoarseStep && placed.Middle < to + CoarseStep);

    private void AddLanes(Slice slice, float distance, Detail detail)
    {
        var (edge, asphalt) = (road.HalfWidth, Asphalt.Shade(0.98f + 0.04f * Noise.Speckle((int)distance, 0)));
        // The fine mesh splits each half in two, which gives the lamps' pools a row of corners
        // mid-way. With a HalfWidth of 8 the split is at 4. At 0 the second strip spans the whole
        // half by itself.
        var lane = detail == Detail.Fine ? edge * 2 / Lanes : 0;
        if (detail == Detail.Fine)
        {
            slice.Strip(new(0, 0), new(lane, 0), asphalt, asphalt);
        }

        slice.Strip(new(lane, 0), new(edge, 0), asphalt, asphalt.Shade(0.86f));

        // From afar the lines are thinner than a pixel, and would only glitter.
        if (detail == Detail.Far)
        {
            return;
        }

        slice.Strip(new(edge - 1.25f, PaintHeight), new(edge - 1.03f, PaintHeight), WhitePaint);
        // Mirrored on the other half, this makes a double line with a gap of 0.16 along the
        // centre.
        slice.Strip(new(0.08f, PaintHeight), new(0.22f, PaintHeight), YellowPaint);
    }

    private void AddMarkings(Slice slice, float distance, int index)
    {
        // Leaves out the 1.1 metres by the edge line, so this isn't the split that AddLanes uses:
        // a HalfWidth of 8 gives 3.45. Painting one step in three makes dashes of about 4 metres
        // with gaps of 8.
        var (edge, lane) = (road.HalfWidth, (road.HalfWidth - 1.1f) * 2 / Lanes);
        if (index % 3 == 0)
        {
            slice.Strip(new(lane - 0.1f, PaintHeight), new(lane + 0.1f, PaintHeight), WhitePaint);
        }

        if (road.SectionAt(distance).Radius < KerbedBelowRadius)
        {
            // Starts where the edge line ends and rises to 0.08 at the road's edge, changing
            // colour at each step.
            slice.Strip(new(edge - 1.03f, PaintHeight), new(edge, 0.08f), index % 2 == 0 ? RedPaint : WhitePaint);
        }
    }

    private void AddGuardRail(Slice slice, bool isFine)
    {
        var (edge, grass) = (road.HalfWidth, land.GrassAt(slice.From.Position));
        slice.Strip(new(edge, 0), new(edge + 1.2f, -0.05f), Gravel.Shade(0.8f), Gravel);
        slice.Strip(new(edge + 1.2f, -0.05f), new(edge + 4, -1.1f), grass);
        // From further off, one leaning strip replaces the folded rail and its posts.
        if (!isFine)
        {
            slice.Strip(new(edge, 0.48f), new(edge + 0.1f, 0.95f), Steel);
            return;
        }

        slice.Strip(new(edge + 0.06f, 0.48f), new(edge, 0.7f), Steel.Shade(0.8f));
        slice.Strip(new(edge, 0.7f), new(edge + 0.16f, 0.95f), Steel);
        slice.Post(edge + 0.17f, width: 0.2f, height: 1, Steel.Shade(0.6f));
    }

    private void AddPavement(Slice slice, int index, bool isFine)
    {
        var (edge, tone) = (road.HalfWidth, isFine && index % 2 == 0 ? 0.93f : 1);
        slice.Strip(new(edge, 0), new(edge + 0.15f, 0.7f), Concrete.Shade(0.78f * tone), Concrete.Shade(tone));
        // Starts at the same offset as the wall's top edge, so leaving out the wall's cap in the
        // coarser meshes opens no hole.
        slice.Strip(new(edge + 0.15f, 0.12f), new(edge + Road.PavementWidth + 0.5f, 0.12f), Concrete.Shade(0.84f * tone));
        if (isFine)
        {
            slice.Strip(new(edge + 0.15f, 0.7f), new(edge + 0.5f, 0.7f), Concrete.Shade(1.12f * tone));
        }
    }

    private enum Detail
    {
        Fine,
        Coarse,
        Far,
    }

    /// <summary>One half of the road between two points. A place in its cross-section is (metres outward, metres up).</summary>
    private readonly record struct Slice(MeshBuilder Mesh, RoadPoint From, RoadPoint To, Vector3[] Lamps, Mood Mood, Side Side)
    {
        /// <summary>
        /// LampsNear looks 30 metres from a slice's far end. With lamps lit a step is about 12 at
        /// most, and 12 + 17 = 29, so the pool is whole at the near end too. Raise this or the step
        /// and pools may be cut off.
        /// </summary>
        private const float PoolRadius = 17;

        public void Strip(Vector2 inner, Vector2 outer, Rgba color, Rgba? outerColor = null)
        {
            var across = Vector2.Normalize(outer - inner);
            // The normal is the strip's direction turned by a right angle: a flat strip (1, 0)
            // looks up, and an upright one (0, 1) looks in at the road. Inner and outer must
            // differ, or normalising gives no direction.
            var light = Mood.LightOn(Vector3.UnitY * across.X - From.Right * (int)Side * across.Y);
            Mesh.Face(
                Lit(From, inner, color, light),
                Lit(To, inner, color, light),
                Lit(To, outer, outerColor ?? color, light),
                Lit(From, outer, outerColor ?? color, light));
        }

        public void Post(float offset, float width, float height, Rgba color)
        {
            // Both faces, the one towards oncoming drivers and the one along the road, take the
            // light of the first.
            var (light, behind) = (Mood.LightOn(-From.Forward), From with { Position = From.Position + From.Forward * width });
            var (foot, top) = (Lit(From, new(offset, -0.1f), color, light), Lit(From, new(offset, height), color, light));
            Mesh.Face(foot, top, Lit(From, new(offset + width, height), color, light), Lit(From, new(offset + width, -0.1f), color, light));
            Mesh.Face(foot, top, Lit(behind, new(offset, height), color, light), Lit(behind, new(offset, -0.1f), color, light));
        }

        private Corner Lit(RoadPoint point, Vector2 place, Rgba color, Vector3 light)
        {
            var position = point.Beside(place.X * (int)Side, place.Y);
            foreach (var lamp in Lamps)
            {
                // The range runs backwards, so the share is 1 beneath the lamp and 0 at the pool's
                // rim. Squaring it gathers the light in the middle, where Sunset adds 1.5 * 0.35 =
                // 0.525 times the squared lamp colour.
                var share = Noise.SmoothStep(PoolRadius, 0, (position - lamp).Flat().Length());
                light += StreetLamp.Light.Rgb * StreetLamp.Light.Rgb * (share * share * 1.5f * Mood.Lamps);
            }

            return new Corner(position, color * new Rgba(light.X, light.Y, light.Z));
        }
    }
}
