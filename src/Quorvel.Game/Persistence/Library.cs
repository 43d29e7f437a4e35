using System.Reflection;
using System.Text.Json;

namespace Quorvel.Game;

/// <summary>Authoring helpers: the race screen's layout files, and copying a component's settings.</summary>
public static class Library
{
    private static readonly JsonSerializerOptions LayoutFormat = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
        NewLine = "\n",
    };

    /// <summary>The folder must exist. The file system's errors reach the caller.</summary>
    public static void SaveScreenRectsList(List<ScreenRect> screenRects, string path)
    {
        var records = screenRects.ConvertAll(rect => new SerializableScreenRect(rect));
        Runtime.Current.Disk.Replace(path, JsonSerializer.SerializeToUtf8Bytes(records, LayoutFormat));
    }

    /// <exception cref="JsonException">The text is not a layout.</exception>
    public static List<SerializableScreenRect>? LoadScreenRectsList(string? layoutText)
    {
        if (layoutText is null)
        {
            Log.Error("LayoutText is null to load");
            return null;
        }

        return JsonSerializer.Deserialize<List<SerializableScreenRect>>(layoutText, LayoutFormat);
    }

    /// <summary>The copy is filled before it is added, so that its first callbacks already see the values.</summary>
    public static T CopyComponent<T>(T copyFrom, SceneObject copTo) where T : Component
    {
        var copy = (T)Activator.CreateInstance(copyFrom.GetType())!;
        CopyComponentValues(copyFrom, copy);
        return copTo.Add(copy);
    }

    public static void CopyComponentValues<T>(T copyFrom, T copyTo) where T : Component
    {
        foreach (var field in copyFrom.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            field.SetValue(copyTo, field.GetValue(copyFrom));
        }
    }
}
