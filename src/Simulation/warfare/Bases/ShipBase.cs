using Quorvale.Engine.Content;
using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>
/// A country's ships, with the allocations of its active ships against each enemy it fights at sea, keyed by the
/// enemy's country ID. Sea battles add and remove the allocations and sink ships.
/// </summary>
[Serializable]
public class ShipBase : MilitaryBase
{
    private const string TooManySunkMessage = "The number of destroyed ones is greater than the number of existing ones";

    [SerializeField] private SerializableDictionary<string, MilitaryAllocation> allocations = new();

    public int AllocationCount => allocations.Count;

    /// <summary>The allocations in their stored order.</summary>
    public IReadOnlyList<SerializableDictionaryElement<string, MilitaryAllocation>> Allocations => allocations.Elements;

    public bool HasAllocationWith(Country country) => allocations.ContainsKey(country.ID);

    /// <summary>The allocation against the country; a missing one is a key-not-found failure.</summary>
    public MilitaryAllocation GetAllocationWith(Country country)
    {
        if (!allocations.ContainsKey(country.ID))
            throw new KeyNotFoundException(string.Format("There is no ship allocation against {0}", country.ID));
        return allocations[country.ID];
    }

    /// <summary>Adds an empty allocation against the country unless there is one, then shares the ships out again
    /// over the enemies of <paramref name="registry"/>.</summary>
    public void AddAllocationWith(Country country, CountrySystem registry)
    {
        if (!allocations.ContainsKey(country.ID))
            allocations.Add(country.ID, new MilitaryAllocation(0, 0));
        Reallocate(registry);
    }

    /// <summary>Removes the allocation against the country (a missing one is only a warning), then shares the ships out
    /// again over the enemies of <paramref name="registry"/>.</summary>
    public void RemoveAllocationWith(Country country, CountrySystem registry)
    {
        if (allocations.ContainsKey(country.ID))
            allocations.Remove(country.ID);
        else
            Log.Warning("This " + country.ID + " is not contain in shipBase allocations");
        Reallocate(registry);
    }

    /// <summary>
    /// Shares the active ships over the enemies in proportion to each enemy's active ships (truncated); when no
    /// enemy has an active ship, every allocation gets all of them. The enemies are looked up in <paramref name="registry"/>.
    /// </summary>
    public void Reallocate(CountrySystem registry)
    {
        if (allocations.Count == 0)
            return;
        long enemyShips = 0;
        foreach (SerializableDictionaryElement<string, MilitaryAllocation> element in allocations)
            enemyShips += registry.Countries[element.Key].shipBase.active;
        foreach (SerializableDictionaryElement<string, MilitaryAllocation> element in allocations)
        {
            long enemyActive = registry.Countries[element.Key].shipBase.active;
            element.Value.Count = enemyShips == 0 ? active : (int)(enemyActive * active / enemyShips);
        }
    }

    /// <summary>Sinks the ships that the damage downs, with the ship template of <paramref name="templates"/>.</summary>
    public void TakeDamage(float damage, Country? attacker, TemplateSystem templates) =>
        SinkShips(Calculate.SeaBattles.GetDownedShips(damage, this, templates), attacker);

    /// <summary>
    /// Loses <paramref name="delta"/> active ships. With an attacker, the allocation against it loses them too (never
    /// below zero: the allocation may hold fewer ships than the active ones sunk) and records them as its enemy's
    /// latest hit. More ships than are active is an invalid-operation failure that changes nothing.
    /// </summary>
    public void SinkShips(int delta, Country? attacker)
    {
        if (active < delta)
            throw new InvalidOperationException(TooManySunkMessage);
        if (attacker is not null)
        {
            MilitaryAllocation allocation = GetAllocationWith(attacker);
            allocation.Count = System.Math.Max(0, allocation.Count - delta);
            allocation.Power = delta;
        }
        count -= delta;
        active = ClampActive(active - delta, count);
    }
}
