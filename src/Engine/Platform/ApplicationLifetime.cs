namespace Quorvale.Engine.Platform;

/// <summary>Records the quit request; whoever runs the frame loop decides when to stop.</summary>
public sealed class ApplicationLifetime : IApplicationLifetime
{
    public bool QuitRequested { get; private set; }

    public event Action? Quitting;

    public void Quit()
    {
        if (QuitRequested)
            return;
        QuitRequested = true;
        Quitting?.Invoke();
    }
}
