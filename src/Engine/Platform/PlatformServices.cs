using Quorvale.Engine.Content;

namespace Quorvale.Engine.Platform;

/// <summary>The platform's services, built together and registered in the root context by the engine core.</summary>
public sealed record PlatformServices(
    ContentLibrary Content,
    DataFolder Data,
    ISystemInfo System,
    IUrlOpener Urls,
    IApplicationLifetime Lifetime,
    IRandomSource Random)
{
    private ApplicationConfiguration? _configuration;

    /// <summary>The requests to the web; tests replace them or point the configuration at their own server.</summary>
    public IWebRequests Web { get; init; } = new HttpWebRequests();

    /// <summary>The application configuration, read from the packaged file and the data folder when first asked for.</summary>
    public ApplicationConfiguration Configuration
    {
        get => _configuration ??= ApplicationConfiguration.Read(Content, Data);
        init => _configuration = value;
    }

    /// <summary>The services of a desktop run: packaged content next to the executable, the per-user data folder, the real browser.</summary>
    public static PlatformServices CreateDesktop() => new(
        new ContentLibrary(),
        new DataFolder(),
        new DesktopSystemInfo(),
        new SystemUrlOpener(),
        new ApplicationLifetime(),
        new SeededRandom());

    /// <summary>
    /// Services for tests: the given data folder, the given (or the default) content folder, fixed system
    /// information, an opener that only records addresses and a seeded random source.
    /// </summary>
    public static PlatformServices CreateForTests(string dataRoot, string? contentRoot = null, int seed = 1) => new(
        contentRoot is null ? new ContentLibrary() : new ContentLibrary(contentRoot),
        new DataFolder(dataRoot),
        new FixedSystemInfo(),
        new RecordingUrlOpener(),
        new ApplicationLifetime(),
        new SeededRandom(seed));
}
