namespace Quorvale.UI.Settings;

/// <summary>The switcher of the seven section layouts of the settings screen.</summary>
public sealed class SettingsSectionSwitcher : LayoutSwitcher
{
    private const string NotFoundMessage = "Could not find {0} for type {1}";

    /// <summary>Shows the layout of the section button <paramref name="view"/> and hides the others.</summary>
    public void FocusTo(SettingsSectionView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        SwitchTo(view.AttachedLayout);
    }

    /// <summary>The first child layout that shows sections of type <typeparamref name="T"/>.</summary>
    public SettingsSectionLayout<T> FindLayout<T>() where T : SettingsSection
    {
        foreach (var layout in Layouts)
            if (layout is SettingsSectionLayout<T> match)
                return match;
        throw new InvalidOperationException(string.Format(NotFoundMessage, "Layout", typeof(T).FullName));
    }
}
