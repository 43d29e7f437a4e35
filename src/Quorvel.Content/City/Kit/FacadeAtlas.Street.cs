/*
 * Paints ground floors, ornament and shop signs. Paint calls the bay methods through PaintStrip,
 * eight bays to a strip, whereas Sign gets a cell two bays wide from SignCell. As with the upper
 * floors, later shapes cover earlier ones and bare pixels stay wall. Shop interiors, wares and
 * signs glow as soon as the lamps are on at all, while the glass in Gates is lit bay by bay.
 */
namespace Quorvel.Content;

// One bay of each kind of ground floor and ornament.
public sealed partial class FacadeAtlas
{
    private static readonly Vector2 Nib = new Vector2(1.25f, 1.15f) / ShopSigns.Board;

    private static void Vents(AtlasCell cell, int _)
    {
        for (var slot = 0; slot < 3; slot++)
        {
            cell.Arch(Wall.Shade(0.3f), 0.22f + slot * 0.28f, 0.16f, 0.1f, 0.74f, 0.86f);
        }
    }

    /// <summary>
    /// The left half must stay bare: FacadeAtlas.Blank points into it, at a quarter of bay 0, to
    /// give untextured faces plain wall.
    /// </summary>
    private void Stripes(AtlasCell cell, int _) => cell.Box(Frame, 0.75f, 0.5f, 0, 1);

    private void Shopfront(AtlasCell cell, int bay)
    {
        // Bays 1, 4 and 7 are doors, whose glass reaches almost to the ground; the others stand on
        // a plinth and show shelves.
        var isDoor = bay % 3 == 1;
        cell.Band(DeepRecess, 0, 0.12f);
        cell.Box(Metal, 0.5f, 0.9f, isDoor ? 0 : 0.12f, 0.94f);
        cell.Box(ShopGlass(bay), 0.5f, 0.82f, isDoor ? 0.04f : 0.16f, 0.9f);
        cell.Box(Metal, 0.5f, 0.84f, 0.72f, 0.745f);
        if (isDoor)
        {
            cell.Box(Metal, 0.5f, 0.05f, 0, 0.72f);
        }
        else
        {
            Shelves(cell, bay, wide: 0.78f);
        }
    }

    private void Arcade(AtlasCell cell, int bay)
    {
        cell.Box(Lapis, 0.5f, 0.86f, 0.62f, 0.97f);
        cell.Arch(Wall, 0.5f, 0.88f, 0, 0.58f, 0.97f);
        cell.Arch(DeepRecess, 0.5f, 0.74f, 0, 0.56f, 0.89f);
        cell.Arch(_lampShare > 0 ? Lit(0xFFB85C) : Wall.Shade(0.3f), 0.5f, 0.62f, 0, 0.54f, 0.82f);
        if (bay % 2 == 0)
        {
            Shelves(cell, bay, wide: 0.58f);
            return;
        }

        // A carpet hung out for sale.
        cell.Box(Own(bay % 4 == 1 ? 0xA82430u : 0x24407F), 0.5f, 0.44f, 0.08f, 0.58f);
        cell.Diamond(Own(0xF0D9A8), 0.5f, 0.34f, 0.15f, 0.51f);
        cell.Diamond(Turquoise, 0.5f, 0.16f, 0.25f, 0.41f);
    }

    private void Lobby(AtlasCell cell, int bay)
    {
        cell.Band(Recess, 0, 1);
        cell.Band(DeepRecess, 0, 0.08f);
        cell.Box(Frame, 0.5f, 0.74f, 0.08f, 0.9f);
        cell.Box(ShopGlass(bay), 0.5f, 0.66f, 0.11f, 0.87f);
        cell.Box(Frame, 0.5f, 0.035f, 0.1f, 0.68f);
        cell.Box(Frame, 0.5f, 0.7f, 0.67f, 0.69f);
    }

    private void Gates(AtlasCell cell, int bay)
    {
        cell.Band(Recess, 0, 0.16f);
        cell.Arch(Recess, 0.5f, 0.74f, 0.16f, 0.62f, 0.92f);
        // Bays 0 and 4 have a door down to the street, the rest a raised window.
        // PartModeller.Gateway stretches bay 0 over its doorway and so relies on this.
        if (bay % 4 == 0)
        {
            cell.Arch(Wood, 0.5f, 0.6f, 0, 0.6f, 0.85f);
            // Foot and spring are equal, so the box part is empty and only the pointed fanlight
            // above the door is drawn.
            cell.Arch(Glass(bay, 11), 0.5f, 0.46f, 0.63f, 0.63f, 0.8f);
            cell.Box(Own(0x45291A), 0.5f, 0.03f, 0, 0.6f);
            return;
        }

        cell.Arch(Wood, 0.5f, 0.38f, 0.36f, 0.62f, 0.78f);
        cell.Arch(Glass(bay, 11), 0.5f, 0.3f, 0.39f, 0.61f, 0.74f);
    }

    private void Tiles(AtlasCell cell, int _)
    {
        cell.Band(Turquoise, 0.04f, 0.96f);
        cell.Band(Lapis, 0.16f, 0.84f);
        foreach (var x in (ReadOnlySpan<float>)[0.25f, 0.75f])
        {
            // Two diamonds, each half a bay wide, touch at their tips, so the pattern runs on
            // unbroken from bay to bay.
            cell.Diamond(Turquoise, x, 0.5f, 0.16f, 0.84f);
            cell.Diamond(Frame, x, 0.28f, 0.31f, 0.69f);
            cell.Diamond(Own(0xF2B630), x, 0.14f, 0.4f, 0.6f);
        }
    }

    private void Sign(AtlasCell cell, uint color, float[][] strokes)
    {
        cell.Fill(Lit(color));
        foreach (var stroke in strokes)
        {
            Vector2 Point(int i) => new Vector2(stroke[i], stroke[i + 1]) / ShopSigns.Board;
            for (var i = 0; i < stroke.Length; i += 2)
            {
                // A stroke is a flat list of x, y pairs. The first point is joined to itself,
                // which makes a stroke of one point a dot; each later point is joined to the one
                // before.
                cell.Stroke(Lit(0xFFFBEE), Point(Math.Max(i - 2, 0)), Point(i), Nib);
            }
        }
    }

    private void Shelves(AtlasCell cell, int bay, float wide)
    {
        const int Across = 4;
        for (var shelf = 0; shelf < 2; shelf++)
        {
            var foot = 0.19f + shelf * 0.2f;
            cell.Box(Wood, 0.5f, wide, foot - 0.025f, foot);
            for (var i = 0; i < Across; i++)
            {
                // Spreads the wares evenly about the middle: with wide at 0.78, the first stands
                // at 0.2075 and the last at 0.7925. Scatter stays below 1, so the index below
                // stays inside Wares.
                var (x, pick) = (0.5f + wide * ((i + 0.5f) / Across - 0.5f), Scatter(bay + i, shelf + 2));
                cell.Box(Lit(Wares[(int)(pick * Wares.Length)]), x, wide / Across * 0.7f, foot, foot + 0.07f + 0.07f * Scatter(i, bay));
            }
        }
    }
}
