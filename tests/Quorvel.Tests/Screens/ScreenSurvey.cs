using Quorvel.Desktop;

namespace Quorvel.Tests;

/// <summary>A text or a button as the player sees it: where it lies in the window, in pixels, and a text's height.</summary>
public sealed record Sighting(string Path, Widget Widget, Vector2 Min, Vector2 Max, float TextPixels)
{
    public bool Overlaps(Sighting other, float slack) =>
        Vector2.Min(Max, other.Max).X - Vector2.Max(Min, other.Min).X > slack
        && Vector2.Min(Max, other.Max).Y - Vector2.Max(Min, other.Min).Y > slack;

    public override string ToString() => $"{Path} at ({Min.X:F0}, {Min.Y:F0})-({Max.X:F0}, {Max.Y:F0})";
}

/// <summary>
/// Reads the screens' widgets as the renderer would draw them, with the real fonts: the size to which each text has
/// shrunk, and the box of its letters. What lies under a window or a veil is left out, since nobody reads it there.
/// </summary>
public sealed class ScreenSurvey : IDisposable
{
    // Of the font size: the space above and below the letters of a line.
    private const float Leading = 0.2f;

    private readonly Typesetter _typesetter = new();

    public Func<string, bool, float> Measure => _typesetter.Measure;

    public List<Sighting> Texts { get; } = [];
    public List<Sighting> Buttons { get; } = [];

    /// <summary>Those that stop clicks, except the veils that cover the whole window.</summary>
    public List<Sighting> Panels { get; } = [];

    /// <summary>Everything shown now, in the order in which it is drawn.</summary>
    public void Take(Runtime runtime)
    {
        Texts.Clear();
        Buttons.Clear();
        Panels.Clear();
        var drawn = new List<(Sighting Seen, bool Blocks)>();
        var canvases = runtime.Active<Canvas>().ToArray().Where(canvas => canvas.WorldScale is null).OrderBy(canvas => canvas.Order);
        foreach (var canvas in canvases)
        {
            Visit(canvas.Object, "", drawn);
        }

        for (var i = 0; i < drawn.Count; i++)
        {
            var (seen, blocks) = drawn[i];
            if (IsCovered(drawn, i))
            {
                continue;
            }

            var isVeil = Vector2.Clamp(Vector2.Zero, seen.Min, seen.Max) == Vector2.Zero
                && Vector2.Clamp(runtime.Display.Size, seen.Min, seen.Max) == runtime.Display.Size;
            (blocks ? isVeil ? [] : Panels : seen.Widget is TextWidget ? Texts : Buttons).Add(seen);
        }
    }

    public void Dispose() => _typesetter.Dispose();

    private static bool IsCovered(List<(Sighting Seen, bool Blocks)> drawn, int index)
    {
        var seen = drawn[index].Seen;
        var middle = (seen.Min + seen.Max) / 2;
        for (var later = index + 1; later < drawn.Count; later++)
        {
            var (cover, blocks) = drawn[later];
            if (blocks && !IsUnder(seen.Widget.Object, cover.Widget.Object)
                && Vector2.Clamp(middle, cover.Min, cover.Max) == middle)
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsUnder(SceneObject node, SceneObject ancestor) =>
        node.Parent is { } parent && (parent == ancestor || IsUnder(parent, ancestor));

    private void Visit(SceneObject node, string path, List<(Sighting, bool)> drawn)
    {
        if (!node.IsActive || node.Rect is not { } rect || rect.Tint.A < 0.02f)
        {
            return;
        }

        path = path.Length == 0 ? node.Name : $"{path}/{node.Name}";
        if (node.Get<ImageWidget>() is { BlocksClicks: true } image && image.Color.A > 0.5f)
        {
            drawn.Add((Box(path, image, Vector2.Zero, rect.Size, 0), true));
        }

        if (node.Get<TextWidget>() is { Text.Length: > 0 } text && text.Color.A > 0.02f)
        {
            drawn.Add((Letters(path, text), false));
        }

        if (node.Get<Button>() is { } button)
        {
            drawn.Add((Box(path, button, Vector2.Zero, rect.Size, 0), false));
        }

        foreach (var child in node.Children)
        {
            Visit(child, path, drawn);
        }
    }

    private Sighting Letters(string path, TextWidget text)
    {
        var block = new TextBlock();
        block.Update(text, _typesetter);
        var size = block.FontSize;
        var width = block.Lines.Max(line => line.Width) * size;
        var height = block.Lines.Count * TextBlock.LineHeight * size;
        var (room, rightToLeft) = (text.Rect.Size, Runtime.Current.Localizer.IsRightToLeft);
        var across = text.Alignment switch
        {
            TextAlignment.Start => rightToLeft ? 1 : 0,
            TextAlignment.End => rightToLeft ? 0 : 1,
            _ => 0.5f,
        };
        var corner = new Vector2((room.X - width) * across, (room.Y - height) * text.VerticalAlignment);
        var scale = new Vector2(text.Rect.ToCanvas.M11, text.Rect.ToCanvas.M12).Length();
        return Box(path, text, corner + new Vector2(0, Leading * size), corner + new Vector2(width, height - Leading * size),
            size * scale * Canvas.PixelsPerUnit);
    }

    private static Sighting Box(string path, Widget widget, Vector2 from, Vector2 to, float textPixels)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in new[] { from, to, new(from.X, to.Y), new(to.X, from.Y) })
        {
            var point = Vector2.Transform(corner, widget.Rect.ToCanvas) * Canvas.PixelsPerUnit;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return new Sighting(path, widget, min, max, textPixels);
    }
}
