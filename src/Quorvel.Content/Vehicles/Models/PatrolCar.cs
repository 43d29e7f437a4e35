/*
 * Builds a plain patrol car from three boxes and one tube, together with its wheel, hull, antenna
 * and exhaust positions.
 */
namespace Quorvel.Content;

internal static class PatrolCar
{
    /// <summary>
    /// New meshes are made on each call. The tube's radius equals the wheel centres' height, 0.38,
    /// so the wheels rest on y 0.
    /// </summary>
    public static VehicleModel Build() => new()
    {
        Paint = new MeshBuilder().Box(Rgba.White, new(0, 0.62f, 0), new(1.9f, 0.66f, 4.7f)).ToMesh(),
        Trim = new MeshBuilder().Box(Theme.Danger, new(0, 1.55f, -0.3f), new(1.2f, 0.14f, 0.3f)).ToMesh(),
        Glass = new MeshBuilder().Box(Theme.Tile, new(0, 1.2f, -0.3f), new(1.6f, 0.55f, 2.2f)).ToMesh(),
        Wheel = new MeshBuilder().Tube(Theme.Night, new(-0.14f, 0, 0), new(0.14f, 0, 0), 0.38f, 0.38f).ToMesh(),
        FrontWheel = new(0.84f, 0.38f, 1.45f),
        RearWheel = new(0.84f, 0.38f, -1.4f),
        Hull = new(new(-0.97f, 0.3f, -2.35f), new(0.97f, 1.45f, 2.35f)),
        Antenna = new(-0.6f, 0.95f, -1.9f),
        Exhausts = [new(0.55f, 0.3f, -2.4f)],
    };
}
