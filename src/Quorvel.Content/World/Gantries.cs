/*
 * Builds the start, city and finish gantries and the road block, sized from half the road's width.
 * The three gantries share a path: Frame makes the posts and beam, OnBanner moves the origin to
 * the beam's front, and the caller draws there with decals or Chequer. The frame's and the
 * banner's measurements therefore have to change together.
 */
namespace Quorvel.Content;

/// <summary>What spans the road, facing -Z.</summary>
internal static class Gantries
{
    private const float BannerBottom = 6.6f;
    private const float BannerHeight = 2.4f;

    private static readonly Rgba Dark = Rgba.Hex(0x1E2432);
    private static readonly Rgba Blue = Rgba.Hex(0x2468D8);
    private static readonly Rgba Amber = Rgba.Hex(0xFFB020);

    public static Mesh Start(float halfWidth)
    {
        var mesh = Frame(halfWidth, Blue);
        Chequer(mesh, halfWidth, rows: 1, size: 0.6f, (x, y) => new Vector3(x, 0.04f, y));
        return OnBanner(mesh, banner => banner.Mirrored(half =>
        {
            half.Decal(Dark, 1, Rectangle(0, 0.25f, 3.3f, BannerHeight - 0.5f));
            // Mirroring turns the disc at 2.1 into a pair and lays the one at 0 over itself, so
            // three lights show. Layer 2 keeps them in front of the dark panel.
            half.Decal(Rgba.Hex(0x48F080), 2, Disc(2.1f)).Decal(Rgba.Hex(0x48F080), 2, Disc(0));
            // A stripe reaches 1.5 past its x, so the limit keeps it on the beam, which ends at
            // halfWidth + 1. With a half width of 8 the stripes start at 3.9, 5.4 and 6.9, and the
            // last ends at 8.4.
            for (var x = 3.9f; x < halfWidth - 1; x += 1.5f)
            {
                half.Decal(Rgba.White, 1, new(x, 0.25f), new(x + 0.8f, 2.15f), new(x + 1.5f, 2.15f), new(x + 0.7f, 0.25f));
            }
        }));
    }

    /// <summary>A sign with a skyline on it.</summary>
    public static Mesh City(float halfWidth) => OnBanner(Frame(halfWidth, Rgba.Hex(0x1C8454)), banner =>
    {
        float[] towers = [0.7f, 1.2f, 0.9f, 1.8f, 1.4f, 0.8f, 1.1f];
        for (var i = 0; i < towers.Length; i++)
        {
            banner.Decal(Rgba.White, 1, Rectangle((i - towers.Length / 2f) * 0.75f, 0.3f, 0.62f, towers[i]));
        }

        // These arrows sit at fixed offsets out to 6.3, so they need a half width of at least 5.3
        // to stay on the beam.
        banner.Mirrored(half => half
            .Decal(Rgba.White, 1, new(4.7f, 1.2f), new(5.5f, 2.05f), new(6.3f, 1.2f))
            .Decal(Rgba.White, 1, Rectangle(5.25f, 0.3f, 0.5f, 0.9f)));
    });

    public static Mesh Finish(float halfWidth)
    {
        var mesh = Frame(halfWidth, Amber);
        Chequer(mesh, halfWidth, rows: 3, size: 1.4f, (x, y) => new Vector3(x, 0.04f, y));
        return OnBanner(mesh, banner => banner.Glowing(lit =>
            Chequer(lit, halfWidth, rows: 2, size: BannerHeight / 2, (x, y) => new Vector3(x, y, -0.04f))));
    }

    public static Mesh RoadBlock(float halfWidth)
    {
        // An odd count makes both ends red, since the even blocks are.
        const int Blocks = 9;
        var (mesh, width) = (new MeshBuilder(), halfWidth * 2 / Blocks);
        for (var i = 0; i < Blocks; i++)
        {
            mesh.Box(i % 2 == 0 ? Boards.Red : Rgba.White, new((i + 0.5f) * width - halfWidth, 0.4f, 0), new(width, 1.6f, 0.5f));
        }

        return mesh.ToMesh();
    }

    private static MeshBuilder Frame(float halfWidth, Rgba color) => new MeshBuilder { Glow = 0.35f }
        .Box(color, new(0, BannerBottom + BannerHeight / 2, 0), new(halfWidth * 2 + 2, BannerHeight + 0.3f, 0.6f))
        .Mirrored(half => half
            .Box(Rgba.Hex(0xDCE2EA), new(halfWidth + 1.2f, 4.4f, 0), new(0.8f, 10, 0.8f))
            .Box(color, new(halfWidth + 1.2f, 0.6f, 0), new(1.2f, 2.6f, 1.2f)));

    /// <summary>
    /// The beam is 0.6 deep, so -0.3 is its front face. Inside the callback y runs from 0 to
    /// BannerHeight.
    /// </summary>
    private static Mesh OnBanner(MeshBuilder mesh, Action<MeshBuilder> add) =>
        mesh.Placed(Matrix4x4.CreateTranslation(0, BannerBottom, -0.3f), add).ToMesh();

    private static void Chequer(MeshBuilder mesh, float halfWidth, int rows, float size, Func<float, float, Vector3> place)
    {
        // The count is cut to a whole number and the squares widened to fill the road: 16 m at
        // size 1.4 gives 11 columns of about 1.45. A road narrower than one square gets none.
        var columns = (int)(halfWidth * 2 / size);
        var width = halfWidth * 2 / columns;
        for (var i = 0; i < columns * rows; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var square = Rectangle(column * width - halfWidth, row * size, width, size);
            mesh.Cap((row + column) % 2 == 0 ? Rgba.White : Dark, Array.ConvertAll(square, corner => place(corner.X, corner.Y)));
        }
    }

    private static Vector2[] Rectangle(float left, float bottom, float width, float height) =>
        [new(left, bottom), new(left, bottom + height), new(left + width, bottom + height), new(left + width, bottom)];

    /// <summary>
    /// Rings.Level gives a ring lying flat, so its Z is read as height to stand the disc upright,
    /// centred halfway up the banner.
    /// </summary>
    private static Vector2[] Disc(float x) =>
        Array.ConvertAll(Rings.Level(new(x, 0, BannerHeight / 2), 0.7f, 10), point => new Vector2(point.X, point.Z));
}
