using System.Runtime.CompilerServices;

namespace Quorvel.Tests;

/// <summary>A runtime without a window, stepped by hand. Any error in its log fails the test.</summary>
public class TestWorld : IDisposable
{
    protected TestWorld()
    {
    }

    public TempFolder Folder { get; } = new();
    public ManualClock Clock { get; } = new();
    public TestLog Log { get; } = new();
    public TestDisk Disk { get; protected set; } = new();
    public Runtime Runtime { get; private set; } = null!;
    public float FramesPerSecond { get; set; } = 60;

    public Scene Scene => Runtime.Scenes.ActiveScene;

    /// <summary>The engine alone, with one empty scene.</summary>
    public static TestWorld Empty(RandomSource? random = null)
    {
        var world = new TestWorld();
        world.NewRuntime(random);
        world.Runtime.Scenes.Register("Empty", _ => []);
        world.Runtime.Scenes.Load("Empty", SceneLoadMode.Single);
        world.Frames(1);
        return world;
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Now += TimeSpan.FromSeconds(1.0 / FramesPerSecond);
            Runtime.Tick(1.0 / FramesPerSecond);
            Log.FailOnErrors();
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * FramesPerSecond));

    /// <summary>Steps until the condition holds and returns how many seconds that took.</summary>
    public float Until(Func<bool> condition, float limit = 20, [CallerArgumentExpression(nameof(condition))] string? what = null)
    {
        var seconds = 0f;
        for (; !condition(); seconds += 1 / FramesPerSecond)
        {
            Assert.True(seconds < limit, $"Still waiting after {limit} s for {what}");
            Frames(1);
        }

        return seconds;
    }

    /// <summary>The first one on an active object.</summary>
    public T Find<T>() where T : class =>
        Runtime.Scenes.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is active.");

    /// <summary>The shown widgets on objects of this name; "Window/OK" also asks for one of the object's parents.</summary>
    public List<T> Shown<T>(string path) where T : Component =>
        Runtime.Scenes.FindAll<T>().FindAll(found => IsAt(found.Object, path.Split('/')));

    public bool Shows(string path) => Shown<ScreenRect>(path).Count > 0;

    public string TextOf(string path) => Assert.Single(Shown<TextWidget>(path)).Text;

    public void Click(string path) => Click(Assert.Single(Shown<Button>(path)));

    /// <summary>Clicks the middle of the widget, and so reaches whatever a player's click there would.</summary>
    public void Click(Widget widget)
    {
        Press(widget);
        Release();
    }

    public void Press(Widget widget)
    {
        Runtime.Input.MousePosition = Canvas.ToWindow(widget.Rect.CenterOnCanvas);
        Runtime.Input.MouseIsDown = true;
        Frames(1);
    }

    public void Release()
    {
        Runtime.Input.MouseIsDown = false;
        Frames(1);
    }

    /// <summary>Presses the key for as long as a quick player does, a few frames, and lets it go.</summary>
    public void Tap(Key key)
    {
        Runtime.Input.SetHeld(key, true);
        Frames(4);
        Runtime.Input.SetHeld(key, false);
        Frames(1);
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Folder.Dispose();
        Log.FailOnErrors();
    }

    protected void NewRuntime(RandomSource? random = null)
    {
        Runtime?.Dispose();
        Runtime = new Runtime(new RuntimeOptions(Folder.Location, Log)
        {
            Disk = Disk,
            WallClock = Clock,
            Random = random ?? new RandomSource(new Random(1)),
        });
    }

    private static bool IsAt(SceneObject found, string[] path) =>
        found.Name == path[^1] && path[..^1].All(found.ToString().Split('/').Contains);
}
