/*
 * Builds the video as one canvas of sky, passing scenery, one act per vehicle and the overlays,
 * and returns it as a VideoSpot. The local Pose function travels with that spot and draws a given
 * moment: it sets the countdown and bar, shifts the scenery, then passes each act its share of the
 * time. The positions it sets follow from the seconds alone, so moments can be posed in any order.
 */
namespace Quorvel.Content;

/// <summary>The rewarded video: each vehicle of the garage in turn drives through a city at dusk.</summary>
public static class VideoScreen
{
    private const float SecondsPerVehicle = 2;
    /// <summary>
    /// Also the height at which the towers stand, so the skyline rests on the road's upper edge.
    /// </summary>
    private const float RoadHeight = 330;

    // Each passing layer repeats after this many units, and is laid out often enough for the widest window.
    private const float Period = 1920;
    /// <summary>
    /// Four stretches are 7680 units. A layer shifts left by less than 1920, so at least 5760 stay
    /// to the right of the window's left edge.
    /// </summary>
    private const int Repeats = 4;

    public static VideoSpot Build()
    {
        var acts = Runtime.Current.Shared<VehicleAssets>().All.ConvertAll(car => new Act(car.QuorvelBasicData));
        var length = acts.Count * SecondsPerVehicle;
        (ScreenRect Layer, float Speed)[] passing =
        [
            (Skyline("Far", Rgba.Hex(0x5B3F7E), tallest: 430, seed: 3), 140),
            (Skyline("Near", Rgba.Hex(0x241F4A), tallest: 300, seed: 8), 420),
            (Road(), 2300),
        ];
        var countdown = Ui.Text("VideoCountdown", Theme.NumeralSize).Fill();
        var progress = Ui.Bar("Progress", Theme.Accent).Size(900, 24).At(Anchor.Bottom, 0, 26);
        var close = Ui.IconButton("CloseVideo", Icons.Close).PressedBy(Key.Escape).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin);

        // The children go in from back to front: sky, far and near skyline, road, vehicles, then
        // the overlays.
        var picture = Ui.Stretched("Picture", Dusk()).Fill().Set(sky => sky.BlocksClicks = true).FadesIn()
            .With(passing.Select(part => part.Layer))
            .With(acts.Select(act => act.Root))
            .With(
                Logo.Build().At(Anchor.Top, 0, -Theme.Margin),
                Ui.Row("Promise").Size(1400, 60).At(Anchor.Bottom, 0, 58).With(
                    Ui.Icon("Coin", Icons.Coin, 52), Ui.Label("video.promise", Theme.BodySize)),
                progress,
                Ui.Panel("Timer", 48).Size(96, 96).At(Anchor.TopLeft, Theme.Margin, -Theme.Margin).With(countdown),
                close);

        void Pose(float seconds)
        {
            // Rounded up, so that an 8-second video starts at 8, shows 1 through its last second
            // and reaches 0 only at its end.
            countdown.Text = ((int)MathF.Ceiling(length - seconds)).ToText();
            progress.Value = seconds / length;
            foreach (var (layer, speed) in passing)
            {
                // The remainder wraps the shift unseen, since all stretches of a layer look alike.
                // After 1 second the road has run 2300 units and sits at -380.
                layer.Object.LocalPosition = new Vector3(-(seconds * speed % Period), 0, 0);
            }

            for (var i = 0; i < acts.Count; i++)
            {
                // At 3 seconds the second vehicle gets 1.5 - 1 = 0.5, the middle of its turn,
                // while the first gets 1.5 and is hidden.
                acts[i].Pose(seconds / SecondsPerVehicle - i);
            }
        }

