/*
 * Wraps a download task so a caller can poll it without blocking. Start pairs the task with its
 * cancellation source, while Failed stores just an error text; a null task therefore means the
 * request was over, and unsuccessful, from the outset. The properties work out their answer from
 * the task at each read, and Dispose cancels a download still running.
 */
namespace Quorvale.Engine.Platform;

/// <summary>A GET running on the thread pool; the frame that polls it only reads the finished task.</summary>
internal sealed class HttpWebRequest : IWebRequest
{
    private readonly CancellationTokenSource? _cancellation;
    private readonly Task<string>? _task;
    private readonly string _immediateError = string.Empty;

    private HttpWebRequest(CancellationTokenSource cancellation, Task<string> task)
    {
        _cancellation = cancellation;
        _task = task;
    }

    private HttpWebRequest(string error) => _immediateError = error;

    public static HttpWebRequest Start(HttpClient client, Uri uri)
    {
        var cancellation = new CancellationTokenSource();
        return new HttpWebRequest(cancellation, client.GetStringAsync(uri, cancellation.Token));
    }

    public static HttpWebRequest Failed(string error) => new(error);

    public bool IsDone => _task is null || _task.IsCompleted;

    public bool IsSuccess => _task is { IsCompletedSuccessfully: true };

    /// <summary>
    /// Result is read only after success, so it neither blocks the frame nor throws.
    /// </summary>
    public string Text => IsSuccess ? _task!.Result : string.Empty;

    public string Error
    {
        get
        {
            if (_task is null)
                return _immediateError;
            if (!_task.IsCompleted || _task.IsCompletedSuccessfully)
                return string.Empty;
            // A cancelled task, which includes a client time-out, has a null Exception and gets
            // the fixed text; a faulted one gives its innermost message.
            return _task.Exception?.GetBaseException().Message ?? "The request was cancelled.";
        }
    }

    public void Dispose()
    {
        if (_cancellation is null)
            return;
        if (!_task!.IsCompleted)
            _cancellation.Cancel();
        // Observe a failure nobody asked about, so it is not reported as unobserved.
        _task.ContinueWith(static t => _ = t.Exception, TaskScheduler.Default);
        _cancellation.Dispose();
    }
}
