/*
 * Derives the army tip's completion from the player's army groups and latches it in the shared
 * container, so merely asking IsCompleted can write a status.
 */
using Quorvale;
using Tips.Diary.Base;
using Tips.Diary.Enums;

namespace Tips.Diary.Entries;

/// <summary>Form an army: once reached, completed for good when the player has an army.</summary>
public sealed class ArmyCreationEntry(DiaryContainer diaryContainer, Country player, IDiaryEntry divisionConscriptionEntry)
    : DiaryEntry(diaryContainer, player)
{
    private readonly IDiaryEntry _divisionConscriptionEntry = divisionConscriptionEntry ?? throw new ArgumentNullException(nameof(divisionConscriptionEntry));

    public override DiaryEntryType Type => DiaryEntryType.ArmyCreation;

    public override bool IsReached() => _divisionConscriptionEntry.IsCompleted();

    public override bool IsCompleted()
    {
        // Asked before the stored status, so armies formed early do not complete the tip until a
        // division has been conscripted.
        if (!IsReached())
            return false;
        if (Container.ArmyCreationStatus == ArmyCreationStatus.Completed)
            return true;
        if (Player.ArmyGroup.Count == 0)
            return false;
        // Once stored, the tip stays completed even if the army groups later drop to zero.
        Container.ArmyCreationStatus = ArmyCreationStatus.Completed;
        return true;
    }
}
