namespace Quorvale.Engine.Platform;

/// <summary>Opens a web address in the user's browser.</summary>
public interface IUrlOpener
{
    /// <summary>Opens an absolute http or https address; false when the address is refused or nothing could be started.</summary>
    bool TryOpen(string url);
}
