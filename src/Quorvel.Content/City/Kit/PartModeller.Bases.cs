namespace Quorvel.Content;

// Ground floors.
internal sealed partial class PartModeller
{
    private const float OpeningHeight = 3.5f;
    private const float FasciaHeight = 1.4f;
    private const float SignWidth = 3.6f;

    private void Shop()
    {
        GroundFloor(Facade.Shopfront, fascia: _wall);
        // A front of 9 metres holds one shop with an 8 metre awning; one of 12 holds two, at -3
        // and 3, with awnings of 5 metres.
        var shops = part.Width >= 12 ? 2 : 1;
        for (var i = 0; i < shops; i++)
        {
            var x = Width * ((i + 0.5f) / shops - 0.5f);
            Signboard(x, Variant + 3 * i);
            // The second awning takes the colour of the second sign: both use Variant + 3, wrapped
            // at the number of signs.
            var cloth = i == 0 ? _accent : Rgba.Hex(ShopSigns.All[(Variant + 3) % ShopSigns.All.Length].Color);
            Awning(x, Width / shops - 1, cloth, reach: 1.8f);
        }

        // Square to the wall, where a driver can read it.
        if (Variant % 3 != 1)
        {
            // Stands 2.7 metres out from the wall and ends at 3.7 + 1.2 = 4.9, level with the top
            // of the fascia.
            _trim.Board(Finish.Sign(Variant), OnFront(Width / 2 - 0.3f, 3.7f, 2.7f), OnFront(Width / 2 - 0.3f, 3.7f), 1.2f);
        }
    }

    private void Cafe()
    {
        const int Tea = 4;
        GroundFloor(Facade.Shopfront, fascia: _accent);
        Signboard(0, Variant % 2 == 0 ? Tea : Variant);
        Awning(0, Width - 0.8f, _accent, reach: 1.2f);
        foreach (var x in (ReadOnlySpan<float>)[-Width / 4, Width / 4])
        {
            // Pole, table and parasol share one foot. Each outline ends in a radius of 0, which
            // makes Turned close it with a point, and the pole's tip at 2.7 stays under the
            // parasol's at 2.8.
            _trim.Turned(OnFront(x, 0, 2.4f), 3, (0.09f, 0, Iron), (0, 2.7f, Iron));
            _trim.Turned(OnFront(x, 0, 2.4f), 5, (0.7f, 0.85f, Cream), (0, 0.9f, Cream));
            _trim.Turned(OnFront(x, 0, 2.4f), 6, (1.4f, 2.1f, x < 0 ? _accent : Cream), (0, 2.8f, Cream));
        }
    }

    private void Arcade()
    {
        const float Height = 4.2f, Frieze = 0.7f;
        var arches = Painted(Facade.Arcade) with { FootShade = 0.85f };
        _body.Walls(arches, arches with { Facade = Facade.Gates }, Vector3.Zero, Footprint(Height));
        _body.Walls(Finish.Tiles(Frieze), _wall, Up(Height), Footprint(Frieze));
        // One wall replaces wall and frieze from afar. It keeps their joint height of 4.9, so the
        // outline does not jump when the meshes swap.
        _distant.Walls(arches, arches with { Facade = Facade.Gates }, Vector3.Zero, Footprint(Height + Frieze));
        if (Variant % 3 != 0)
        {
            Awning(Side * (Width / 2 - 3), 5.4f, _accent, reach: 2.2f);
        }
    }

    private void Entrance()
    {
        GroundFloor(Facade.Lobby, fascia: _wall.Shade(0.88f));
        _trim.Ledge(_accent, OnFront(0, OpeningHeight - 0.2f), new Vector3(Width / 2, 0.45f, 2.2f));
        // A third of the width puts the plants just beyond the canopy: on a front of 12 metres it
        // ends at 3 and their leaves begin at 3.2.
        foreach (var x in (ReadOnlySpan<float>)[-Width / 3, Width / 3])
        {
            _trim.Turned(OnFront(x, 0, 1), 4, (0.5f, 0, Cream), (0.8f, 0.9f, Leaves), (0, 3.2f, Leaves));
        }
    }

    private void Gateway()
    {
        const float Height = 4.2f;
        var wall = Painted(Facade.Gates) with { FootShade = 0.85f };
        _body.Walls(wall, wall, Vector3.Zero, Footprint(Height));

        var x = Side * (Width / 2 - 3);
        // Bay 0 of Gates is one with a door to the ground, and Bays = 1 stretches it over the
        // whole face.
        _trim.Ledge(wall with { FirstBay = 0, Bays = 1 }, OnFront(x, 0), new Vector3(3.4f, Height - 0.5f, 0.7f));
        // The tiles reach 4.5, above the 4.2 of the walls. Being trim, they do not raise the part
        // that is stacked on top.
        _trim.Ledge(Finish.Tiles(0.8f), OnFront(x, Height - 0.5f), new Vector3(3.6f, 0.8f, 0.8f));
    }

