/*
 * Holds the selection scheme in a reactive property, whose value Copy writes into the new
 * section's own property.
 */
using Quorvale.Core;
using Quorvale.Engine.Localization;
using Scheme = Quorvale.Themes.SelectionType;

namespace Quorvale.UI.Settings;

/// <summary>The theme section: the colour scheme of selections.</summary>
public sealed class Theme : SettingsSection
{
    public Theme(LocalizedString name = default)
        : base(name)
    {
    }

    /// <summary>
    /// Starts at Normal, whereas the shipped defaults set Inverted.
    /// </summary>
    public ReactiveProperty<Scheme> SelectionType { get; } = new(Scheme.Normal);

    public Theme Copy()
    {
        var copy = new Theme(Name);
        copy.SelectionType.Value = SelectionType.Value;
        return copy;
    }
}
