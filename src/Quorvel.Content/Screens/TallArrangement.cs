namespace Quorvel.Content;

/// <summary>
/// Places a widget otherwise while the window is taller than wide, and puts it back as it was built when the window
/// is wide again. What the rectangle does not hold, each arrangement's <c>wide</c> step restores.
/// </summary>
internal sealed class TallArrangement : Component
{
    private readonly List<(Action Tall, Action? Wide)> _arrangements = [];
    private (Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size)? _asBuilt;
    private bool _isTall;

    public void Add(Action tall, Action? wide) => _arrangements.Add((tall, wide));

    protected override void Enabled() => Follow();

    // Before the canvases are laid out, which comes right after this step.
    protected override void LateFrame() => Follow();

    private void Follow()
    {
        if (Canvas.IsTall == _isTall)
        {
            return;
        }

        var rect = Object.Rect!;
        _isTall = Canvas.IsTall;
        if (_isTall)
        {
            _asBuilt ??= (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition, rect.SizeDelta);
            _arrangements.ForEach(arrangement => arrangement.Tall());
        }
        else if (_asBuilt is var (anchorMin, anchorMax, pivot, position, size))
        {
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition, rect.SizeDelta) = (anchorMin, anchorMax, pivot, position, size);
            _arrangements.ForEach(arrangement => arrangement.Wide?.Invoke());
        }
    }
}
