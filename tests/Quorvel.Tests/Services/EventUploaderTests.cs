/*
 * Checks the uploader that posts event records in batches over HTTP, tries again after a failure
 * and keeps unsent records on disk for the next launch. Endpoint is a real listener that works
 * through a script of answers. It notes what was posted apart from what it accepted, which lets
 * the tests tell a retry from a delivery. Many records are bare numbers, so a gap, repeat or swap
 * shows at once. Uploader and endpoint work on other threads, so tests wait with Until before they
 * compare.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace Quorvel.Tests;

public sealed class EventUploaderTests
{
    /// <summary>
    /// Stands in a script of answers for a request that is read but never answered; as 0 is no HTTP
    /// status, it cannot be mistaken for one.
    /// </summary>
    private const int Hang = 0;

    /// <summary>
    /// In turn: an endpoint that accepts from the start, one that refuses twice, and one that
    /// leaves the first request hanging.
    /// </summary>
    [Theory]
    [InlineData]
    [InlineData(500, 503)]
    [InlineData(Hang)]
    public void Events_arrive_once_and_in_order_when_the_endpoint_recovers(params int[] firstAnswers)
    {
        using var endpoint = new Endpoint(firstAnswers);
        // A hanging request ends only when the patience runs out, so 2 seconds bring the retry
        // well within the 40 that Until allows. In the other cases 30 seconds keep a slow machine
        // from causing a timeout and a second post.
        var patience = TimeSpan.FromSeconds(firstAnswers.Contains(Hang) ? 2 : 30);
        using var uploader = new EventUploader(endpoint.Address, AnalyticsService.Pacing with { Patience = patience });

        for (var i = 0; i < 120; i++)
        {
            uploader.Enqueue(Encoding.UTF8.GetBytes($"{i}"));
        }

        Until(() => endpoint.Received.Count >= 120);
        Assert.Equal(Enumerable.Range(0, 120), endpoint.Received.Select(record => record.GetInt32()));
    }

    [Fact]
    public void An_endpoint_that_answers_after_15_s_gets_each_record_once_and_they_are_marked_sent()
    {
        // The endpoint's delay and the game's pacing, both at a fiftieth of their length.
        const double Pace = 1 / 50.0;
        using var folder = new TempFolder();
        // The answer comes after 15 / 50 = 0.3 seconds. As the pacing below shrinks by the same
        // factor, whether the uploader outwaits the answer is decided just as at full length.
        using var endpoint = new Endpoint { AnswerAfter = TimeSpan.FromSeconds(15 * Pace) };
        var (game, unsent) = (AnalyticsService.Pacing, new UnsentEvents(folder.Location));
        var pacing = new UploadPacing(game.Patience * Pace, game.FirstBackOff * Pace, game.LongestBackOff * Pace);
        using var uploader = new EventUploader(endpoint.Address, pacing, unsent);
        Enqueue(uploader, 0, 3);

        // The endpoint notes records before it answers, so their arrival would not yet prove that
        // the uploader has marked them as sent.
        Until(() => unsent.AllTaken);
        // Posted counts refused and abandoned tries too, so a second post of any record would
        // show.
        Assert.Equal(Enumerable.Range(0, 3), endpoint.Posted.Select(record => record.GetInt32()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_pause_after_each_failed_try_doubles_up_to_a_minute(bool down)
    {
        // A hundred refusals are far more than the ten pauses looked at, so this endpoint does not
        // begin to accept during the test.
        using var refusing = new Endpoint([.. Enumerable.Repeat(503, 100)]);
        var clock = new HurriedClock();
        using var uploader = new EventUploader(down ? Endpoint.FreeAddress() : refusing.Address, AnalyticsService.Pacing, clock: clock);
        uploader.Enqueue("0"u8.ToArray());

        Until(() => clock.Pauses.Count >= 10);
        // Starting at 0.25 seconds, the eighth pause is 0.25 × 128 = 32. The ninth would be 64 and
        // is held to 60, as are those after it.
        Assert.Equal([0.25, 0.5, 1, 2, 4, 8, 16, 32, 60, 60], clock.Pauses.Take(10).Select(pause => pause.TotalSeconds));
    }

    [Fact]
    public void A_hanging_endpoint_holds_up_neither_a_flood_of_events_nor_the_quit()
    {
        using var endpoint = new Endpoint(Hang);
        var uploader = new EventUploader(endpoint.Address, AnalyticsService.Pacing);
        uploader.Enqueue("0"u8.ToArray());
        // The flood must begin with a request already hanging, or the uploader might not be held
        // up at all.
        Until(() => endpoint.Requests > 0);

        var watch = Stopwatch.StartNew();
        for (var i = 0; i < 5000; i++)
        {
            uploader.Enqueue("1"u8.ToArray());
        }

        // Disposed by hand because the quit belongs to the time measured.
        uploader.Dispose();

        // Far below the request's own two minutes, with room for a busy machine.
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_endpoint_in_the_settings_gets_what_the_file_gets_even_when_it_was_down(bool wasDown)
    {
        using var folder = new TempFolder();
        var log = new TestLog();
        // Chosen before anything listens there, so that a launch can fail against the same address
        // that later answers.
        var address = Endpoint.FreeAddress();
        if (wasDown)
        {
            using var down = Launch(folder, log, address);
            down.Quit();
        }

        using var endpoint = new Endpoint(address);
        using var up = Launch(folder, log, address);

        var file = File.ReadAllLines(folder[AnalyticsService.FileName]);
        // A launch writes three records, so the file holds six after two launches.
        Assert.Equal(wasDown ? 6 : 3, file.Length);
        Until(() => endpoint.Received.Count >= file.Length);
        // The raw text is compared, so what is posted must match the file's lines character for
        // character, with the earlier launch's records first.
        Assert.Equal(file, endpoint.Received.Select(record => record.GetRawText()));
        log.FailOnErrors();
    }

    [Fact]
    public void Each_record_keeps_its_identifier_on_a_retry_and_at_the_next_launch()
    {
        using var folder = new TempFolder();
        var log = new TestLog();
        using var endpoint = new Endpoint(500, Hang);
        using (var first = Launch(folder, log, endpoint.Address))
        {
            // The second request is the one left hanging, so the quit comes in the middle of a
            // retry.
            Until(() => endpoint.Requests >= 2);
            first.Quit();
        }

        using var next = Launch(folder, log, endpoint.Address);
        Until(() => endpoint.Received.Count >= 6);

        // The first record was refused, tried again until the quit, and taken at the next launch.
        var posts = endpoint.Posted.GroupBy(record => record.GetProperty(AnalyticsService.IdentifierField).GetGuid()).ToList();
        // GroupBy keeps the order of first appearance, so the first group is the first record. Its
        // three posts are the 500, the hanging one and the one accepted after the relaunch. The
        // others may have been posted any number of times, but with unchanged text.
        Assert.Equal(6, posts.Count);
        Assert.Equal(3, posts[0].Count());
        Assert.All(posts, post => Assert.Single(post.Select(record => record.GetRawText()).Distinct()));
        Assert.Equal(File.ReadAllLines(folder[AnalyticsService.FileName]), endpoint.Received.Select(record => record.GetRawText()));
        log.FailOnErrors();
    }

    [Fact]
    public void A_record_queued_without_an_identifier_is_posted_with_the_same_one_at_every_launch()
    {
        const string Record = """{"name":"login","time":"2030-03-04T10:00:00Z","user":"u","params":{}}""";
        using var endpoint = new Endpoint();
        using var wroteItBack = new TempFolder();
        using var couldNot = new TempFolder();
        foreach (var folder in new[] { wroteItBack, couldNot })
        {
            // The two lines differ only in their place, yet their records must end up with
            // different identifiers.
            File.WriteAllLines(folder[UnsentEvents.FileName], [$$"""{"place":1,"record":{{Record}}}""", $$"""{"place":2,"record":{{Record}}}"""]);
        }

        // This folder goes through an extra launch with the endpoint down, while the other meets
        // its first launch in the loop below. That both give the same identifiers shows that these
        // follow from the queued content and are not drawn at random.
        new EventUploader(Endpoint.FreeAddress(), AnalyticsService.Pacing, new UnsentEvents(wroteItBack.Location)).Dispose();
        // Both folders post to one endpoint, so the number to wait for adds up: two, then four.
        foreach (var (folder, posted) in new[] { (wroteItBack, 2), (couldNot, 4) })
        {
            using var up = new EventUploader(endpoint.Address, AnalyticsService.Pacing, new UnsentEvents(folder.Location));
            Until(() => endpoint.Received.Count >= posted);
        }

        var identifiers = endpoint.Received.Select(record => record.GetProperty(AnalyticsService.IdentifierField).GetGuid()).ToList();
        Assert.Equal(identifiers[..2], identifiers[2..]);
        Assert.NotEqual(identifiers[0], identifiers[1]);
        // Record[1..] drops the opening brace so that the identifier can be put in as the first
        // field.
        Assert.Equal(identifiers.Select(id => $$"""{"id":"{{id}}",{{Record[1..]}}"""), endpoint.Received.Select(record => record.GetRawText()));
    }

    /// <summary>
    /// With 3 records, the launches while down leave 0 to 3, and 4 follows once the endpoint is up.
    /// A line cut short is passed over and harms neither its neighbours nor the next record added.
    /// With 2500, 2501 records are queued against a limit of 1000, so the oldest 1501 go and 1501
    /// is the first to arrive.
    /// </summary>
    [Theory]
    [InlineData(3, "", "0 … 4")]
    [InlineData(3, "{\"place\":4,\"rec", "0 … 4")]
    [InlineData(0, "{\"place\":1,\"rec", "0 1")]
    [InlineData(2500, "", "1501 … 2501")]
    public void What_launches_could_not_post_goes_out_first_at_the_next(int records, string cutShort, string expected)
    {
        using var folder = new TempFolder();
        var address = Endpoint.FreeAddress();
        WhileDown(first: 0, records);
        // The text has no line break at its end, like a write broken off by a kill, and the next
        // launch has to add its record after it.
        File.AppendAllText(folder[UnsentEvents.FileName], cutShort);
        WhileDown(first: records, 1);

        using var endpoint = new Endpoint(address);
        using var up = new EventUploader(address, AnalyticsService.Pacing, new UnsentEvents(folder.Location));
        var kept = Math.Min(records + 1, UnsentEvents.Limit);
        Until(() => endpoint.Received.Count >= kept);
        Enqueue(up, records + 1, 1);

        Until(() => endpoint.Received.Count > kept);
        Assert.Equal(expected, Described([.. endpoint.Received.Select(record => record.GetInt32())]));

        void WhileDown(int first, int count)
        {
            // Leaving the method disposes the uploader, so its records stay in the folder for the
            // next one to load.
            using var down = new EventUploader(address, AnalyticsService.Pacing, new UnsentEvents(folder.Location));
            Enqueue(down, first, count);
        }
    }

    [Fact]
    public void A_record_the_endpoint_took_is_never_posted_again_even_after_a_kill()
    {
        using var folder = new TempFolder();
        using var endpoint = new Endpoint();
        var unsent = new UnsentEvents(folder.Location);
        // It is not disposed before the next one starts, so nothing done at a quit can help: the
        // marks must already be on disk.
        using var killed = new EventUploader(endpoint.Address, AnalyticsService.Pacing, unsent);
        Enqueue(killed, 0, 120);
        Until(() => unsent.AllTaken);

        using var next = new EventUploader(endpoint.Address, AnalyticsService.Pacing, new UnsentEvents(folder.Location));
        Enqueue(next, 120, 1);

        Until(() => endpoint.Received.Count >= 121);
        next.Dispose();
        // Both uploaders post to the same endpoint, so a repeat of 0 to 119 would stand in this
        // sequence.
        Assert.Equal(Enumerable.Range(0, 121), endpoint.Received.Select(record => record.GetInt32()));
    }

    [Fact]
    public async Task A_pipe_in_place_of_the_unsent_records_holds_up_nothing()
    {
        using var folder = new TempFolder();
        StrangeFile.Make(StrangeFile.Pipe, folder[UnsentEvents.FileName]);
        var unsent = new UnsentEvents(folder.Location);

        // Opening a pipe can block until somebody opens its other end. The work therefore runs on
        // a thread of its own, where the limit below turns a block into a failed test.
        var work = Task.Run(() => (unsent.Load().Count, unsent.Add("1"u8.ToArray())));

        Assert.Equal((0, 1L), await work.WaitAsync(TimeSpan.FromSeconds(10)));
    }

    /// <summary>A launch that has run long enough to send its first events.</summary>
    private static Runtime Launch(TempFolder folder, TestLog log, Uri endpoint)
    {
        var runtime = new Runtime(new RuntimeOptions(folder.Location, log));
        var settings = GameSettings.Parse(Encoding.UTF8.GetBytes($$"""{"analyticsEndpoint": "{{endpoint}}"}"""));
        QuorvelGame.Launch(runtime, settings, new LaunchOptions());
        // Twelve frames of a sixtieth make 0.2 seconds. The runtime is handed over still running,
        // for the caller to quit or dispose.
        for (var frame = 0; frame < 12; frame++)
        {
            runtime.Tick(1 / 60.0);
        }

        return runtime;
    }

    /// <summary>
    /// The digits of a number are valid JSON by themselves, so the endpoint can read each record
    /// back as an integer.
    /// </summary>
    private static void Enqueue(EventUploader uploader, int first, int count)
    {
        for (var i = first; i < first + count; i++)
        {
            uploader.Enqueue(Encoding.UTF8.GetBytes($"{i}"));
        }
    }

    // Runs of whole numbers are told by their ends.
    private static string Described(List<int> numbers) => numbers.Count > 3 && numbers.SequenceEqual(Enumerable.Range(numbers[0], numbers.Count))
        ? $"{numbers[0]} … {numbers[^1]}"
        : string.Join(' ', numbers);

    private static void Until(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(40)));

    /// <summary>Notes every pause that it is asked for, and ends it at once.</summary>
    private sealed class HurriedClock : TimeProvider
    {
        public ConcurrentQueue<TimeSpan> Pauses { get; } = [];

        /// <summary>
        /// The pause asked for is noted, then replaced by zero, so minutes of waiting pass at once.
        /// Any other timer made through this clock would be noted too and upset the expected list.
        /// </summary>
        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            Pauses.Enqueue(dueTime);
            return base.CreateTimer(callback, state, TimeSpan.Zero, period);
        }
    }

    /// <summary>A real listener on loopback that gives the answers it was handed, and 200 from then on, each after a delay.</summary>
    private sealed class Endpoint : IDisposable
    {
        private readonly HttpListener _listener = new();

        public Endpoint(params int[] firstAnswers)
            : this(FreeAddress(), firstAnswers)
        {
        }

        public Endpoint(Uri address, params int[] firstAnswers)
        {
            Address = address;
            _listener.Prefixes.Add(Address.ToString());
            _listener.Start();
            // Serving begins within the constructor, so the endpoint takes requests as soon as it
            // exists.
            _ = Task.Run(() => Serve(new Queue<int>(firstAnswers)));
        }

        public Uri Address { get; }
        /// <summary>
        /// Read anew for each answer, so a value set by an initialiser, after the constructor has
        /// run, still counts. Left out, it is zero.
        /// </summary>
        public TimeSpan AnswerAfter { get; init; }

        /// <summary>Every record of every request, whatever the answer.</summary>
        public ConcurrentQueue<JsonElement> Posted { get; } = [];

        /// <summary>
        /// Holds only records whose request was given a 200, noted before that answer goes out.
        /// </summary>
        public ConcurrentQueue<JsonElement> Received { get; } = [];
        /// <summary>
        /// Raised before the body is read, so a new count does not yet mean that the records are in
        /// Posted.
        /// </summary>
        public int Requests { get; private set; }

        /// <summary>An address on loopback that nobody listens to yet: a server that is down.</summary>
        public static Uri FreeAddress()
        {
            // Port 0 lets the system choose a free one, which is released again on return. The
            // address ends in a slash because HttpListener demands that of a prefix.
            using var free = new TcpListener(IPAddress.Loopback, 0);
            free.Start();
            return new Uri($"http://{free.LocalEndpoint}/events/");
        }

        public void Dispose() => _listener.Close();

        private async Task Serve(Queue<int> answers)
        {
            // The loop has no way out of its own: closing the listener makes the waiting call
            // throw, which ends the task.
            while (true)
            {
                var call = await _listener.GetContextAsync();
                Requests++;
                var answer = answers.TryDequeue(out var given) ? given : 200;
                var records = JsonSerializer.Deserialize<List<JsonElement>>(call.Request.InputStream)!;
                records.ForEach(Posted.Enqueue);
                if (answer == 200)
                {
                    records.ForEach(Received.Enqueue);
                }

                if (answer != Hang)
                {
                    // Not awaited, so a delayed answer does not keep the next request from being
                    // read.
                    _ = Answer(call, answer);
                }
            }
        }

        private async Task Answer(HttpListenerContext call, int answer)
        {
            await Task.Delay(AnswerAfter);
            try
            {
                call.Response.StatusCode = answer;
                call.Response.Close();
            }
            catch (Exception error) when (error is HttpListenerException or ObjectDisposedException)
            {
                // The uploader stopped waiting first.
            }
        }
    }
}
