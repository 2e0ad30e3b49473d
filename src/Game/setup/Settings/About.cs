using Quorvale.Engine.Localization;

namespace Quorvale.UI.Settings;

/// <summary>The about section: a description of the game, nothing to change.</summary>
public sealed class About : SettingsSection
{
    public About(LocalizedString name = default, LocalizedString description = default)
        : base(name) => Description = description;

    public LocalizedString Description { get; }

    public About Copy() => new(Name, Description);
}
