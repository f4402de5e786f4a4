/*
 * Downloads answers whole into memory on pool threads, while the owner polls for the outcome. Get
 * starts a Transfer and lists it, DownloadAsync notes its progress there, and Report passes
 * progress or outcome on to the request and drops what is done. The list has no lock, so Get,
 * Report and Dispose belong on one thread. Each transfer's cancellation source serves both the
 * stall limit and an abort.
 */
namespace Quorvia.Desktop;

/// <summary>Runs HTTP GETs in the background. Their requests change only in <see cref="Report"/>.</summary>
public sealed class WebFetcher : IDisposable
{
    const int ChunkBytes = 64 << 10;

    readonly HttpClient remote = new();

    /// <summary>A proxy cannot reach this machine's own ports.</summary>
    readonly HttpClient local = new(new SocketsHttpHandler { UseProxy = false });
    readonly List<Transfer> transfers = [];

    /// <summary>A transfer fails when nothing has arrived for this long.</summary>
    public TimeSpan StallLimit { get; init; } = TimeSpan.FromSeconds(15);

    public long LargestAnswerBytes { get; init; } = 256 << 20;

    public HttpRequest Get(string url)
    {
        var transfer = new Transfer(new(url));
        // Set before the transfer is listed, so Report never meets a null Body. An address that is
        // not a web address throws inside the task, and so reaches the request through Report as a
        // failure.
        transfer.Body = Task.Run(() => DownloadAsync(transfer));
        transfers.Add(transfer);
        return transfer.Request;
    }

    /// <summary>Tells each request how far it has come, and gives up those that were aborted.</summary>
    public void Report() => transfers.RemoveAll(static transfer => transfer.Report());

    public void Dispose()
    {
        // Report must follow the aborts, because it is what cancels the downloads of requests that
        // are done.
        transfers.ForEach(transfer => transfer.Request.Abort());
        Report();
        remote.Dispose();
        local.Dispose();
    }

    async Task<byte[]> DownloadAsync(Transfer transfer)
    {
        var address = WebAddress.Parse(transfer.Request.Url) ?? throw new HttpRequestException("That is not a web address.");
        var stop = transfer.Stop.Token;
        // Starts before the connection is made, so waiting for the headers counts too. Each chunk
        // restarts it: a download may take minutes, as long as no gap reaches the limit.
        transfer.Stop.CancelAfter(StallLimit);
        var client = address.IsLoopback ? local : remote;
        // Returns once the headers are in, which leaves the body to be read, measured and limited
        // chunk by chunk below.
        using var answer = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, stop);
        var announced = answer.EnsureSuccessStatusCode().Content.Headers.ContentLength ?? 0;

        await using var source = await answer.Content.ReadAsStreamAsync(stop);
        using var body = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await source.ReadAsync(chunk, stop) is > 0 and var count)
        {
            // An announced 300 MiB fails at the first chunk under the default limit. An answer
            // that announces no length is caught by the bytes counted so far.
            if (Math.Max(announced, body.Length + count) > LargestAnswerBytes)
                throw new HttpRequestException("The answer is too large.");

            body.Write(chunk, 0, count);
            transfer.Progress = announced > 0 ? (float)body.Length / announced : 0;
            transfer.Stop.CancelAfter(StallLimit);
        }

        return body.ToArray();
    }

    sealed class Transfer(HttpRequest request)
    {
        public HttpRequest Request => request;
        public CancellationTokenSource Stop { get; } = new();
        public Task<byte[]> Body { get; set; } = null!;
        public float Progress { get; set; }

        /// <returns>Whether the transfer is over.</returns>
        public bool Report()
        {
            // Result is read only after success, so it cannot block. A cancelled task has no
            // Exception, so a stall ends with the fixed text, while a thrown failure brings its
            // own message.
            if (Body.IsCompletedSuccessfully)
                request.Complete(Body.Result);
            else if (Body.IsCompleted)
                request.Fail(Body.Exception?.InnerException?.Message ?? "Request timed out");
            else
                request.Progress = Progress;

            // Does nothing to a finished download, but stops one that still runs when its request
            // is already done.
            if (request.IsDone)
                Stop.Cancel();
            return request.IsDone;
        }
    }
}
