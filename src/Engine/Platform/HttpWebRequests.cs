/*
 * Checks an address and turns it into a pollable request, started on the shared client or on one
 * passed in.
 */
namespace Quorvale.Engine.Platform;

/// <summary>GET requests over one shared <see cref="HttpClient"/>, with the client's default time-out.</summary>
public sealed class HttpWebRequests : IWebRequests
{
    private static readonly HttpClient SharedClient = new();

    private readonly HttpClient _client;

    public HttpWebRequests()
        : this(SharedClient)
    {
    }

    public HttpWebRequests(HttpClient client) => _client = client;

    public IWebRequest Get(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
            return HttpWebRequest.Failed($"\"{url}\" is not an http or https address.");
        return HttpWebRequest.Start(_client, uri);
    }
}
