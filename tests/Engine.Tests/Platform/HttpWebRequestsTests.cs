/*
 * Exercises real HTTP requests against listeners on the loopback address, so no outside network is
 * needed. Each test starts a request with Get and, where an outcome must arrive, polls IsDone
 * before it reads IsSuccess, Text and Error. The cases cover answers by status, a refused
 * connection, addresses rejected up front and disposal while a request is still waiting.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Quorvale.Engine.Platform;

namespace Quorvale.Engine.Tests.Platform;

public sealed class HttpWebRequestsTests
{
    /// <summary>
    /// Binding to port 0 makes the operating system pick an unused port. The probe is stopped
    /// before the number is returned, so that a listener can bind the port, or so that nothing
    /// answers there in the closed port test.
    /// </summary>
    private static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    /// <summary>Polls as a frame loop would, with a generous limit.</summary>
    private static void WaitUntilDone(IWebRequest request)
    {
        var watch = Stopwatch.StartNew();
        while (!request.IsDone)
        {
            // The limit turns a request that hangs into a failed test instead of a run that never
            // ends.
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(20), "the request never completed");
            Thread.Sleep(5);
        }
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(404, false)]
    [InlineData(500, false)]
    public async Task A_get_from_a_local_server_reports_success_and_text_by_status(int status, bool success)
    {
        int port = FreePort();
        using var listener = new HttpListener();
        listener.Prefixes.Add($"http://127.0.0.1:{port}/");
        listener.Start();
        var serve = Task.Run(async () =>
        {
            var context = await listener.GetContextAsync();
            Assert.Equal("GET", context.Request.HttpMethod);
            context.Response.StatusCode = status;
            await context.Response.OutputStream.WriteAsync(Encoding.UTF8.GetBytes("{\"version\":\"1.2.3\"}"));
            context.Response.Close();
        });

        using var request = new HttpWebRequests().Get($"http://127.0.0.1:{port}/latest-release.json");
        WaitUntilDone(request);
        // Awaiting the server task brings out an assertion that failed inside it, which would
        // otherwise go unseen.
        await serve.WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal(success, request.IsSuccess);
        // The server sends the same body for 404 and 500, yet Text must be empty for them.
        Assert.Equal(success ? "{\"version\":\"1.2.3\"}" : string.Empty, request.Text);
        Assert.Equal(success, request.Error.Length == 0);
    }

    [Fact]
    public void A_closed_port_fails_without_throwing()
    {
        using var request = new HttpWebRequests().Get($"http://127.0.0.1:{FreePort()}/");
        WaitUntilDone(request);

        Assert.False(request.IsSuccess);
        Assert.NotEmpty(request.Error);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1/")]
    [InlineData("not an address")]
    public void An_address_other_than_http_or_https_fails_at_once(string url)
    {
        using var request = new HttpWebRequests().Get(url);

        // There is no polling here: a rejected address must already be done when Get returns.
        Assert.True(request.IsDone);
        Assert.False(request.IsSuccess);
        Assert.NotEmpty(request.Error);
    }

    [Fact]
    public void Disposing_a_request_under_way_abandons_it()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;

        // The listener accepts the connection and never answers.
        var request = new HttpWebRequests().Get($"http://127.0.0.1:{port}/");
        Assert.False(request.IsDone);
        request.Dispose();

        listener.Stop();
    }
}
