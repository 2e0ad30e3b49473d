/*
 * Fetches and unpacks two packages under one cache folder and returns the paths of their data.
 * Each fetch works in stages: unpacked data is returned at once, a downloaded archive is only
 * unpacked, and otherwise npm or apt-get downloads it first. External programs go through
 * ProcessRunner, whose InvalidOperationException stops the fetch when one fails.
 */
using System.Formats.Tar;
using System.IO.Compression;

namespace Quorvale.ScenarioBuilder.Inputs;

/// <summary>
/// Brings the public inputs into the cache folder: the world-atlas npm package (borders and coasts) and the
/// marble-qt-data Debian package (elevation and land cover), unpacked without installing anything. Work already
/// done in the cache is reused, so a second run needs no network.
/// </summary>
public sealed class SourceFetcher
{
    private const string AtlasPackage = "world-atlas@2.0.2";
    /// <summary>
    /// The file name npm pack gives the package above, so both constants must change together.
    /// </summary>
    private const string AtlasArchive = "world-atlas-2.0.2.tgz";
    private const string MarblePackage = "marble-qt-data";

    private readonly string _cache;

    public SourceFetcher(string cache)
    {
        // Made absolute because the child programs run inside a download folder, where a relative
        // cache path would point elsewhere.
        _cache = Path.GetFullPath(cache);
    }

    public SourcePaths Fetch()
    {
        Directory.CreateDirectory(_cache);
        return new SourcePaths(FetchAtlas(), FetchMarble());
    }

    private string FetchAtlas()
    {
        string unpacked = Path.Combine(_cache, "world-atlas");
        string countries = Path.Combine(unpacked, "package", "countries-50m.json");
        if (File.Exists(countries))
            return countries;

        string downloads = Path.Combine(_cache, "npm");
        Directory.CreateDirectory(downloads);
        string archive = Path.Combine(downloads, AtlasArchive);
        if (!File.Exists(archive))
        {
            Console.WriteLine($"Fetching {AtlasPackage} ...");
            // npm pack writes the archive into its working directory, which is why it runs in the
            // downloads folder.
            ProcessRunner.Run(downloads, "npm", "pack", AtlasPackage, "--silent");
        }

        // The tar extraction requires an existing target folder, and overwriting lets it run again
        // over a partly unpacked one.
        Directory.CreateDirectory(unpacked);
        using (var file = File.OpenRead(archive))
        using (var gzip = new GZipStream(file, CompressionMode.Decompress))
            TarFile.ExtractToDirectory(gzip, unpacked, overwriteFiles: true);
        return File.Exists(countries) ? countries : throw new FileNotFoundException("The atlas package has no countries-50m.json.", countries);
    }

    private string FetchMarble()
    {
        string unpacked = Path.Combine(_cache, "marble");
        string earth = Path.Combine(unpacked, "usr", "share", "marble", "data", "maps", "earth");
        // Both the elevation folder and the image must be present; if either is missing, the
        // package is unpacked again.
        if (Directory.Exists(Path.Combine(earth, "srtm")) && File.Exists(Path.Combine(earth, "bluemarble", "bluemarble.jpg")))
            return earth;

        string downloads = Path.Combine(_cache, "deb");
        Directory.CreateDirectory(downloads);
        string? package = FindDeb(downloads);
        if (package is null)
        {
            Console.WriteLine($"Fetching {MarblePackage} ...");
            try
            {
                ProcessRunner.Run(downloads, "apt-get", "download", MarblePackage);
            }
            catch (InvalidOperationException e)
            {
                // Adds the hint to any failure of the run, including apt-get not starting, and
                // keeps the first exception as the inner one.
                throw new InvalidOperationException(e.Message + "\n(When apt-get cannot locate the package, its lists may be missing: run 'apt-get update' once.)", e);
            }
            package = FindDeb(downloads) ?? throw new FileNotFoundException("apt-get download left no package in " + downloads);
        }

        Directory.CreateDirectory(unpacked);
        // Option -x only extracts the files, so the package is not registered as installed.
        ProcessRunner.Run(downloads, "dpkg-deb", "-x", package, unpacked);
        return Directory.Exists(earth) ? earth : throw new DirectoryNotFoundException("The marble package has no maps/earth folder: " + earth);
    }

    /// <summary>
    /// Null when the folder holds no such package; with several, the last name in ordinal text
    /// order wins, whatever order the folder lists them in.
    /// </summary>
    private static string? FindDeb(string folder) =>
        Directory.GetFiles(folder, MarblePackage + "_*.deb").OrderBy(p => p, StringComparer.Ordinal).LastOrDefault();
}

/// <summary>Where the fetched inputs lie: the atlas TopoJSON file and the marble "maps/earth" folder.</summary>
public sealed record SourcePaths(string CountriesTopoJson, string EarthMaps);
