/*
 * Tests WebFetcher against a bare TCP listener on the loopback address, which sends hand-written
 * HTTP answers. A test calls Get, lets Answer accept the connection and send its text, and then
 * calls Report through ReportUntil until the request has come as far as expected.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorvia.Desktop.Tests;

public sealed class WebFetcherTests : IDisposable
{
    const string Ok = "HTTP/1.1 200 OK\r\n";

    /// <summary>
    /// Port 0 lets the system pick a free port. Url reads it from the listener, which must
    /// therefore have started.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public WebFetcherTests() => listener.Start();

    string Url => $"http://{listener.LocalEndpoint}/file";

    public void Dispose() => listener.Dispose();

    [Fact]
    public void A_download_reports_its_progress_and_then_its_bytes()
    {
        using var web = new WebFetcher();
        var request = web.Get(Url);

        // Two of the four announced bytes make a progress of 0.5, and the open socket can send the
        // rest.
        using var peer = Answer(Ok + "Content-Length: 4\r\n\r\nab");
        ReportUntil(web, () => request.Progress == 0.5f);
        peer.Send("cd"u8);
        ReportUntil(web, () => request.IsDone);

        Assert.Equal((null, "abcd"), (request.Error, Encoding.ASCII.GetString(request.Bytes)));
    }

    [Theory]
    [InlineData("HTTP/1.1 404 Not Found\r\nContent-Length: 0\r\n\r\n", "404")]
    [InlineData(Ok + "\r\nmore than ten bytes", "too large")]
    [InlineData(Ok + "Content-Length: 4\r\n\r\nab", "timed out")]
    [InlineData("", "timed out")]
    public void An_error_status_an_oversized_answer_and_a_stall_all_fail(string answer, string error)
    {
        // Cases that should fail for another reason get a minute, so that a slow machine does not
        // time out first.
        var stallLimit = TimeSpan.FromSeconds(error == "timed out" ? 1 : 60);
        using var web = new WebFetcher { LargestAnswerBytes = 10, StallLimit = stallLimit };
        var request = web.Get(Url);

        var peer = Task.Run(() => Answer(answer));
        ReportUntil(web, () => request.IsDone);

        Assert.Contains(error, request.Error);
        // Were the task collected, its socket could be finalized and closed, and the stall would
        // become a broken connection.
        GC.KeepAlive(peer);
    }

    Socket Answer(string text)
    {
        var peer = listener.AcceptSocket();
        peer.Receive(new byte[1024]);
        peer.Send(Encoding.ASCII.GetBytes(text));
        return peer;
    }

    static void ReportUntil(WebFetcher web, Func<bool> condition) => Eventually.True(
        () =>
        {
            web.Report();
            return condition();
        },
        () => "The request never got there.");
}
