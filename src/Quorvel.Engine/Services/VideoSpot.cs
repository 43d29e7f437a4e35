namespace Quorvel.Engine;

/// <summary>Plays a spot in real time and removes it at its end, or earlier when it is closed.</summary>
public sealed class VideoSpot : Component
{
    /// <summary>Seconds.</summary>
    public required float Length;

    /// <summary>Sets the picture and the countdown for the seconds played so far.</summary>
    public required Action<float> Pose;

    public required Button CloseButton;

    private float _played;

    /// <summary>With whether the spot was watched to its end.</summary>
    public event Action<bool>? Ended;

    protected override void Created()
    {
        CloseButton.Clicked += () => End(wasWatched: false);
        Pose(0);
    }

    protected override void Frame()
    {
        _played += Time.RealDelta;
        if (_played < Length)
        {
            Pose(_played);
        }
        else
        {
            End(wasWatched: true);
        }
    }

    private void End(bool wasWatched)
    {
        Object.Destroy();
        Ended?.Invoke(wasWatched);
    }
}
