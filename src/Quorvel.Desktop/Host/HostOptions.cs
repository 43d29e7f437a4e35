/*
 * Carries what a DesktopHost starts from; only the data folder has no default.
 */
namespace Quorvel.Desktop;

public sealed record HostOptions(string DataFolder)
{
    public static readonly (int Width, int Height) DefaultSize = (1280, 720);

    public (int Width, int Height) Size { get; init; } = DefaultSize;
    public LaunchOptions Launch { get; init; } = new();
}
