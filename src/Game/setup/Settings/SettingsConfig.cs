using Quorvale.Core;

namespace Quorvale.UI.Settings;

/// <summary>
/// The live settings of the run, one section per topic. Every section is an object of its own, so a copy of a
/// configuration never shares state with the configuration it was copied from. The clock and the autosave read
/// their two settings through narrow interfaces.
/// </summary>
public sealed class SettingsConfig : IGameSpeedSetting, IAutosaveSetting
{
    public Game Game { get; set; } = new();

    public Controls Controls { get; set; } = new();

    public Language Language { get; set; } = new();

    public Audio Audio { get; set; } = new();

    public Saving Saving { get; set; } = new();

    public Theme Theme { get; set; } = new();

    public About About { get; set; } = new();

    IReadonlyReactiveProperty<float> IGameSpeedSetting.GameMaxSpeed => Game.GameMaxSpeed;

    int IAutosaveSetting.AutosavePeriod => Saving.AutosavePeriod;

    /// <summary>The sections in the order the settings screen shows them.</summary>
    public IReadOnlyList<SettingsSection> Sections => [Game, Controls, Language, Audio, Saving, Theme, About];

    public SettingsConfig Copy() => new()
    {
        Game = Game.Copy(),
        Controls = Controls.Copy(),
        Language = Language.Copy(),
        Audio = Audio.Copy(),
        Saving = Saving.Copy(),
        Theme = Theme.Copy(),
        About = About.Copy(),
    };
}
