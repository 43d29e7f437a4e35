namespace Quorvel.Game;

// The layout files, which are written while authoring and never read back by the game.
public sealed partial class QuorvelCarUI
{
    /// <summary>The movable elements, in the order of the layout files.</summary>
    public List<ScreenRect> AllDynamicElements = [];

    public string? PortraitLayout;
    public string? LandscapeLayout;

    public void SavePortraitLayout() => SaveLayout(CanvasLayoutType.Portrait);

    public void SaveLandscapeLayout() => SaveLayout(CanvasLayoutType.Landscape);

    public void SaveLayout(CanvasLayoutType layoutToSave)
    {
        var path = GetLayoutSavePath(layoutToSave);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Library.SaveScreenRectsList(AllDynamicElements, path);
    }

    public string GetLayoutSavePath(CanvasLayoutType layoutType) =>
        Runtime.DataFolder + (layoutType == CanvasLayoutType.Portrait ? "/Data/UI/Portrait.Json" : "/Data/UI/Landscape.Json");

    public string? GetLayoutTextFile(CanvasLayoutType layoutType) =>
        layoutType == CanvasLayoutType.Portrait ? PortraitLayout : LandscapeLayout;
}
