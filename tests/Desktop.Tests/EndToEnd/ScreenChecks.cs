using System.Diagnostics;
using System.Numerics;
using Quorvale.Desktop.Tests.References;
using Quorvale.Desktop.Tests.Translations;
using Quorvale.Engine.Localization;

namespace Quorvale.Desktop.Tests.EndToEnd;

/// <summary>
/// The screens of one desktop test checked against their reference images: each settles first (the mouse at rest,
/// frames enough for tweens and toasts to end), is captured and compared; the mismatches are collected, so that
/// one run reports them all.
/// </summary>
public sealed class ScreenChecks(PlayerSession player)
{
    public const int SettleFrames = 45;
    public static readonly IReadOnlyList<string> Locales = ["en", "ru", "fr", "es", "pt", "tr"];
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

    /// <summary>Checks the screen, then shows it in every locale and collects each text that runs past its box; the
    /// game is left in English.</summary>
    public void CheckInEveryLocale(string name)
    {
        Check(name);
        var localization = player.Project.Resolve<LocalizationService>();
        foreach (string code in Locales)
        {
            localization.SelectedLocale = localization.GetLocale(code) ?? throw new InvalidOperationException($"No locale '{code}'.");
            player.Desktop.RunFrames(3);
            Failures.AddRange(TextOverflows.Find(player.Scene, name, code));
        }
        localization.SelectedLocale = localization.GetLocale("en")!;
        player.Desktop.RunFrames(3);
    }
}
