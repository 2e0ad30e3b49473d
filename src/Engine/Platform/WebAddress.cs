using System.Diagnostics.CodeAnalysis;

namespace Quorvale.Engine.Platform;

/// <summary>
/// Decides which addresses may be handed to the browser: absolute http or https addresses with a host,
/// written in plain ASCII URL characters. Spaces, quotes, backslashes, angle brackets and control characters
/// are refused even though no shell sees the address, so a configured address can never turn into an option
/// or a second argument of the launched program. Non-ASCII parts must be percent-encoded.
/// </summary>
public static class WebAddress
{
    private const string AllowedPunctuation = "-._~:/?#[]@!$&()*+,;=%";

    public static bool IsOpenable([NotNullWhen(true)] string? url)
    {
        if (string.IsNullOrEmpty(url))
            return false;
        if (!url.StartsWith("http://", StringComparison.OrdinalIgnoreCase)
            && !url.StartsWith("https://", StringComparison.OrdinalIgnoreCase))
            return false;
        foreach (char c in url)
        {
            if (!char.IsAsciiLetterOrDigit(c) && !AllowedPunctuation.Contains(c))
                return false;
        }
        return Uri.TryCreate(url, UriKind.Absolute, out var uri)
            && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            && uri.Host.Length > 0;
    }
}
