namespace Quorvale.Engine.Platform;

/// <summary>The request to end the application; the window backend stops its loop once it is made.</summary>
public interface IApplicationLifetime
{
    /// <summary>Whether <see cref="Quit"/> has been called.</summary>
    bool QuitRequested { get; }

    /// <summary>Raised once, by the first <see cref="Quit"/>, after <see cref="QuitRequested"/> became true.</summary>
    event Action? Quitting;

    /// <summary>Asks the application to end; later calls do nothing more.</summary>
    void Quit();
}
