/*
 * Builds the roofs, from a plain parapet to a dome with minarets. All shapes but HippedRoof begin
 * with Cornice, which lays an overhanging slab of DeckHeight for the near view and a flat deck for
 * the far one, and add their own features to it. Near detail goes to the body and trim masons, and
 * shapes that matter to the skyline put a copy, often a cruder one, in the distant mason.
 * HippedRoof puts nothing there and so rests on the fallback in Model.
 */
namespace Quorvel.Content;

// Roofs. From afar, only what shapes the skyline is kept.
internal sealed partial class PartModeller
{
    private Rgba Deck => Rgba.Lerp(_wall, Rgba.Hex(0x8D8A86), 0.6f);

    private void Parapet() => Cornice(Variant % 2 == 0 ? Cream : _accent);

    private void TiledGable()
    {
        Cornice(Finish.Tiles(DeckHeight));
        _body.Block(Painted(Facade.Vents), OnFront(0, DeckHeight, -0.4f), new Vector3(Width * 0.55f, 1.2f, 0.7f));
        _body.Wall(Finish.Tiles(0.8f), OnFront(Width / 5, DeckHeight + 0.2f, Proud), OnFront(-Width / 5, DeckHeight + 0.2f, Proud), 0.8f);
    }

    private void HippedRoof()
    {
        var tiles = Rgba.Hex(Variant % 3 == 0 ? 0x4F7F8Cu : 0xC4573A);
        // A depth of 0 flattens the upper ring into a ridge line, 8 shorter than the part is wide.
        // That needs a Width above 8: at 8 the ridge shrinks to a point, and below it the ends
        // cross over.
        var (eaves, ridge) = (Rings.Rectangle(Vector3.Zero, Width + 1.4f, Depth + 1.4f), Rings.Rectangle(Up(3.2f), Width - 8, 0));
        _body.Mesh.Loft(tiles, eaves, ridge);
        _trim.Mesh.Cap(Cream, eaves, flip: true);
        _trim.Block(_wall, new Vector3(Side * Width / 4, 1, 2.6f), new Vector3(0.9f, 3, 0.9f), Iron);
    }

    private void Penthouse()
    {
        Cornice(Cream);
        var (foot, size) = (new Vector3(Side * 1.2f, DeckHeight, -2), new Vector3(Width - 3, StoreyHeight, Depth - 5));
        _body.Walls(Painted(part.Facade), Painted(part.Facade), foot, size);
        _body.Block(_accent, foot + Up(size.Y), new Vector3(size.X + 0.3f, 0.4f, size.Z + 0.3f), Deck);
        // The far view has no cornice slab, so this block starts at the foot of the part and is
        // taller by DeckHeight. Its top then meets that of the near walls, with no gap below it.
        _distant.Block(Painted(part.Facade), foot.Flat(), size + Up(DeckHeight), Deck);
    }

    private void WindTowers()
    {
        const float Thickness = 2.8f, Vents = 3.4f;
        Cornice(_wall.Shade(1.08f));
        for (var i = 0; i <= Variant % 2; i++)
        {
            // Tower 0 stands at negative x and z 3; odd variants add tower 1 at positive x and z
            // -1. Adding i to the variant gives the two different heights: Variant 5 makes shafts
            // of 1.8 + 2 = 3.8 and 1.8 + 0 = 1.8.
            var (foot, shaft) = (new Vector3((Width / 2 - 2.2f) * (2 * i - 1), DeckHeight, 3 - 4 * i), 1.8f + (Variant + i) % 3);
            _body.Walls(_wall, _wall, foot, new Vector3(Thickness, shaft, Thickness));
            _body.Block(Painted(Facade.Vents), foot + Up(shaft), new Vector3(Thickness + 0.2f, Vents, Thickness + 0.2f));
            _distant.Walls(Painted(Facade.Vents), Painted(Facade.Vents), foot.Flat(), new Vector3(Thickness, shaft + Vents, Thickness));
        }
    }

    private void Vaults()
    {
        Cornice(_wall.Shade(1.08f));
        // This takes the whole number from the part, not the float Width, so the division rounds
        // down to one vault for each full 6 of width. A width of 15 gives two, centred at -3.75
        // and 3.75; a width below 6 gives none.
        var count = part.Width / 6;
        for (var i = 0; i < count; i++)
        {
            var foot = new Vector3(Width * ((i + 0.5f) / count - 0.5f), DeckHeight, 2.6f);
            _body.Turned(foot, 6, (2.9f, 0, _wall), (2.2f, 1.7f, _wall.Shade(1.08f)), (0, 2.9f, _wall));
            _distant.Turned(foot.Flat(), 4, (3.8f, 0, _wall), (0, 3.5f, _wall));
        }
    }

