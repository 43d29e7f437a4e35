/*
 * Paints the windows of the upper floors, each method one bay, from the back to the front. Paint
 * runs each method twice: for the near strip in cells of 64 by 128 pixels, and for the strip seen
 * from afar in cells of 16 by 16. Pixels that a method leaves alone stay wall, for the building's
 * paint to tint. The bay number varies the details, and the pane number given to Glass and IsLit
 * decides which windows light up together.
 */
namespace Quorvel.Content;

// One bay of each kind of upper floor.
public sealed partial class FacadeAtlas
{
    private static readonly uint[] ShutterColors = [0x2F7F86, 0x2F7F86, 0x35679E];
    private static readonly uint[] StainedColors = [0xD9353F, 0x2667C9, 0xF2B630, 0x2FA35B];

    private void Sash(AtlasCell cell, int bay)
    {
        cell.Band(Recess, 0, 0.04f);
        cell.Box(Recess, 0.5f, 0.66f, 0.19f, 0.24f);
        cell.Box(Frame, 0.5f, 0.62f, 0.24f, 0.85f);
        cell.Box(Glass(bay, 0), 0.5f, 0.53f, 0.29f, 0.81f);
        if (bay % 3 == 0)
        {
            // Bays 0, 3 and 6 have a blind, which hangs down to 0.62, 0.665 and 0.71. It asks
            // about the same pane as the glass behind it, so both glow or neither does.
            cell.Box(IsLit(bay, 0) ? Lit(0xE89A4F) : Own(0xE4D9BF), 0.5f, 0.53f, 0.62f + bay * 0.015f, 0.81f);
        }

        // Two pixels wide up close; in the small cells both edges round to the same pixel and the
        // bar vanishes.
        cell.Box(Frame, 0.5f, 0.035f, 0.26f, 0.83f);
    }

    private void Shutters(AtlasCell cell, int bay)
    {
        cell.Box(Frame, 0.5f, 0.46f, 0.19f, 0.86f);
        cell.Box(Own(ShutterColors[bay % ShutterColors.Length]), 0.5f, 0.74f, 0.24f, 0.81f);
        // Covers the middle of the coloured box, so that 0.17 of the bay is left on either side as
        // the two shutters.
        cell.Box(Frame, 0.5f, 0.4f, 0.24f, 0.81f);
        cell.Box(Glass(bay, 1), 0.5f, 0.34f, 0.26f, 0.79f);
        cell.Box(Frame, 0.5f, 0.36f, 0.62f, 0.64f);
        if (bay % 3 == 1)
        {
            cell.Box(Own(0x3F9447), 0.5f, 0.48f, 0.21f, 0.3f);
            cell.Box(Own(0xE8557A), 0.5f, 0.36f, 0.27f, 0.33f);
        }
    }

    private void Arches(AtlasCell cell, int bay)
    {
        cell.Box(Recess, 0.5f, 0.76f, 0.12f, 0.92f);
        cell.Box(Turquoise, 0.5f, 0.64f, 0.62f, 0.88f);
        // As wide as the turquoise box beneath, so the tiles show only in the corners beside the
        // point.
        cell.Arch(Wall, 0.5f, 0.64f, 0.16f, 0.58f, 0.88f);
        cell.Arch(Wood, 0.5f, 0.48f, 0.2f, 0.56f, 0.8f);
        cell.Arch(Glass(bay, 2), 0.5f, 0.4f, 0.24f, 0.56f, 0.76f);
        cell.Box(Wood, 0.5f, 0.035f, 0.22f, 0.56f);
        cell.Box(Wood, 0.5f, 0.44f, 0.55f, 0.575f);
    }

    private void StainedGlass(AtlasCell cell, int bay)
    {
        cell.Arch(Recess, 0.5f, 0.8f, 0.1f, 0.62f, 0.95f);
        cell.Arch(Wood, 0.5f, 0.68f, 0.14f, 0.6f, 0.89f);
        for (var pane = 0; pane < 3; pane++)
        {
            var (x, color) = (0.3f + pane * 0.2f, StainedColors[(bay + pane) % StainedColors.Length]);
            cell.Box(Glass(bay, 3), x, 0.16f, 0.24f, 0.54f);
            // The three panes share one lamp, and neighbours differ in colour. The middle one is
            // taller, to follow the arch.
            cell.Diamond(IsLit(bay, 3) ? Lit(color) : Own(color), x, 0.2f, 0.56f, pane == 1 ? 0.84f : 0.73f);
        }
    }

    private void Brick(AtlasCell cell, int bay)
    {
        // Sixteen joints, two pixels thick and eight apart. In the small cells each joint fills a
        // whole row, so the wall turns evenly darker.
        for (var course = 0.03f; course < 1; course += 0.0625f)
        {
            cell.Band(Wall.Shade(0.9f), course, course + 0.016f);
        }

        cell.Box(Frame, 0.5f, 0.74f, 0.19f, 0.24f);
        foreach (var x in (ReadOnlySpan<float>)[0.32f, 0.68f])
        {
            cell.Arch(DeepRecess, x, 0.32f, 0.24f, 0.7f, 0.87f);
            cell.Arch(Glass(bay, 4), x, 0.24f, 0.26f, 0.68f, 0.81f);
        }
    }

    private void Ribbon(AtlasCell cell, int bay)
    {
        // The strip holds two storeys, and each has its own pane number, so they light up
        // separately.
        for (var floor = 0; floor < 2; floor++)
        {
            var foot = floor * 0.5f;
            cell.Band(Metal, foot + 0.15f, foot + 0.42f);
            cell.Box(Glass(bay, 6 + floor, sheen: 0.3f), 0.25f, 0.46f, foot + 0.165f, foot + 0.405f);
            cell.Box(Glass(bay, 6 + floor, sheen: 0.24f), 0.75f, 0.46f, foot + 0.165f, foot + 0.405f);
        }
    }

    // The dark panes take the building's paint, which is what makes one glass tower blue and the next one green.
    private void Curtain(AtlasCell cell, int bay)
    {
        for (var pane = 0; pane < 4; pane++)
        {
            var (x, foot) = (0.25f + pane % 2 * 0.5f, pane / 2 * 0.5f);
            // Both panes of a storey share a lamp, but while dark each gets its own shade, from
            // 0.58 to 0.84.
            var glass = IsLit(bay, 8 + pane / 2) ? Glass(bay, 8 + pane / 2) : Wall.Shade(0.58f + 0.26f * Scatter(bay, pane));
            cell.Box(DeepRecess, x, 0.44f, foot + 0.02f, foot + 0.12f);
            cell.Box(glass, x, 0.44f, foot + 0.13f, foot + 0.485f);
        }
    }
}
