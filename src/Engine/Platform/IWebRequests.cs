namespace Quorvale.Engine.Platform;

/// <summary>Starts plain HTTP GET requests without headers. Starting never blocks; the caller polls the request.</summary>
public interface IWebRequests
{
    /// <summary>Starts a GET of <paramref name="url"/>; an address other than an absolute http or https one fails at once.</summary>
    IWebRequest Get(string url);
}
