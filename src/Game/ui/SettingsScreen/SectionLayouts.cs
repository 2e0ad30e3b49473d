namespace Quorvale.UI.Settings;

// The section layouts without behaviour of their own: their subsections do the work.

public sealed class ControlsLayout : SettingsSectionLayout<Controls>
{
}

public sealed class LanguageLayout : SettingsSectionLayout<Language>
{
}

public sealed class AudioLayout : SettingsSectionLayout<Audio>
{
}

public sealed class SavingView : SettingsSectionLayout<Saving>
{
}

public sealed class ThemeLayout : SettingsSectionLayout<Theme>
{
}
