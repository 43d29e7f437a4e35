using System.Net;
using System.Net.Http.Headers;
using System.Threading.Channels;

namespace Quorvel.Engine;

/// <summary>Posts JSON records in batches, each an array, from the thread pool. The game never waits for the network.</summary>
public sealed class EventUploader : IDisposable
{
    private const int QueueLimit = 1000;
    private const int BatchLimit = 50;

    private static readonly TimeSpan FirstBackOff = TimeSpan.FromSeconds(0.25);
    private static readonly TimeSpan LongestBackOff = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan LastChance = TimeSpan.FromSeconds(0.7);

    private readonly Channel<byte[]> _queue = Channel.CreateBounded<byte[]>(
        new BoundedChannelOptions(QueueLimit) { FullMode = BoundedChannelFullMode.DropOldest, SingleReader = true });

    private readonly CancellationTokenSource _stop = new();
    private readonly Task _worker;

    /// <param name="patience">How long one request may hang before it is made again.</param>
    public EventUploader(Uri endpoint, TimeSpan? patience = null) =>
        _worker = Task.Run(() => Upload(endpoint, patience ?? TimeSpan.FromSeconds(10), _stop.Token));

    /// <summary>Never blocks: a full queue drops its oldest record.</summary>
    public void Enqueue(byte[] record) => _queue.Writer.TryWrite(record);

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

    private async Task Upload(Uri endpoint, TimeSpan patience, CancellationToken stop)
    {
        using var client = new HttpClient { Timeout = patience };
        while (await _queue.Reader.WaitToReadAsync(stop))
        {
            var (batch, backOff) = (TakeBatch(), FirstBackOff);
            while (!await IsSettled(client, endpoint, batch, stop))
            {
                await Task.Delay(backOff, stop);
                backOff = backOff * 2 < LongestBackOff ? backOff * 2 : LongestBackOff;
            }
        }
    }

    private byte[] TakeBatch()
    {
        List<byte> batch = [(byte)'['];
        for (var i = 0; i < BatchLimit && _queue.Reader.TryRead(out var record); i++)
        {
            if (i > 0)
            {
                batch.Add((byte)',');
            }

            batch.AddRange(record);
        }

        return [.. batch, (byte)']'];
    }
}
