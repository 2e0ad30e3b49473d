using System.Numerics;
using Quorvale.Core;
using Quorvale.Engine.Core;
using Quorvale.Engine.Platform;
using Quorvale.Engine.Raylib;
using Quorvale.Engine.Ui;
using Quorvale.Menu;
using Quorvale.Setup;
using Tips.Diary.Systems;

namespace Quorvale.Desktop.Tests;

/// <summary>The game in a real window on the test display, with a temporary data folder, driven frame by frame.</summary>
public sealed class DesktopSession : WindowSession
{
    /// <param name="developerMode">Builds the game scene with the developer tools.</param>
    public DesktopSession(bool developerMode = false)
        : base("quorvale-desktop-", window: null, (host, folder) => OpenGame(host, folder, developerMode))
    {
    }

    /// <summary>The version of the program's executable, without the build's commit suffix.</summary>
    public static string ApplicationVersion { get; } = new DesktopSystemInfo(versionAssembly: typeof(Quorvale.App.Program).Assembly).ApplicationVersion;

    public PlatformServices Platform => Engine.Platform;

    /// <summary>Whether <see cref="Start"/> first records the release notes of the running version as confirmed, so
    /// that they stay closed over the menu; the update check's tests turn it off.</summary>
    public bool ConfirmsReleaseNotes { get; set; } = true;

    public void Start()
    {
        if (ConfirmsReleaseNotes)
            ConfirmReleaseNotes();
        QuorvaleGame.Start(Engine);
    }

    private void ConfirmReleaseNotes()
    {
        var system = Platform.System;
        var logger = new InternalLogger(Path.Combine(Platform.Data.Root, VersioningModel.LogsFolder));
        if (logger.LoadFirstLaunchData() is not null)
            return;
        string now = FirstLaunchData.FormatTime(system.Now);
        logger.WriteFirstLaunchData(new FirstLaunchData(true, system.SystemLanguage, system.DeviceModel, now, system.ApplicationVersion,
            system.SystemLanguage, system.DeviceModel, now, system.ApplicationVersion));
    }

    /// <summary>Runs frames until the condition holds; fails after <paramref name="maxFrames"/>.</summary>
    public void RunUntil(Func<bool> condition, int maxFrames = 600)
    {
        if (!TryRunUntil(condition, maxFrames))
            Assert.Fail($"The condition did not hold within {maxFrames} frames.");
    }

    /// <summary>
    /// For a test that does not look at it: closes the diary's introduction hint that Play opens once per game, by a
    /// click of its close button once it has grown, runs until it is gone and puts the mouse back at
    /// <paramref name="rest"/>. Does nothing when no hint opened.
    /// </summary>
    public void CloseIntroHint(Vector2 rest)
    {
        RunFrames(2);
        if (Engine.Scenes.ActiveScene?.FindComponent<DiarySystem>(includeInactive: true)?.IntroHint is not { IsDestroyed: false } hint)
            return;
        RunUntil(() => MathF.Abs(hint.Transform.LocalScale.X - 1f) < 0.001f, maxFrames: 240);
        var close = hint.GameObject.GetComponentsInChildren<Button>().Single(b => b.GameObject.Name == "Close");
        Click(ScreenPlace.Center(close));
        RunUntil(() => hint.IsDestroyed, maxFrames: 240);
        MoveMouse(rest);
    }

    private static GameEngine OpenGame(RaylibHost host, string dataFolder, bool developerMode)
    {
        // The program's own version, as the menu shows it; the rest of the system information stays fixed.
        var platform = PlatformServices.CreateForTests(dataFolder) with { System = new FixedSystemInfo { ApplicationVersion = ApplicationVersion } };
        host.Attach(platform);
        var engine = QuorvaleGame.Create(platform, developerMode: developerMode);
        host.Attach(engine);
        return engine;
    }
}
