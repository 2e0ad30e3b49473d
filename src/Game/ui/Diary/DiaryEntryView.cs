using Quorvale.Engine.Core;

namespace Tips.Diary.Base;

/// <summary>The authored view of one tip: shown while its entry is active.</summary>
public sealed class DiaryEntryView : Component
{
    public IDiaryEntry? Entry { get; private set; }

    public void Initialize(IDiaryEntry entry)
    {
        Entry = entry ?? throw new ArgumentNullException(nameof(entry));
        RefreshView();
    }

    public void RefreshView() => GameObject.SetActive(Entry?.IsActive == true);
}
