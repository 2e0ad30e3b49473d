using System.Globalization;
using System.Reflection;

namespace Quorvale.Desktop.Tests.References;

/// <summary>
/// Screenshots checked against the reference images kept with the tests. A screen matches while at most
/// <see cref="MaxDifferingShare"/> of its pixels differ from the reference by more than <see cref="ChannelTolerance"/>
/// in a channel, which absorbs the small rendering differences between machines of the same kind. A mismatch leaves
/// the screenshot and a diff image in the output folder. With <see cref="RecordSwitch"/> set to 1 every screenshot is
/// written over its reference instead.
/// </summary>
public sealed class ReferenceImages(string folder, string outputFolder, bool recording)
{
    public const string RecordSwitch = "QUORVALE_RECORD_REFERENCES";
    public const int ChannelTolerance = 16;
    public const double MaxDifferingShare = 0.002;

    /// <summary>The images beside the test sources, this run's output under the test output's TestResults folder, and
    /// recording when the switch is set.</summary>
    public static ReferenceImages FromEnvironment() => new(
        SourceFolder(),
        Path.Combine(AppContext.BaseDirectory, "TestResults", "references"),
        Environment.GetEnvironmentVariable(RecordSwitch) == "1");

    public string ReferencePath(string name) => Path.Combine(folder, name + ".png");

    public string ActualPath(string name) => Path.Combine(outputFolder, name + ".actual.png");

    public string DiffPath(string name) => Path.Combine(outputFolder, name + ".diff.png");

    /// <summary>Checks the screenshot at <paramref name="screenshotPath"/> against the reference of that name (or
    /// records it) and returns why it failed, or null when it passed.</summary>
    public string? Check(string name, string screenshotPath)
    {
        // What an earlier failing run left must not be taken for this run's output.
        Directory.CreateDirectory(outputFolder);
        File.Delete(ActualPath(name));
        File.Delete(DiffPath(name));
        var actual = RgbaImage.Load(screenshotPath);
        string reference = ReferencePath(name);
        if (recording)
            return Record(reference, screenshotPath, actual);
        if (!File.Exists(reference))
        {
            actual.Save(ActualPath(name));
            return $"'{name}': there is no reference image {reference}. Run the desktop tests with {RecordSwitch}=1 to " +
                $"record it; this run's screen is {ActualPath(name)}.";
        }
        var expected = RgbaImage.Load(reference);
        var comparison = ImageComparison.Compare(expected, actual, ChannelTolerance);
        if (comparison.Matches(MaxDifferingShare))
            return null;
        actual.Save(ActualPath(name));
        comparison.DiffImage().Save(DiffPath(name));
        string measured = comparison.SameSize
            ? $"{Percent(comparison.DifferingShare)} of the pixels ({comparison.DifferingCount}) differ by more than {ChannelTolerance} " +
                $"in a channel, at most {Percent(MaxDifferingShare)} may"
            : $"the screen is {actual.Size}, the reference {expected.Size}";
        return $"'{name}' does not match its reference {reference}: {measured}. The screen is {ActualPath(name)}, " +
            $"the differing pixels are marked in {DiffPath(name)}.";
    }

    private static string? Record(string reference, string screenshotPath, RgbaImage actual)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(reference)!);
            File.Copy(screenshotPath, reference, overwrite: true);
            var written = RgbaImage.Load(reference);
            if (ImageComparison.Compare(actual, written, tolerance: 0).DifferingCount != 0)
                return $"The reference {reference} was written but reads back as another image.";
            return null;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            return $"The reference {reference} could not be written: {exception.Message}";
        }
    }

    private static string Percent(double share) => (share * 100).ToString("0.000", CultureInfo.InvariantCulture) + " %";

    private static string SourceFolder() =>
        typeof(ReferenceImages).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(a => a.Key == "ReferenceImagesFolder")?.Value
        ?? throw new InvalidOperationException("The test assembly does not name its reference images folder.");
}
