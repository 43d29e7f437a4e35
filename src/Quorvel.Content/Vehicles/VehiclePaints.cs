/*
 * Turns a named colour into a fixed shade, and wraps that shade in a new Material on each call, so
 * no two callers share one.
 */
using static Quorvel.Game.ColorHelper;

namespace Quorvel.Content;

/// <summary>The paint shop's version of each named colour.</summary>
public static class VehiclePaints
{
    private const float Gloss = 0.55f;

    public static Material Of(Colors color) => new() { BaseColor = Shade(color), Gloss = Gloss, Emits = true };

    /// <summary>
    /// A colour without an arm here throws, and so does Of, which calls this. A new member of
    /// Colors needs its own shade first.
    /// </summary>
    public static Rgba Shade(Colors color) => Rgba.Hex(color switch
    {
        Colors.White => 0xE9EDF3,
        Colors.Silver => 0xB4BDC9,
        Colors.Black => 0x2A2E38,
        Colors.Red => 0xC62622,
        Colors.Orange => 0xFF7F1F,
        Colors.Gold => 0xE3B23C,
        Colors.Yellow => 0xFFD42E,
        Colors.Lime => 0xB5E02F,
        Colors.Green => 0x1F9152,
        Colors.Turquoise => 0x4FD6CB,
        Colors.Blue => 0x2468E0,
        Colors.Navy => 0x203A80,
        Colors.Purple => 0x7A3BD0,
        _ => throw new ArgumentOutOfRangeException(nameof(color), color, "The paint shop does not mix this colour."),
    });
}
