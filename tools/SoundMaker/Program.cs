using Quorvale.SoundMaker;

// Synthesises the game's sound effects and writes them as WAV files into the content's sound folder.
// Usage: dotnet run --project tools/SoundMaker [output folder]   (default: content/Sounds of the repository)
string output = args.Length > 0 ? args[0] : Path.Combine(FindRepositoryRoot(), "content", "Sounds");
Directory.CreateDirectory(output);
foreach (var (id, make) in Clips.All)
{
    string path = Path.Combine(output, id + ".wav");
    var samples = make();
    File.WriteAllBytes(path, WavWriter.Encode(samples));
    Console.WriteLine($"{path}: {samples.Length / (float)WavWriter.SampleRate:0.000} s");
}
return 0;

static string FindRepositoryRoot()
{
    for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        if (File.Exists(Path.Combine(folder.FullName, "Quorvale.slnx")))
            return folder.FullName;
    return Directory.GetCurrentDirectory();
}
