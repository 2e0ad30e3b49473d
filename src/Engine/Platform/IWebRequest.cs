namespace Quorvale.Engine.Platform;

/// <summary>One request under way. Polled once per frame until <see cref="IsDone"/>; disposing it abandons the request.</summary>
public interface IWebRequest : IDisposable
{
    bool IsDone { get; }

    /// <summary>Whether the request completed with a success status; meaningful once <see cref="IsDone"/>.</summary>
    bool IsSuccess { get; }

    /// <summary>The response body of a successful request; empty otherwise.</summary>
    string Text { get; }

    /// <summary>Why the request failed; empty on success.</summary>
    string Error { get; }
}
