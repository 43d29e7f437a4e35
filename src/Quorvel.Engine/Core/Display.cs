namespace Quorvel.Engine;

public enum ScreenOrientation
{
    AutoRotation,
    Portrait,
    Landscape,
}

/// <summary>The window as the game sees it. The host keeps it up to date.</summary>
public sealed class Display
{
    /// <summary>In pixels.</summary>
    public Vector2 Size { get; set; } = new(1280, 720);

    /// <summary>Frames a second; 0 is uncapped.</summary>
    public int TargetFrameRate { get; set; }

    public Action<string>? UrlOpener { get; set; }

    /// <summary>The width of a line at font size 1, regular or bold. Without a window it is a rough guess.</summary>
    public Func<string, bool, float> MeasureText { get; set; } = (text, _) => text.Length * 0.5f;

    public ScreenOrientation Orientation => Size.X >= Size.Y ? ScreenOrientation.Landscape : ScreenOrientation.Portrait;
}
