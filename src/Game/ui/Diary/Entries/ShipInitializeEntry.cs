/*
 * Unlocks the ship tip after the army order tip and latches its completion in the container when
 * IsCompleted sees an active ship.
 */
using Quorvale;
using Tips.Diary.Base;
using Tips.Diary.Enums;

namespace Tips.Diary.Entries;

/// <summary>Put ships in service: once reached, completed for good when the ship base has active ships.</summary>
public sealed class ShipInitializeEntry(DiaryContainer diaryContainer, Country player, IDiaryEntry armyOrdersEntry) : DiaryEntry(diaryContainer, player)
{
    private readonly IDiaryEntry _armyOrdersEntry = armyOrdersEntry ?? throw new ArgumentNullException(nameof(armyOrdersEntry));

    public override DiaryEntryType Type => DiaryEntryType.ShipInitialize;

    public override bool IsReached() => _armyOrdersEntry.IsCompleted();

    public override bool IsCompleted()
    {
        // Ships active before an army order was completed do not count yet; they complete the tip
        // at the first check after that.
        if (!IsReached())
            return false;
        if (Container.ShipInitializeStatus == ShipInitializeStatus.Completed)
            return true;
        if (Player.shipBase.Active == 0)
            return false;
        // Keeps the tip, and the landings tip behind it, from falling back if the active ships
        // return to zero.
        Container.ShipInitializeStatus = ShipInitializeStatus.Completed;
        return true;
    }
}
