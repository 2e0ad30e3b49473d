using Quorvale;
using Tips.Diary.Base;
using Tips.Diary.Enums;

namespace Tips.Diary.Entries;

/// <summary>Give an army an order; completed by an order after the tip was seen.</summary>
public sealed class ArmyOrdersEntry(DiaryContainer diaryContainer, Country player, IDiaryEntry armyCreationEntry) : DiaryEntry(diaryContainer, player)
{
    private readonly IDiaryEntry _armyCreationEntry = armyCreationEntry ?? throw new ArgumentNullException(nameof(armyCreationEntry));

    public override DiaryEntryType Type => DiaryEntryType.ArmyOrders;

    public override bool IsReached() => _armyCreationEntry.IsCompleted();

    public override bool IsCompleted() => Container.ArmyOrdersStatus == ArmyOrdersStatus.Completed;
}
