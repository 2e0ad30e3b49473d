using Quorvale.Engine.Composition;
using Quorvale.Engine.Localization;

namespace Quorvale.UI.Settings;

/// <summary>The language of the game: one button per language. Choosing another language switches every text and
/// the names of the world; the current language's button does nothing.</summary>
public sealed class LanguageSubsection : SubsectionView<Language>
{
    [Inject] private AudioSystem? _audioSystem;

    public void ChangeLocaleButtonClick(Locale locale)
    {
        ArgumentNullException.ThrowIfNull(locale);
        var current = Config.Language.Locale;
        if (current.Value == locale)
            return;
        ClickSound.Play(_audioSystem);
        current.Value = locale;
    }
}
