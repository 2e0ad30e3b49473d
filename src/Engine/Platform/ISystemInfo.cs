namespace Quorvale.Engine.Platform;

/// <summary>Facts about the device and the running application.</summary>
public interface ISystemInfo
{
    /// <summary>The English name of the system language, such as "English" or "Russian"; "Unknown" when none is set.</summary>
    string SystemLanguage { get; }

    /// <summary>The system culture's name, such as "en-US"; empty when the system uses the invariant culture.</summary>
    string SystemCultureName { get; }

    /// <summary>A description of the device; never empty.</summary>
    string DeviceModel { get; }

    /// <summary>The application's version, such as "1.2.3".</summary>
    string ApplicationVersion { get; }

    /// <summary>The application's identifier, such as "com.quorvale.game".</summary>
    string ApplicationIdentifier { get; }

    /// <summary>The local date and time.</summary>
    DateTime Now { get; }

    /// <summary>The display modes the screen supports; empty when they are not known.</summary>
    IReadOnlyList<ScreenResolution> Resolutions { get; }
}
