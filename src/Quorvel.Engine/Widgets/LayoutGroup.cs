namespace Quorvel.Engine;

/// <summary>Lines its shown children up, each at its own size, and aligns the line within its rectangle.</summary>
public abstract class LayoutGroup : Widget, ILaysOutChildren
{
    public float Spacing;

    /// <summary>Kept free at the sides, and at the top and bottom.</summary>
    public Vector2 Padding;

    /// <summary>One of <see cref="Anchor"/>.</summary>
    public Vector2 ChildAlignment = Anchor.Center;

    /// <summary>Mirrors the whole arrangement while a right-to-left language is selected.</summary>
    public bool FollowsLanguage;

    private readonly List<(ScreenRect Rect, Vector2 Size)> _items = [];

    void ILaysOutChildren.LayOut() => Place(MeasureItems(), Rect.Size - 2 * Padding);

    protected List<(ScreenRect Rect, Vector2 Size)> MeasureItems()
    {
        _items.Clear();
        foreach (var child in Object.Children)
        {
            if (child is { IsActive: true, Rect: { } rect })
            {
                _items.Add((rect, rect.SizeWithin(Rect.Size)));
            }
        }

        return _items;
    }

    /// <summary>The items' sizes added up, with the gaps between them.</summary>
    protected Vector2 Extent(List<(ScreenRect Rect, Vector2 Size)> items)
    {
        var extent = new Vector2(Spacing * Math.Max(items.Count - 1, 0));
        foreach (var item in items)
        {
            extent += item.Size;
        }

        return extent;
    }

    protected abstract void Place(List<(ScreenRect Rect, Vector2 Size)> items, Vector2 room);

    protected void Put((ScreenRect Rect, Vector2 Size) item, float x, float y)
    {
        var mirrored = FollowsLanguage && Runtime.Localizer.IsRightToLeft;
        item.Rect.Slot = new Vector2(mirrored ? Rect.Size.X - Padding.X - x - item.Size.X : Padding.X + x, Padding.Y + y);
    }
}

/// <summary>From left to right.</summary>
public sealed class RowLayout : LayoutGroup, IFitsWidth
{
    public bool ReverseArrangement;

    /// <summary>The rectangle takes the width of its children.</summary>
    public bool FitsWidth;

    float? IFitsWidth.FittedWidth() => FitsWidth ? Extent(MeasureItems()).X + 2 * Padding.X : null;

    protected override void Place(List<(ScreenRect Rect, Vector2 Size)> items, Vector2 room)
    {
        if (ReverseArrangement)
        {
            items.Reverse();
        }

        var x = (room.X - Extent(items).X) * ChildAlignment.X;
        foreach (var item in items)
        {
            Put(item, x, (room.Y - item.Size.Y) * ChildAlignment.Y);
            x += item.Size.X + Spacing;
        }
    }
}

/// <summary>From top to bottom.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    protected override void Place(List<(ScreenRect Rect, Vector2 Size)> items, Vector2 room)
    {
        var top = room.Y - (room.Y - Extent(items).Y) * (1 - ChildAlignment.Y);
        foreach (var item in items)
        {
            Put(item, (room.X - item.Size.X) * ChildAlignment.X, top - item.Size.Y);
            top -= item.Size.Y + Spacing;
        }
    }
}

/// <summary>Rows of children that are all as large as the first; a short last row is aligned on its own.</summary>
public sealed class GridLayout(int columns) : LayoutGroup
{
    public int Columns = columns;

    protected override void Place(List<(ScreenRect Rect, Vector2 Size)> items, Vector2 room)
    {
        var columns = Columns;
        var rows = (items.Count + columns - 1) / columns;
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var pitch = items[0].Size + new Vector2(Spacing);
            var used = pitch * new Vector2(Math.Min(columns, items.Count - row * columns), rows) - new Vector2(Spacing);
            var corner = (room - used) * ChildAlignment + pitch * new Vector2(column, rows - 1 - row);
            Put(items[i], corner.X, corner.Y);
        }
    }
}
