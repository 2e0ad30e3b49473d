namespace Quorvale;

/// <summary>Ends a war; called when one of its countries leaves the world.</summary>
public class WarEndSystem
{
    private readonly DiplomacyDataContainer _diplomacy;

    public WarEndSystem(DiplomacyDataContainer diplomacy) => _diplomacy = diplomacy;

    public event Action<War>? onWarEnded;

    public void End(War war)
    {
        _diplomacy.Data.wars.Remove(war);
        onWarEnded?.Invoke(war);
    }
}
