using System.Diagnostics;
using System.Numerics;
using Quorvale.Desktop.Tests.References;

namespace Quorvale.Desktop.Tests.EndToEnd;

/// <summary>
/// The screens of one desktop test checked against their reference images: each settles first (the mouse at rest,
/// frames enough for tweens and toasts to end), is captured and compared; the mismatches are collected, so that
/// one run reports them all.
/// </summary>
public sealed class ScreenChecks(PlayerSession player)
{
    public const int SettleFrames = 45;
    public static readonly TimeSpan SettleTime = TimeSpan.FromSeconds(0.8);

    private readonly ReferenceImages _references = ReferenceImages.FromEnvironment();

    public List<string> Failures { get; } = [];

    /// <summary>Where the mouse rests while a screen settles: away from the panels, so that nothing shows hovered.</summary>
    public Vector2 Rest { get; set; } = new(1270f, 400f);

    public void Settle()
    {
        player.Desktop.MoveMouse(Rest);
        var settling = Stopwatch.StartNew();
        player.Desktop.RunFrames(SettleFrames);
        while (settling.Elapsed < SettleTime)
            player.Desktop.RunFrames(1);
    }

    public void Check(string name)
    {
        Settle();
        player.Capture(name);
        if (_references.Check(name, player.Desktop.ScreenshotPath(name)) is { } failure)
            Failures.Add(failure);
    }
}