    private void Dome()
    {
        Cornice(Finish.Tiles(DeckHeight));
        Cupola(new Vector3(0, DeckHeight, 1.5f), radius: 3.6f, sides: 8);
    }

    private void DomeAndMinarets()
    {
        Cornice(Finish.Tiles(DeckHeight));
        Cupola(new Vector3(0, DeckHeight, -0.5f), radius: 5.6f, sides: 12);
        _body.Block(Finish.Tiles(1.8f), OnFront(0, 0, 0.4f), new Vector3(8.4f, 1.8f, 2), _wall);
        foreach (var side in Sides)
        {
            var foot = OnFront(side * (Width / 2 - 1.3f), 0, -1.3f);
            // The near and far minarets both end at 18.7, so the skyline keeps its height when one
            // mesh takes the other's place.
            _distant.Turned(foot, 4, (1.1f, 0, _wall), (1, 8.7f, Turquoise), (1.1f, 14, _wall), (0, 18.7f, _wall));
            _body.Turned(
                foot, 6,
                (1.05f, 0, _wall), (0.9f, 8.7f, Turquoise), (0.8f, 12.7f, Lapis), (1.5f, 13.9f, _wall),
                (0.65f, 14.5f, _wall), (0.75f, 16.7f, Turquoise), (0, 18.7f, Gold));
        }
    }

    private void Spire()
    {
        Cornice(Cream);
        // Near and far get the same shapes, so the outline holds at any distance. The tip is at 4
        // + 15 = 19, and the narrow waist at 8 for even variants or 11 for odd ones.
        foreach (var mason in (ReadOnlySpan<Mason>)[_body, _distant])
        {
            mason.Block(Painted(Facade.Vents) with { Color = Cream }, Vector3.Zero, Footprint(4, overhang: -2.5f), Deck);
            mason.Turned(Up(4), 4, (4, 0, _accent), (0.3f, 4 + Variant % 2 * 3, Cream), (0, 15, Cream));
        }
    }

    private void Cornice(Finish finish)
    {
        var size = Footprint(DeckHeight, overhang: 0.3f);
        _body.Block(finish, Vector3.Zero, size, Deck);
        _trim.Mesh.Cap(_wall.Shade(0.7f), Rings.Rectangle(Vector3.Zero, size.X, size.Z), flip: true);
        // This deck lies at height 0, without the slab. It also keeps the distant mason from being
        // empty, so a shape that adds nothing more, such as Parapet, is a flat deck from afar and
        // not its whole body.
        _distant.Mesh.Cap(Deck, Rings.Rectangle(Vector3.Zero, Width, Depth));
    }

    /// <summary>
    /// Heights and widths of the shell are multiples of the radius, so its proportions hold at any
    /// size: a radius of 3.6 puts the top at 2.35 * 3.6 = 8.46 above the foot.
    /// </summary>
    private void Cupola(Vector3 foot, float radius, int sides)
    {
        var (r, glaze) = (radius, Variant == 5 ? Gold : Turquoise);
        _body.Turned(
            foot, sides,
            (0.86f * r, 0, _wall), (0.86f * r, 0.5f * r, Lapis), (0.88f * r, 0.72f * r, glaze.Shade(0.92f)), (r, 1.1f * r, glaze),
            (0.84f * r, 1.6f * r, glaze), (0.42f * r, 2 * r, glaze), (0, 2.35f * r, glaze));
        // The finial starts at 2.25 radii, just under the shell's tip at 2.35, so that its foot is
        // sunk in the dome and leaves no gap.
        _trim.Turned(foot + Up(2.25f * r), 3, (0.22f, 0, Gold), (0, 0.5f * r, Gold));
        // The first ring is at -foot.Y, which is height 0 of the part, to fill the space of the
        // slab that the far view lacks. The sides are cut from 8 to 5 or from 12 to 7.
        _distant.Turned(
            foot, sides / 2 + 1,
            (0.86f * r, -foot.Y, _wall), (0.95f * r, 0.7f * r, glaze), (0.92f * r, 1.55f * r, glaze), (0, 2.35f * r, glaze));
    }
}
