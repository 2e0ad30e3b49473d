/*
 * Serves a fixed answer over HTTP on the local machine, so that update checks can be tested
 * without a network. The constructor picks a free port, starts the listener and then a background
 * loop that answers one request at a time until Dispose stops the listener.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorvale.Tests.Setup.Versioning;

/// <summary>An HTTP server on 127.0.0.1 that answers every GET with one fixed status and body, counting the requests.</summary>
public sealed class LocalReleaseServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly int _status;
    private readonly byte[] _body;
    private readonly Task _loop;
    /// <summary>
    /// Written by the server loop and read by the test's thread, hence the interlocked increment
    /// and the volatile read.
    /// </summary>
    private int _requests;

    public LocalReleaseServer(string body, int status = 200)
    {
        _status = status;
        _body = Encoding.UTF8.GetBytes(body);
        int port = FreePort();
        Address = $"http://127.0.0.1:{port}/updates/google-play/latest-release.json";
        // The prefix is the root of the port, so a request for any path gets the same answer, not
        // just the one in Address.
        _listener.Prefixes.Add($"http://127.0.0.1:{port}/");
        _listener.Start();
        // The loop starts after the listener, because it would end at once if IsListening were
        // still false.
        _loop = Task.Run(ServeAsync);
    }

    public string Address { get; }

    public int Requests => Volatile.Read(ref _requests);

    /// <summary>A release page naming <paramref name="version"/>.</summary>
    public static LocalReleaseServer Naming(string version) =>
        new($"{{\"version\":\"{version}\",\"bundle_version_code\":\"7\"}}");

    /// <summary>An address on 127.0.0.1 where nothing listens.</summary>
    public static string ClosedAddress() => $"http://127.0.0.1:{FreePort()}/latest-release.json";

    public void Dispose()
    {
        // Stopping the listener makes the pending GetContextAsync throw, which ends the loop; the
        // wait below gives it up to five seconds.
        _listener.Stop();
        _listener.Close();
        try
        {
            _loop.Wait(TimeSpan.FromSeconds(5));
        }
        catch (AggregateException)
        {
        }
    }

    private async Task ServeAsync()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
            // Counted before the answer is sent, so a client that has its response is already in
            // the count.
            Interlocked.Increment(ref _requests);
            context.Response.StatusCode = _status;
            context.Response.ContentType = "application/json";
            await context.Response.OutputStream.WriteAsync(_body);
            context.Response.Close();
        }
    }

    private static int FreePort()
    {
        // Port 0 lets the system choose a free port; the probe is stopped so that the number can
        // be bound again.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
