/*
 * Fills the shared DiaryModel with entries for the current player and exposes them to the diary
 * window. InitializeEntries has to run before the window reads Entries, and since DiarySystem
 * searches the same model, it sees the replaced entries too.
 */
using Quorvale;
using Tips.Diary.Base;
using Tips.Diary.Entries;
using Tips.Diary.Model;

namespace Tips.Diary.ViewModel;

/// <summary>The diary's entries as the window shows them, made for the player's country of the moment.</summary>
public sealed class DiaryViewModel
{
    private readonly DiaryModel _model;
    private readonly CountrySystem _countrySystem;
    private readonly DiaryContainer _diaryContainer;

    public DiaryViewModel(DiaryModel model, CountrySystem countrySystem, DiaryContainer diaryContainer)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _countrySystem = countrySystem ?? throw new ArgumentNullException(nameof(countrySystem));
        _diaryContainer = diaryContainer ?? throw new ArgumentNullException(nameof(diaryContainer));
    }

    public IReadOnlyList<IDiaryEntry> Entries => _model.Entries;

    /// <summary>
    /// Also true for an empty model. Evaluating IsActive may store a completion, as some entries
    /// latch theirs when asked.
    /// </summary>
    public bool IsActiveEntriesEmpty => !_model.Entries.Any(e => e.IsActive);

    public Country Player
    {
        get
        {
            var game = Global.Game ?? throw new InvalidOperationException("The diary was opened before a game was played.");
            return _countrySystem.Countries.TryGetValue(game.PlayerCountryID, out var country)
                ? country
                : throw new InvalidOperationException($"The player's country '{game.PlayerCountryID}' is not in the registry.");
        }
    }

    public void InitializeEntries()
    {
        // Created before the list is cleared, so if Player throws, the model keeps its previous
        // entries. Progress survives the swap because the new entries read the same container.
        var entries = DiaryEntries.Create(_diaryContainer, Player);
        _model.Entries.Clear();
        _model.Entries.AddRange(entries);
    }
}
