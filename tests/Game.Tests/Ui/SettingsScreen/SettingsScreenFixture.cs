using Quorvale.Core;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Tests.Support;
using Quorvale.Engine.Ui;
using Quorvale.Tests.Ui.Framework;
using Quorvale.UI;
using Quorvale.UI.Settings;

namespace Quorvale.Tests.Ui.Settings;

/// <summary>
/// The settings screen as the game builds it, hidden until shown, over the run's live settings, with the settings
/// store in a folder of its own and the language-change handler of the project bound in the scene.
/// </summary>
public sealed class SettingsScreenFixture : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public SettingsScreenFixture(Action<SettingsConfig>? adjust = null)
    {
        Store = new JSONSettingsSaveSystem(_folder.PathOf("Settings"));
        Ui = new UiWorld((scene, world) =>
        {
            adjust?.Invoke(world.Settings);
            var canvas = UiControls.CreateCanvas(scene);
            Screen = SettingsScreenTemplate.Build(canvas.GameObject);
            world.AddInstaller(canvas.GameObject.AddComponent<LocalizationInstaller>());
        }, binder => binder.Bind<SettingsSaveSystem>().FromInstance(Store));
        Ui.Frame();
    }

    public UiWorld Ui { get; }

    public SettingsSaveSystem Store { get; }

    public SettingsScreen Screen { get; private set; } = null!;

    public SettingsConfig Config => Ui.Settings;

    public IReadOnlyList<SettingsSectionView> Buttons => Screen.Sections.Sections;

    public int Clicks => Ui.Audio.Plays.Count(p => p.Clip.Id == "ButtonClick1");

    public void Open()
    {
        Screen.Layout.Show();
        Ui.Frame();
    }

    public void Close()
    {
        Screen.Layout.Hide();
        Ui.Frame();
    }

    public void Tap(Component component) => Ui.Tap(UiWorld.CenterOf(component));

    /// <summary>Opens the section by tapping its button.</summary>
    public T Section<T>() where T : Layout
    {
        var layout = Screen.Switcher.Layouts.OfType<T>().Single();
        Tap(Buttons.Single(b => b.AttachedLayout == layout));
        return layout;
    }

    public static T Control<T>(Component layout, params string[] path) where T : Component
    {
        var current = layout.GameObject;
        foreach (string name in path)
            current = current.FindChild(name) ?? throw new InvalidOperationException($"No '{name}' under '{current.Name}'.");
        return current.GetComponent<T>()!;
    }

    public string Text(string table, string key) => Ui.Localization.GetString(table, key);

    public void Dispose()
    {
        // The names of the world are process-wide: a test that switched the language switches them back.
        if (Config.Language.Locale.Value != SupportedLocales.English)
            Config.Language.Locale.Value = SupportedLocales.English;
        Ui.Dispose();
        _folder.Dispose();
    }
}
