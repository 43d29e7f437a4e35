using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace Quorvel.Tests;

public sealed class EventUploaderTests
{
    private const int Hang = 0;

    [Theory]
    [InlineData]
    [InlineData(500, 503)]
    [InlineData(Hang)]
    public void Events_arrive_once_and_in_order_when_the_endpoint_recovers(params int[] firstAnswers)
    {
        using var endpoint = new Endpoint(firstAnswers);
        using var uploader = new EventUploader(endpoint.Address, TimeSpan.FromSeconds(firstAnswers.Contains(Hang) ? 2 : 30));

        for (var i = 0; i < 120; i++)
        {
            uploader.Enqueue(Encoding.UTF8.GetBytes($"{i}"));
        }

        Until(() => endpoint.Received.Count >= 120);
        Assert.Equal(Enumerable.Range(0, 120), endpoint.Received.Select(record => record.GetInt32()));
    }

    [Fact]
    public void A_hanging_endpoint_holds_up_neither_a_flood_of_events_nor_the_quit()
    {
        using var endpoint = new Endpoint(Hang);
        var uploader = new EventUploader(endpoint.Address);
        uploader.Enqueue("0"u8.ToArray());
        Until(() => endpoint.Requests > 0);

        var watch = Stopwatch.StartNew();
        for (var i = 0; i < 5000; i++)
        {
            uploader.Enqueue("1"u8.ToArray());
        }

        uploader.Dispose();

        // Far below the request's own ten seconds, with room for a busy machine.
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 3);
    }

    [Fact]
    public void The_endpoint_in_the_settings_gets_what_the_file_gets()
    {
        using var endpoint = new Endpoint();
        using var world = TestWorld.Empty();
        var settings = GameSettings.Parse(Encoding.UTF8.GetBytes($$"""{"analyticsEndpoint": "{{endpoint.Address}}"}"""));
        QuorvelGame.Launch(world.Runtime, settings, new LaunchOptions());
        world.Runtime.Scenes.Load(GameplayScene.Name, SceneLoadMode.Single);
        world.Seconds(0.2f);

        Until(() => endpoint.Received.Count >= 3);
        Assert.Equal(File.ReadAllLines(world.Folder[AnalyticsService.FileName]), endpoint.Received.Select(record => record.GetRawText()));
    }

    private static void Until(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(40)));

    /// <summary>A real listener on loopback that gives the answers it was handed, and 200 from then on.</summary>
    private sealed class Endpoint : IDisposable
    {
        private readonly HttpListener _listener = new();

        public Endpoint(params int[] firstAnswers)
        {
            using (var free = new TcpListener(IPAddress.Loopback, 0))
            {
                free.Start();
                Address = new Uri($"http://{free.LocalEndpoint}/events/");
            }

            _listener.Prefixes.Add(Address.ToString());
            _listener.Start();
            _ = Task.Run(() => Serve(new Queue<int>(firstAnswers)));
        }

        public Uri Address { get; }
        public ConcurrentQueue<JsonElement> Received { get; } = [];
        public int Requests { get; private set; }

        public void Dispose() => _listener.Close();

        private async Task Serve(Queue<int> answers)
        {
            while (true)
            {
                var call = await _listener.GetContextAsync();
                Requests++;
                var answer = answers.TryDequeue(out var given) ? given : 200;
                if (answer == 200)
                {
                    JsonSerializer.Deserialize<List<JsonElement>>(call.Request.InputStream)!.ForEach(Received.Enqueue);
                }

                if (answer != Hang)
                {
                    call.Response.StatusCode = answer;
                    call.Response.Close();
                }
            }
        }
    }
}
