namespace Quorvel.Content;

/// <summary>The entrances that screens share. They run in real time, so they also play while the game is paused.</summary>
public static class Motion
{
    private const float Seconds = 0.28f;

    /// <summary>Each time the widget is shown, it grows to its size with a small bounce.</summary>
    public static T PopsIn<T>(this T widget, float fromScale = 0.85f) where T : Component => widget.Enters(t =>
    {
        widget.Object.LocalScale = new Vector3(float.Lerp(fromScale, 1, Ease.OutBack(t)));
        widget.Object.Rect!.Opacity = Ease.Out(t);
    });

    /// <summary>Each time the widget is shown, it comes in from this far away, after <paramref name="delay"/> seconds.</summary>
    public static T SlidesIn<T>(this T widget, float x, float y, float delay = 0) where T : Component => widget.Enters(t =>
    {
        widget.Object.LocalPosition = new Vector3(x, y, 0) * (1 - Ease.Out(t));
        widget.Object.Rect!.Opacity = Ease.Out(t);
    }, delay);

    public static T FadesIn<T>(this T widget) where T : Component => widget.SlidesIn(0, 0);

    /// <summary>Repeats <paramref name="pose"/> for as long as the widget is shown.</summary>
    public static T Loops<T>(this T widget, float seconds, Action<T, float> pose) where T : Component =>
        widget.Plays(new Clip("Loop", seconds, t => pose(widget, t), Loops: true));

    private static T Enters<T>(this T widget, Action<float> pose, float delay = 0) where T : Component =>
        widget.Plays(new Clip("Enter", delay + Seconds, t => pose(Maths.InverseLerp(delay / (delay + Seconds), 1, t))));

    private static T Plays<T>(this T widget, Clip clip) where T : Component
    {
        widget.Object.Add(new ClipPlayer(clip) { PlaysWhenEnabled = true, UsesRealTime = true });
        return widget;
    }
}
