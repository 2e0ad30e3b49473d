/*
 * Checks that LocalizedTextLabel keeps the TextLabel on the same object filled with the translated
 * text. The tests run in a started engine, whose LocalizationService they switch between locales,
 * and read the label straight after each step without running a frame. Dispose shuts the engine
 * down before deleting its data folder.
 */
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Tests.Support;
using Quorvale.Engine.Ui;
using Quorvale.Tests.Setup.Settings;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.Texts;

[Collection("World statics")]
public sealed class LocalizedTextLabelTests : IDisposable
{
    private readonly TemporaryFolder _data = new();
    private readonly GameEngine _engine;

    public LocalizedTextLabelTests() => _engine = ProjectContextSettingsTests.StartGame(_data.Path).Engine;

    public void Dispose()
    {
        _engine.Shutdown();
        _data.Dispose();
    }

    private LocalizationService Localization => _engine.Services.Get<LocalizationService>();

    [Fact]
    public void The_label_follows_the_locale_while_enabled_and_catches_up_when_enabled_again()
    {
        var obj = _engine.PersistentScene.CreateObject("Label");
        var label = obj.AddComponent<TextLabel>();
        var text = obj.AddComponent<LocalizedTextLabel>(l => l.Set("Notifications", "buildingProject_notEnoughWorkers", "180K"));
        Assert.Equal("The city needs at least 180K free workers", label.Text);

        Localization.SelectedLocale = SupportedLocales.Spanish;
        Assert.Equal("La ciudad necesita al menos 180K trabajadores libres", label.Text);

        text.Enabled = false;
        Localization.SelectedLocale = SupportedLocales.Portuguese;
        // A disabled component ignores the switch to Portuguese, so the label keeps its Spanish
        // text.
        Assert.Equal("La ciudad necesita al menos 180K trabajadores libres", label.Text);

        // Enabling has to read the current locale again; waiting for the next change would leave
        // the label in Spanish.
        text.Enabled = true;
        Assert.Equal("A cidade precisa de pelo menos 180K trabalhadores livres", label.Text);

        // Only the argument changes; the table and key given to Set stay in use.
        text.SetArguments("200K");
        Assert.Equal("A cidade precisa de pelo menos 200K trabalhadores livres", label.Text);
    }

    [Fact]
    public void A_copy_of_a_template_whose_label_was_set_before_it_woke_shows_the_text()
    {
        // The template is created outside the engine's scene. The copy must carry over the table
        // and key and fill its own label when instantiated.
        var template = new GameObject("Template");
        template.AddComponent<TextLabel>();
        template.AddComponent<LocalizedTextLabel>(l => l.Set("MainTexts", "yes"));

        var copy = _engine.PersistentScene.Instantiate(template);

        Assert.Equal("Yes", copy.GetComponent<TextLabel>()!.Text);
    }
}
