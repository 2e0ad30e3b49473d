using Quorvale.Core;

namespace Quorvale;

/// <summary>A division's organisation and health, each kept within 0..1 by its setter.</summary>
public class DivisionHealth
{
    private float organization;
    private float health;
    // The marker of the division's tile follows its health, so a marching division is subscribed to at every move.
    private HandlerList<OnValueChange<float>> _onHealthChanged;
    // The division these values belong to, which keeps whether both are whole where the supply pass, reading every
    // division at every step, finds it without reading this object.
    private Division? _division;

    /// <summary>Takes the record's values as they are, without clamping.</summary>
    public DivisionHealth(float organization, float health)
    {
        this.organization = organization;
        this.health = health;
    }

    /// <summary>Raised with the stored value on every set.</summary>
    public event OnValueChange<float>? onOrganizationChanged;

    /// <summary>Raised with the stored value on every set; the division deletes itself when it reports 0.</summary>
    public event OnValueChange<float>? onHealthChanged
    {
        add => _onHealthChanged.Add(value);
        remove => _onHealthChanged.Remove(value);
    }

    public float OrganizationPercent
    {
        get => organization;
        set
        {
            organization = System.Math.Clamp(value, 0f, 1f);
            NoteWholeness();
            onOrganizationChanged?.Invoke(organization);
        }
    }

    public float HealthPercent
    {
        get => health;
        set
        {
            health = System.Math.Clamp(value, 0f, 1f);
            NoteWholeness();
            _onHealthChanged.Raise(health);
        }
    }

    /// <summary>Both values are at their full 1.</summary>
    internal bool IsWhole => organization == 1f && health == 1f;

    /// <summary>Makes <paramref name="division"/> keep <see cref="Division.IsWhole"/> for these values from now on.</summary>
    internal void KeepWholenessIn(Division division)
    {
        _division = division;
        NoteWholeness();
    }

    private void NoteWholeness()
    {
        if (_division is not null)
            _division.IsWhole = IsWhole;
    }
}
