/*
 * Builds a vehicle's tile, whose frame and tick are separate overlays that start hidden, so that
 * the returned component can show either without the other.
 */
namespace Quorvel.Content;

/// <summary>A vehicle's icon and name; framed while it is picked, and ticked while it is the chosen one.</summary>
internal static class VehicleButton
{
    public static readonly Vector2 Size = new(256, 188);

    public static CarSelectUITemplate Build()
    {
        // The size of 0 is replaced by Fill, which leaves the icon 224 by 118 above the name.
        var icon = Ui.Icon("Icon", null, 0).Fill(16, 56, 16, 14);
        var name = Ui.Text("Name", Theme.CaptionSize).Size(Size.X - Theme.Gap, 48).At(Anchor.Bottom, 0, 10);
        var frame = MenuParts.Ring("Picked", Theme.Radius, gap: 2).Hidden();
        var tick = Ui.CheckMark("Chosen", 52).At(Anchor.TopRight, 8, 12).Mirrored().Hidden();
        var tile = Ui.Panel("Vehicle").Size(Size.X, Size.Y).Colored(Theme.Neutral).Shaded(Rgba.White.Shade(0.45f))
            .With(icon, name, frame, tick);
        return tile.Object.Add(new CarSelectUITemplate
        {
            Button = tile.Object.Add(new Button()),
            Image_CarIcon = icon,
            Image_ButtonSelectionHighLight = frame,
            Text_CarName = name,
            CheckedObject = tick.Object,
        });
    }
}
