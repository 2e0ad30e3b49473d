namespace Quorvale;

/// <summary>The blocking layer of windows and alerts: raised when it comes up and when it goes away.</summary>
public interface IInputBlocker
{
    event Handle? Enabled;

    event Handle? Disabled;
}
