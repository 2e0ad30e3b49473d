using Quorvale;
using Tips.Diary.Base;
using Tips.Diary.Enums;

namespace Tips.Diary.Entries;

/// <summary>Set some research: completed for good once a section has a share and a section has a subject with a share.</summary>
public sealed class ResearchInitializeEntry(DiaryContainer diaryContainer, Country player) : DiaryEntry(diaryContainer, player)
{
    public override DiaryEntryType Type => DiaryEntryType.ResearchInitialize;

    public override bool IsReached() => true;

    public override bool IsCompleted()
    {
        if (Container.ResearchInitializeStatus == ResearchInitializeStatus.Completed)
            return true;
        var sections = Player.research.Sections.Select(s => s.Value).ToList();
        bool sectionSet = sections.Any(s => DiaryShares.IsSet(s.share));
        bool subjectSet = sections.Any(s => s.Subjects.Any(subject => DiaryShares.IsSet(subject.Value.share)));
        if (!sectionSet || !subjectSet)
            return false;
        Container.ResearchInitializeStatus = ResearchInitializeStatus.Completed;
        return true;
    }
}