        return Ui.Canvas("Video", CanvasOrder.Video).With(picture).Object
            .Add(new VideoSpot { Length = length, Pose = Pose, CloseButton = close });
    }

    /// <summary>
    /// One pixel wide, since the colour changes only with height. Both ramps have the same purple
    /// at 0.4, so no edge shows there.
    /// </summary>
    private static PixelPicture Dusk() => new(1, 64, at => at.Y < 0.4f
        ? Rgba.Lerp(Rgba.Hex(0x141A45), Rgba.Hex(0x8A3F86), at.Y / 0.4f)
        : Rgba.Lerp(Rgba.Hex(0x8A3F86), Rgba.Hex(0xFFA45C), (at.Y - 0.4f) / 0.25f));

    private static ScreenRect Skyline(string name, Rgba color, float tallest, int seed) => Repeated(name, () =>
    {
        const float Width = Period / 12;
        // Seeded inside the callback, so that each repeat draws the same towers and windows. One
        // generator shared by the repeats would make the skyline jump at each wrap.
        var heights = new Random(seed);
        return Enumerable.Range(0, 12).Select(i => Tower(color, Width, tallest * (0.4f + 0.6f * heights.NextSingle()), heights)
            .At(Anchor.BottomLeft, i * Width, RoadHeight));
    });

    private static ImageWidget Tower(Rgba color, float width, float height, Random lights)
    {
        // Three columns, and a row for every 56 units of height: a tower of 300 has 15 places, of
        // which about a third are lit. Place 7 is column 1, row 2, so it lies at 63, -126.
        var lit = Enumerable.Range(0, 3 * (int)(height / 56)).Where(_ => lights.Next(3) == 0);
        return Ui.Box("Tower", color).Size(width - 14, height).With(lit.Select(window =>
            Ui.Box("Window", Rgba.Lerp(color, Theme.Accent, 0.55f)).Size(20, 26)
                .At(Anchor.TopLeft, 22 + window % 3 * 41, -22 - window / 3 * 52)));
    }

    /// <summary>
    /// The two extra units overlap the next stretch and hide the seam. The dashes are 480 apart,
    /// which divides the period evenly and keeps their rhythm across it.
    /// </summary>
    private static ScreenRect Road() => Repeated("Road", () =>
    [
        Ui.Box("Asphalt", Rgba.Hex(0x1B2138)).Size(Period + 2, RoadHeight).At(Anchor.BottomLeft),
        Ui.Box("Kerb", Rgba.Hex(0x6B7394)).Size(Period + 2, 12).At(Anchor.BottomLeft, 0, RoadHeight - 12),
        .. Enumerable.Range(0, 4).Select(i => Ui.Box("Dash", Theme.MutedText, 6).Size(240, 12).At(Anchor.BottomLeft, i * Period / 4, 150)),
    ]);

    /// <summary>
    /// Calls the callback once per repeat, because each group needs widgets of its own. What it
    /// returns must look the same every time.
    /// </summary>
    private static ScreenRect Repeated(string name, Func<IEnumerable<Component>> stretch) => Ui.Group(name).Fill().With(
        Enumerable.Range(0, Repeats).Select(i => Ui.Group("Stretch").At(Anchor.BottomLeft, i * Period).With(stretch())));

    /// <summary>One vehicle's turn: it pulls in from the left, holds the middle under its name, and speeds off.</summary>
    private sealed class Act
    {
        private readonly ImageWidget _vehicle;
        private readonly ScreenRect _caption;

        public Act(ItemData vehicle)
        {
            _vehicle = Ui.Icon("Vehicle", vehicle.CarIcon, 0).Size(720, 360).At(Anchor.Bottom, 0, 160);
            _caption = Ui.Group("Caption").Size(900, 140).At(Anchor.Bottom, 0, 540).With(
                Ui.Label(vehicle.Name.Key, Theme.HeadingSize).At(Anchor.Top).Shadowed(),
                Ui.Label("video.slogan", Theme.BodySize, bold: false).At(Anchor.Bottom).Shadowed());
            Root = Ui.Group("Act").Fill().With(_vehicle, _caption);
        }

        public ScreenRect Root { get; }

        /// <param name="turn">0 to 1 during this vehicle's turn.</param>
        public void Pose(float turn)
        {
            // Arriving takes the first 0.6 seconds of a 2-second turn and leaving the last 0.5.
            var (arrived, gone) = (Ease.Out(Maths.InverseLerp(0, 0.3f, turn)), Ease.In(Maths.InverseLerp(0.75f, 1, turn)));
            Root.Opacity = turn is >= 0 and <= 1 ? 1 : 0;
            // The sum goes from -1 through 0 to 1, so the vehicle moves from 1700 units left of
            // the middle to 1700 right of it. The sine shakes it by 3 units, about four times a
            // second.
            _vehicle.Object.LocalPosition = new Vector3((arrived - 1 + gone) * 1700, 3 * MathF.Sin(turn * 50), 0);
            _caption.Opacity = arrived - gone;
        }
    }
}
