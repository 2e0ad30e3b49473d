/*
 * Builds a temporary content folder of localization tables and a LocalizationService that reads
 * from it. The Content initializer runs before the constructor body, so the folder exists when the
 * tables are written. Disposing the fixture disposes the folder.
 */
using Quorvale.Engine.Content;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Tests.Support;

namespace Quorvale.Engine.Tests.Localization;

/// <summary>A content folder with English and Russian tables, and French only as an empty folder.</summary>
public sealed class LocalizationFixture : IDisposable
{
    public LocalizationFixture()
    {
        Content.Write("Localization/en/MainTexts.json", """
            {
              "yes": "Yes",
              "power_day": "day",
              "greeting": "Hello, {0}!",
              "figures": "{0} of {1:0.00} ({2})",
              "braces": "{{0}} stays",
              "broken": "{0} and {1}",
              "unclosed": "value {0",
              "onlyEnglish": "English only"
            }
            """);
        Content.Write("Localization/ru/MainTexts.json", """{ "yes": "Да", "greeting": "Привет, {0}!" }""");
        // This text does not parse, so a Russian lookup in Alerts logs an error naming the file
        // and then ends in the missing marker.
        Content.Write("Localization/ru/Alerts.json", "{ not json");
        Directory.CreateDirectory(Path.Combine(Content.Path, "Localization", "fr"));
        // German has a table but is not in SupportedLocales.All, so the service does not offer it.
        Content.Write("Localization/de/MainTexts.json", """{ "yes": "Ja" }""");
        Service = new LocalizationService(new ContentLibrary(Content.Path));
    }

    public TemporaryFolder Content { get; } = new();

    public LocalizationService Service { get; }

    public void Dispose() => Content.Dispose();
}
