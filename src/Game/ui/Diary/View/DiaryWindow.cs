using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.UI;
using Tips.Diary.Base;
using Tips.Diary.Enums;
using Tips.Diary.Model;
using Tips.Diary.ViewModel;

namespace Tips.Diary.View;

/// <summary>
/// The slide-in window of the diary's active tips. When first activated (at its first opening, after Play) it makes
/// the entries for the player and hands each to its authored view; at every opening the views are refreshed and the
/// placeholder shows when no tip is active.
/// </summary>
public sealed class DiaryWindow : Window
{
    [Inject] private CountrySystem _countrySystem = null!;
    [Inject] private DiaryContainer _diaryContainer = null!;
    [Inject] private DiaryModel _model = null!;

    [SerializeField] private GameObject? _placeholder;
    [SerializeField] private Dictionary<DiaryEntryType, DiaryEntryView> _entriesMap = [];

    private readonly List<DiaryEntryView> _entries = [];
    private DiaryViewModel? _viewModel;

    public void SetUp(GameObject placeholder, IReadOnlyDictionary<DiaryEntryType, DiaryEntryView> entriesMap)
    {
        _placeholder = placeholder;
        _entriesMap = new Dictionary<DiaryEntryType, DiaryEntryView>(entriesMap);
    }

    public GameObject? Placeholder => _placeholder;

    public IReadOnlyList<DiaryEntryView> Entries => _entries;

    protected override void Awake()
    {
        base.Awake();
        _viewModel = new DiaryViewModel(_model, _countrySystem, _diaryContainer);
        _viewModel.InitializeEntries();
        InitializeEntries();
    }

    public void InitializeEntries()
    {
        _entries.Clear();
        foreach (var entry in _viewModel!.Entries)
        {
            if (!_entriesMap.TryGetValue(entry.Type, out var view))
                throw new KeyNotFoundException($"Entry type {entry.Type} not found");
            view.Initialize(entry);
            _entries.Add(view);
        }
    }

    public void RefreshEntries()
    {
        foreach (var view in _entries)
            view.RefreshView();
    }

    protected override void OnOpen()
    {
        RefreshEntries();
        RefreshPlaceholder();
    }

    private void RefreshPlaceholder() => _placeholder?.SetActive(_viewModel?.IsActiveEntriesEmpty == true);
}
