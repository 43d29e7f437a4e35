/*
 * Carries a rectangle's layout between a live ScreenRect and a layout file. The constructor that
 * takes a rect copies its values out, and LoadInto writes them back. Rotation and scale belong to
 * the rect's object, the rest to the rect itself, and a value added to one direction must be added
 * to the other.
 */
namespace Quorvel.Game;

/// <summary>One rectangle of a layout file. The fields' names and order are the file's.</summary>
public sealed class SerializableScreenRect
{
    public Vector2 anchoredPosition;
    public Vector2 sizeDelta;
    public Vector2 anchorMin;
    public Vector2 anchorMax;
    public Vector2 pivot;
    public Quaternion localRotation;
    public Vector3 localScale;
    public Vector2 offsetMin;
    public Vector2 offsetMax;

    /// <summary>
    /// Leaves each field at zero, scale and rotation included, so the fields must be filled before
    /// LoadInto is called.
    /// </summary>
    public SerializableScreenRect()
    {
    }

    public SerializableScreenRect(ScreenRect rect)
    {
        anchoredPosition = rect.AnchoredPosition;
        sizeDelta = rect.SizeDelta;
        anchorMin = rect.AnchorMin;
        anchorMax = rect.AnchorMax;
        pivot = rect.Pivot;
        localRotation = rect.Object.LocalRotation;
        localScale = rect.Object.LocalScale;
        offsetMin = rect.OffsetMin;
        offsetMax = rect.OffsetMax;
    }

    public void LoadInto(ScreenRect rect)
    {
        rect.AnchoredPosition = anchoredPosition;
        rect.SizeDelta = sizeDelta;
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.Pivot = pivot;
        rect.Object.LocalRotation = localRotation;
        rect.Object.LocalScale = localScale;
        rect.OffsetMin = offsetMin;
        rect.OffsetMax = offsetMax;
    }
}
