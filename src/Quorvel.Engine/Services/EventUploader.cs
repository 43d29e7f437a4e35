using System.Net;
using System.Net.Http.Headers;
using System.Threading.Channels;

namespace Quorvel.Engine;

/// <summary>
/// Posts JSON records in batches, each an array, from the thread pool. The game never waits for the network. With a record
/// of what is unsent, what one launch could not post goes out first at the next, and what was taken never goes again.
/// </summary>
public sealed class EventUploader : IDisposable
{
    private const int QueueLimit = 1000;
    private const int BatchLimit = 50;

    private static readonly TimeSpan LastChance = TimeSpan.FromSeconds(0.7);

    private readonly Channel<Queued> _queue = Channel.CreateBounded<Queued>(
        new BoundedChannelOptions(QueueLimit) { FullMode = BoundedChannelFullMode.DropOldest, SingleReader = true });

    private readonly CancellationTokenSource _stop = new();
    private readonly UploadPacing _pacing;
    private readonly TimeProvider _clock;
    private readonly UnsentEvents? _unsent;
    private readonly Task _worker;
    private long _lastPlace;

    /// <param name="clock">What the pauses between tries are timed by.</param>
    public EventUploader(Uri endpoint, UploadPacing pacing, UnsentEvents? unsent = null, TimeProvider? clock = null)
    {
        (_pacing, _clock, _unsent) = (pacing, clock ?? TimeProvider.System, unsent);
        foreach (var (place, record) in unsent?.Load() ?? [])
        {
            _queue.Writer.TryWrite(new Queued(place, record));
        }

        _worker = Task.Run(() => Upload(endpoint, _stop.Token));
    }

    /// <summary>Never blocks: a full queue drops its oldest record.</summary>
    public void Enqueue(byte[] record) => _queue.Writer.TryWrite(new Queued(_unsent?.Add(record) ?? ++_lastPlace, record));

    /// <summary>Gives what is still queued a moment to go out.</summary>
    public void Dispose()
    {
        _queue.Writer.TryComplete();
        Task.WaitAny([_worker], LastChance);
        _stop.Cancel();
    }

    // A refusal of the batch itself would only be repeated, and hold up every event behind it.
    private static bool IsWorthRetrying(HttpStatusCode status) =>
        status is >= HttpStatusCode.InternalServerError or HttpStatusCode.RequestTimeout or HttpStatusCode.TooManyRequests;

    private static async Task<bool> IsSettled(HttpClient client, Uri endpoint, byte[] batch, CancellationToken stop)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, endpoint) { Content = new ByteArrayContent(batch) };
            request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, stop);
            return !IsWorthRetrying(response.StatusCode);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            return false;
        }
    }

    private async Task Upload(Uri endpoint, CancellationToken stop)
    {
        using var client = new HttpClient { Timeout = _pacing.Patience };
        while (await _queue.Reader.WaitToReadAsync(stop))
        {
            var ((batch, lastPlace), backOff) = (TakeBatch(), _pacing.FirstBackOff);
            while (!await IsSettled(client, endpoint, batch, stop))
            {
                await Task.Delay(backOff, _clock, stop);
                backOff = backOff * 2 < _pacing.LongestBackOff ? backOff * 2 : _pacing.LongestBackOff;
            }

            _unsent?.Take(lastPlace);
        }
    }

    private (byte[] Batch, long LastPlace) TakeBatch()
    {
        List<byte> batch = [(byte)'['];
        var lastPlace = 0L;
        for (var i = 0; i < BatchLimit && _queue.Reader.TryRead(out var queued); i++)
        {
            if (i > 0)
            {
                batch.Add((byte)',');
            }

            batch.AddRange(queued.Record);
            lastPlace = queued.Place;
        }

        return ([.. batch, (byte)']'], lastPlace);
    }

    private readonly record struct Queued(long Place, byte[] Record);
}
