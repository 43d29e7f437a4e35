/*
 * Builds the two widgets of the nitro and attaches to each the component that drives it. Button
 * layers a bolt, a name and a count badge over Face and sends its clicks to the PowerUpUIButton,
 * while Bar wraps a slider for the time left. Both return the component rather than the widget.
 */
using static Quorvel.Engine.VectorShape;

namespace Quorvel.Content;

/// <summary>The nitro's button and the bar that shows how long its boost still lasts.</summary>
internal static class NitroWidgets
{
    public const float ButtonSize = 236;

    private static readonly Rgba Flame = Rgba.Hex(0x5CE1FF);

    /// <summary>
    /// Painted from the back to the front on a grid of 100: dark disc, rim, blue body, then a faint
    /// gloss over the upper half. At ButtonSize, a grid unit is 2.36 canvas units.
    /// </summary>
    public static readonly Picture Face = Icons.Painted(
        new(Circle(50, 50, 49), Theme.Panel),
        new(Circle(50, 50, 46), Rgba.Hex(0xC4F4FF), Stroke: 2.4f, BottomColor: Theme.Info),
        new(Circle(50, 50, 41.5f), Rgba.Hex(0x3CCBFF), BottomColor: Rgba.Hex(0x1546D8)),
        new("M13 44A37.5 37.5 0 0 1 87 44Q50 31 13 44Z", Rgba.White.WithAlpha(0.3f), BottomColor: Rgba.White.WithAlpha(0.04f)));

    public static PowerUpUIButton Button()
    {
        var count = Ui.Text("NitroCount", Theme.NumeralSize, Theme.OnAccent).Fill(8);
        var face = Ui.Icon("Nitro", Face, ButtonSize).With(
            Ui.Icon("Bolt", Icons.Bolt, 112).At(Anchor.Center, 0, 22)
                .Loops(1.2f, (bolt, t) => bolt.Object.LocalScale = new Vector3(1 + 0.1f * Ease.Pulse(t))),
            Ui.Label("nitro.name", Theme.BodySize).Size(124, 48).At(Anchor.Center, 0, -56).Shadowed(),
            Ui.Disc("Badge", Theme.Accent, 76).Shaded().Bordered(5, Theme.Night).At(Anchor.TopRight, 4, 4).With(count));

        var button = face.Object.Add(new Button { HoverScale = 1.05f, DisabledTint = Rgba.Hex(0x77736E) });
        var powerUp = button.Object.Add(new PowerUpUIButton { PowerupCountText = count });
        button.Clicked += powerUp.OnActivePowerup;
        return powerUp;
    }

    public static PowerupUIActivationStatus_Slider Bar()
    {
        // The left inset clears the bolt, which ends at 18 + 42 = 60, by 8 units.
        var slider = Ui.Bar("NitroTime", Flame).Fill(68, 15, 20, 15);
        return Ui.Panel("NitroBar", 32).Size(500, 64).PopsIn()
            .With(Ui.Icon("Bolt", Icons.Bolt, 42, Flame).At(Anchor.MiddleLeft, 18), slider)
            .Object.Add(new PowerupUIActivationStatus_Slider { Slider = slider });
    }
}
