/*
 * Runs the reference check against real PNG files, from recording a reference to failing on a
 * changed screen. Screenshot writes a small generated image, and Images builds a checker over the
 * reference and output folders under one temporary root. Recording and comparing use separate
 * checkers that share only these folders, so a test has to record before it can expect a pass.
 * Dispose removes the root afterwards.
 */
namespace Quorvale.Desktop.Tests.References;

/// <summary>Checking and recording against reference images in a temporary folder, with screenshots made here.</summary>
public sealed class ReferenceImagesTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the random name gives each test its own
    /// folders and no reference carries over.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "quorvale-references-" + Guid.NewGuid().ToString("N"));

    public ReferenceImagesTests() => Directory.CreateDirectory(_root);

    private string ReferenceFolder => Path.Combine(_root, "references");

    private string OutputFolder => Path.Combine(_root, "output");

    private ReferenceImages Images(bool recording, string? referenceFolder = null) =>
        new(referenceFolder ?? ReferenceFolder, OutputFolder, recording);

    /// <summary>A 20x10 screenshot of one colour with a square of <paramref name="side"/> pixels in another at its top left.</summary>
    private string Screenshot(string name, int side = 0)
    {
        var pixels = new byte[20 * 10 * RgbaImage.Channels];
        for (int y = 0; y < 10; y++)
            for (int x = 0; x < 20; x++)
            {
                // With side 0 no pixel meets the condition and the image has one colour; side 3
                // colours 9 pixels.
                byte[] colour = x < side && y < side ? [230, 230, 230, 255] : [20, 40, 60, 255];
                colour.CopyTo(pixels, (y * 20 + x) * RgbaImage.Channels);
            }
        string path = Path.Combine(_root, "shots", name + ".png");
        // Save creates the shots folder when it is missing.
        new RgbaImage(20, 10, pixels).Save(path);
        return path;
    }

    [Fact]
    public void Without_a_reference_the_check_fails_telling_how_to_record_it_and_keeps_the_screen()
    {
        var images = Images(recording: false);

        string? failure = images.Check("menu", Screenshot("menu"));

        Assert.NotNull(failure);
        Assert.Contains(images.ReferencePath("menu"), failure);
        Assert.Contains(ReferenceImages.RecordSwitch + "=1", failure);
        Assert.True(File.Exists(images.ActualPath("menu")));
    }

    [Fact]
    public void A_recorded_reference_passes_the_same_screen_and_fails_a_changed_one_with_both_images_written()
    {
        Assert.Null(Images(recording: true).Check("menu", Screenshot("menu", side: 1)));
        var images = Images(recording: false);
        // The name picks the reference, not the screenshot's file name, so another file with the
        // same pixels passes.
        Assert.Null(images.Check("menu", Screenshot("same", side: 1)));
        Assert.False(File.Exists(images.ActualPath("menu")), "a passing screen leaves nothing in the output");

        // 8 of 200 pixels more than the one recorded: 4 % differ.
        string? failure = images.Check("menu", Screenshot("changed", side: 3));

        Assert.NotNull(failure);
        Assert.Contains("4.000 %", failure);
        Assert.Contains(images.ActualPath("menu"), failure);
        Assert.Contains(images.DiffPath("menu"), failure);
        // Decoded pixels are compared, since the kept screen is encoded again when saved and its
        // file bytes may differ from the screenshot's.
        Assert.Equal(RgbaImage.Load(Screenshot("changed", side: 3)).Pixels, RgbaImage.Load(images.ActualPath("menu")).Pixels);
        Assert.Equal("20x10", RgbaImage.Load(images.DiffPath("menu")).Size);
    }

    [Fact]
    public void A_later_pass_removes_what_an_earlier_failure_left_in_the_output()
    {
        Images(recording: true).Check("map", Screenshot("map"));
        var images = Images(recording: false);
        // The square changes 16 of 200 pixels, 8 %, which is far over the allowed 0.2 %, so this
        // check writes both files that the next one has to remove.
        Assert.NotNull(images.Check("map", Screenshot("moved", side: 4)));

        Assert.Null(images.Check("map", Screenshot("map")));

        Assert.False(File.Exists(images.ActualPath("map")));
        Assert.False(File.Exists(images.DiffPath("map")));
    }

    [Fact]
    public void A_recording_run_fails_when_the_reference_cannot_be_written()
    {
        string blocked = Path.Combine(_root, "a-file");
        // A file stands where the reference folder has to be created, so creating the folder
        // throws and the recording returns that as its failure message.
        File.WriteAllText(blocked, "not a folder");

        string? failure = Images(recording: true, referenceFolder: blocked).Check("menu", Screenshot("menu"));

        Assert.NotNull(failure);
        Assert.Contains("could not be written", failure);
    }

    [Fact]
    public void Screens_of_another_size_fail_naming_both_sizes()
    {
        Images(recording: true).Check("menu", Screenshot("menu"));
        // The content of these pixels does not matter: with unequal sizes the message gives the
        // two sizes instead of a share.
        var pixels = new byte[10 * 10 * RgbaImage.Channels];
        string smaller = Path.Combine(_root, "smaller.png");
        new RgbaImage(10, 10, pixels).Save(smaller);

        string? failure = Images(recording: false).Check("menu", smaller);

        Assert.NotNull(failure);
        Assert.Contains("10x10", failure);
        Assert.Contains("20x10", failure);
    }

    public void Dispose()
    {
        try
        {
            // An I/O failure while cleaning up, such as a file still in use, must not fail a test
            // that has passed.
            Directory.Delete(_root, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