    // Cypresses and an orange tree behind a wall.
    private void Garden()
    {
        const float Height = 2.2f;
        var wall = Painted(Facade.Gates) with { FootShade = 0.85f, BayWidth = 2.4f };
        _body.Block(wall, Vector3.Zero, Footprint(Height), lid: Leaves.Shade(1.15f));
        _distant.Block(wall, Vector3.Zero, Footprint(Height), lid: Leaves.Shade(1.15f));
        for (var i = 0; i < 3; i++)
        {
            var foot = new Vector3((i - 1) * Width * 0.3f, Height, 3.5f - (i + Variant) % 2 * 3);
            // Three neighbouring numbers leave each remainder of 3 once, so every garden has one
            // broad tree of 5 metres and two slim ones of 7.6 and 9.2; Variant only changes their
            // order.
            var (radius, tall) = (i + Variant) % 3 == 0 ? (2.7f, 5) : (1.3f, 6 + (i + Variant) % 3 * 1.6f);
            var (dark, light) = (Leaves.Shade(0.85f + 0.1f * i), Leaves.Shade(1.05f + 0.1f * i));
            _body.Turned(foot, 5, (0.6f, 0, dark), (radius, 0.3f * tall, light), (0.7f * radius, 0.72f * tall, light), (0, tall, light));
            _distant.Turned(foot, 4, (1.3f * radius, 0, light), (0, tall, light));
        }
    }

    // A hall behind a tall doorway. The doorway's tiled crown rises above the roof, and so is part of the top.
    private void Portal()
    {
        const float Height = 4.5f;
        var wall = Painted(Facade.Arcade) with { FootShade = 0.85f };
        _body.Walls(wall, wall, Vector3.Zero, Footprint(Height));
        _body.Walls(Painted(Facade.Arches), Painted(Facade.Arches), Up(Height), Footprint(Height));
        // Ends level with the two storeys, at 9 metres, so the body's height is still that of the
        // walls.
        _body.Ledge(Painted(Facade.Arches) with { Bays = 1 }, OnFront(0, 0), new Vector3(8, 2 * Height, 1.2f));
    }

    /// <summary>
    /// Openings up to 3.5 and a fascia up to 4.9, which is also the height of Arcade. From afar the
    /// openings are stretched over both.
    /// </summary>
    private void GroundFloor(Facade openings, Rgba fascia)
    {
        var front = Painted(openings) with { FootShade = 0.85f };
        _body.Walls(front, front, Vector3.Zero, Footprint(OpeningHeight));
        _body.Walls(fascia, fascia, Up(OpeningHeight), Footprint(FasciaHeight));
        _distant.Walls(front, front, Vector3.Zero, Footprint(OpeningHeight + FasciaHeight));
    }

    private void Signboard(float x, int word)
    {
        // Walls take their left end first as seen from the street, which is the +X end. The board
        // leaves 0.1 of fascia free above and below.
        var (middle, half) = (OnFront(x, OpeningHeight + 0.1f, Proud), SignWidth / 2 * Vector3.UnitX);
        _body.Wall(Finish.Sign(word), middle + half, middle - half, FasciaHeight - 0.2f);
    }

    private void Awning(float x, float width, Rgba color, float reach)
    {
        const float Drop = 0.85f, Hem = 0.3f;
        var cloth = new Finish(color, Variant % 3 == 2 ? null : Facade.Stripes) { BayWidth = 1.1f };
        var (left, right) = (OnFront(x + width / 2, OpeningHeight - Drop, reach), OnFront(x - width / 2, OpeningHeight - Drop, reach));
        // Leads from the outer edge, at 2.65, back to the wall at 3.5. The hem hangs from the
        // outer edge down to 2.35.
        var rise = new Vector3(0, Drop, -reach);
        _trim.Panel(cloth, left, right, rise);
        _distant.Panel(cloth, left, right, rise);
        _trim.Wall(cloth, left - Up(Hem), right - Up(Hem), Hem);
        // Closes the two open ends with triangles. Their corners run in opposite orders, so that
        // each faces outward.
        _trim.Mesh.Face(color, left, left + rise with { Y = 0 }, left + rise).Face(color, right, right + rise, right + rise with { Y = 0 });
    }
}
