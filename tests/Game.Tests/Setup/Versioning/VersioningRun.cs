using System.Diagnostics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Platform;
using Quorvale.Menu;
using Quorvale.Setup;
using Quorvale.Setup.Scenes;
using Quorvale.UI.MainMenu;

namespace Quorvale.Tests.Setup.Versioning;

/// <summary>
/// Runs the game from its start-up with only the update check as start-up task, on a data folder the caller keeps
/// between runs (a restart is a new run on the same folder), until the menu shows.
/// </summary>
public sealed class VersioningRun
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    public VersioningRun(string dataRoot, string ownVersion, string? checkAddress)
    {
        if (checkAddress is not null)
            File.WriteAllText(Path.Combine(dataRoot, ApplicationConfiguration.FileName), $"{{\"{VersioningModel.AddressKey}\":\"{checkAddress}\"}}");
        else
            File.Delete(Path.Combine(dataRoot, ApplicationConfiguration.FileName));
        Platform = PlatformServices.CreateForTests(dataRoot) with { System = new FixedSystemInfo { ApplicationVersion = ownVersion } };
        Engine = QuorvaleGame.Create(Platform, startup: new StartupScene((_, start) => start.CreateChild("Versioning").AddComponent<VersioningModel>()));
        QuorvaleGame.Start(Engine);
        for (int frame = 0; frame < 20 && Engine.Scenes.ActiveScene?.BuildIndex != Constants.Scenes.menu; frame++)
            Engine.Frame(0.016f);
        Assert.Equal(Constants.Scenes.menu, Engine.Scenes.ActiveScene?.BuildIndex);
    }

    public PlatformServices Platform { get; }

    public GameEngine Engine { get; }

    public string LogFile => Path.Combine(Platform.Data.Root, VersioningModel.LogsFolder, Constants.Logs.FirstLaunchFileName);

    public NewVersionWindow NewVersion => Engine.Scenes.ActiveScene!.FindComponent<NewVersionWindow>(includeInactive: true)!;

    public ReleaseNotesWindow ReleaseNotes => Engine.Scenes.ActiveScene!.FindComponent<ReleaseNotesWindow>(includeInactive: true)!;

    public bool IsNewVersionOpen => NewVersion.GameObject.ActiveSelf;

    public bool IsReleaseNotesOpen => ReleaseNotes.GameObject.ActiveSelf && !ReleaseNotes.IsClosing;

    /// <summary>Runs frames until <paramref name="condition"/> holds; the request runs off the frame, so frames are
    /// spaced a little in real time.</summary>
    public void RunUntil(Func<bool> condition, string what)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed < Patience, "Timed out waiting for " + what);
            Engine.Frame(0.016f);
            Thread.Sleep(5);
        }
    }

    /// <summary>Runs a second of frames, enough for a slide to finish.</summary>
    public void RunASecond()
    {
        for (int frame = 0; frame < 60; frame++)
            Engine.Frame(0.016f);
    }
}
