namespace Quorvel.Author;

/// <summary>Has the race screen write its layout files, and stores them.</summary>
internal static class LayoutFiles
{
    public static void Write(Store store)
    {
        using var bench = new Workbench();
        bench.LaunchGame();
        var screen = bench.Runtime.Scenes.Find<QuorvelCarUI>()!;
        screen.SavePortraitLayout();
        screen.SaveLandscapeLayout();
        foreach (var path in Enum.GetValues<CanvasLayoutType>().Select(screen.GetLayoutSavePath))
        {
            store.Add(Path.GetFileName(path), File.ReadAllBytes(path));
        }
    }
}
