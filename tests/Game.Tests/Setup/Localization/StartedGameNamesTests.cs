using Quorvale.Engine.Localization;
using Quorvale.Engine.Tests.Support;
using Quorvale.Tests.Setup.Settings;
using Quorvale.UI.Settings;

namespace Quorvale.Tests.Setup.Localization;

/// <summary>The names of world objects in the run-wide buffer of a started program, from the start-up on.</summary>
[Collection("World statics")]
public sealed class StartedGameNamesTests : IDisposable
{
    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void The_start_up_names_the_world_in_the_system_language_and_a_language_change_renames_it()
    {
        var (engine, project) = ProjectContextSettingsTests.StartGame(_data.Path, systemLanguage: "Portuguese");
        var config = project.Resolve<SettingsConfig>();
        try
        {
            engine.Frame(0.016f);
            var germany = Global.Buffer.ProtoCountries["Germany"];

            Assert.Equal("Alemanha", germany.GetName(IdeologyType.Fascism));
            Assert.Equal("Moscou", Global.Buffer.Translations["Moskva"]);
            Assert.Equal("Europa 1934", Global.Buffer.Translations[Constants.ModDefault.scenario]);

            config.Language.Locale.Value = SupportedLocales.Russian;

            Assert.Equal("Германия", germany.GetName(IdeologyType.Fascism));
            Assert.Equal("Москва", Global.Buffer.Translations["Moskva"]);
            Assert.Equal("Пехота", Global.Buffer.Translations["Infantry"]);
        }
        finally
        {
            // The buffer outlives the program object; leave it in the fallback language for later tests.
            config.Language.Locale.Value = SupportedLocales.English;
            engine.Shutdown();
        }
    }
}
