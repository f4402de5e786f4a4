/*
 * Runs a socket's whole life in one background task, started by the constructor, and joins it to
 * its user through two bounded queues. Send and TryPoll only touch the queues, while one loop
 * fills the events from the socket and another drains the outgoing frames. Whichever loop stops
 * first calls Fail, which cancels the shared token to stop the other, and RunAsync then queues the
 * Closed event last.
 */
using System.Net.Sockets;
using System.Threading.Channels;

namespace Quorvia.Protocol;

/// <summary>A link over a socket. All network work runs on the thread pool.</summary>
public sealed class TcpLink : ILink
{
    const int ReadBufferBytes = 8192;
    const int MaxUnpolledEvents = 32;
    const int MaxUnsentFrames = 1024;
    static readonly TimeSpan FlushTime = TimeSpan.FromSeconds(1);

    readonly Channel<LinkEvent> events = Channel.CreateBounded<LinkEvent>(MaxUnpolledEvents);
    readonly Channel<byte[]> outgoing = Channel.CreateBounded<byte[]>(MaxUnsentFrames);
    readonly CancellationTokenSource abort = new();
    string? closeReason;

    TcpLink(Func<CancellationToken, Task<Socket>> open) => _ = Task.Run(() => RunAsync(open));

    /// <summary>Takes over a socket that a listener has accepted.</summary>
    public static TcpLink Adopt(Socket socket) => new(_ => Task.FromResult(socket));

    internal static TcpLink Connect(string host, int port) => new(async cancellation =>
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        try
        {
            await socket.ConnectAsync(host, port, cancellation);
            return socket;
        }
        catch
        {
            // RunAsync disposes only a socket that it was handed, so a failed attempt must free
            // its own.
            socket.Dispose();
            throw;
        }
    });

    public void Send(byte[] frame)
    {
        if (!outgoing.Writer.TryWrite(frame))
            Fail("the peer has stopped reading");
    }

    public bool TryPoll(out LinkEvent linkEvent) => events.Reader.TryRead(out linkEvent);

    public void Close()
    {
        // Completing this queue discards later frames and the Closed event, and releases a read
        // loop that is waiting for room.
        events.Writer.TryComplete();
        outgoing.Writer.TryComplete();
        // The write loop sends what is already queued and then cancels the token itself; the timer
        // ends a flush that stalls.
        abort.CancelAfter(FlushTime);
    }

    async Task RunAsync(Func<CancellationToken, Task<Socket>> open)
    {
        await GuardAsync(async () =>
        {
            using var socket = await open(abort.Token);
            socket.NoDelay = true;
            await using var stream = new NetworkStream(socket);
            await Task.WhenAll(GuardAsync(() => ReadAsync(stream)), GuardAsync(() => WriteAsync(stream)));
        });

        // The token is already cancelled here, so this wait must do without it. It lasts until a
        // poll makes room, and gives false once Close has completed the queue.
        if (await events.Writer.WaitToWriteAsync())
            events.Writer.TryWrite(LinkEvent.Closed(closeReason!));
    }

    async Task ReadAsync(NetworkStream stream)
    {
        var splitter = new FrameSplitter();
        var buffer = new byte[ReadBufferBytes];
        while (await stream.ReadAsync(buffer, abort.Token) is > 0 and var count)
        {
            splitter.Append(buffer.AsSpan(0, count));
            while (splitter.TryTake(out var frame))
            {
                // Waiting for room holds back a peer that floods us.
                if (await events.Writer.WaitToWriteAsync(abort.Token))
                    events.Writer.TryWrite(LinkEvent.Received(frame));
            }
        }
        Fail(splitter.EndReason);
    }

    async Task WriteAsync(NetworkStream stream)
    {
        await foreach (var frame in outgoing.Reader.ReadAllAsync(abort.Token))
            await stream.WriteAsync(frame, abort.Token);
        Fail("closed");
    }

    async Task GuardAsync(Func<Task> work)
    {
        try
        {
            await work();
        }
        catch (Exception failure)
        {
            Fail(failure.Message);
        }
    }

    void Fail(string reason)
    {
        // The first reason wins. It is stored before cancelling, because the cancellation makes
        // the other loop fail and report its own message here.
        Interlocked.CompareExchange(ref closeReason, reason, null);
        _ = abort.CancelAsync();
    }
}
