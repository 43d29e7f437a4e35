namespace Quorvel.Engine;

/// <summary>Plays one of its clips at a time. The first is its default clip.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Component
{
    public bool PlaysWhenEnabled;

    /// <summary>Goes on while the game is paused.</summary>
    public bool UsesRealTime;

    private float _elapsed;

    public Clip? Current { get; private set; }

    public bool IsPlaying => Current is not null;

    public float LengthOf(string name) => Named(name).Length;

    public void Play() => Play(clips[0].Name);

    /// <summary>Starts the clip from its beginning, in place of any other.</summary>
    public void Play(string name)
    {
        (Current, _elapsed) = (Named(name), 0);
        Current.Pose(0);
    }

    public void Stop() => Current = null;

    protected override void Enabled()
    {
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    // Otherwise a widget hidden in mid-clip would come back stuck in that pose.
    protected override void Disabled()
    {
        var interrupted = Current;
        Stop();
        interrupted?.Pose(1);
    }

    internal static void AdvanceAll(Runtime runtime)
    {
        foreach (var player in runtime.Active<ClipPlayer>())
        {
            try
            {
                player.Advance();
            }
            catch (Exception error)
            {
                player.Stop();
                Log.Error(error);
            }
        }
    }

    private void Advance()
    {
        if (Current is not { } clip)
        {
            return;
        }

        _elapsed += UsesRealTime ? Time.RealDelta : Time.Delta;
        if (clip.Loops)
        {
            _elapsed %= clip.Length;
        }
        else if (_elapsed >= clip.Length)
        {
            Stop();
        }

        clip.Pose(MathF.Min(_elapsed / clip.Length, 1));
    }

    private Clip Named(string name) =>
        Array.Find(clips, clip => clip.Name == name) ?? throw new ArgumentException($"\"{Object}\" has no clip \"{name}\".");
}
