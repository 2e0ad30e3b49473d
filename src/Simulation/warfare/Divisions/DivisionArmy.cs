namespace Quorvale;

/// <summary>A division's live link to the army it belongs to; the army lists its members by UID.</summary>
public class DivisionArmy
{
    public DivisionArmy(Division division) => Division = division;

    public Division Division { get; }

    public Army? Army { get; private set; }

    public bool IsAttached => Army is not null;

    /// <summary>Leaves the former army, if any, and links the division to this one (the army lists the UID itself).</summary>
    public void AttachForArmy(Army army)
    {
        try
        {
            DetachFromArmy();
        }
        finally
        {
            // The former army re-issues its order as the division leaves; should that fail, the division is still
            // linked to the new army before the failure goes on, so it never belongs to neither.
            Army = army;
        }
    }

    /// <summary>Takes the division out of its army's list and clears the link.</summary>
    public void DetachFromArmy()
    {
        if (Army is not { } army)
            return;
        Army = null;
        army.DetachDivision(Division);
    }
}
