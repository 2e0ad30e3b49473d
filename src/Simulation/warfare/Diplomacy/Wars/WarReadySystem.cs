namespace Quorvale;

/// <summary>Adds and cancels preparations for war; a new one raises world tension.</summary>
public class WarReadySystem
{
    private readonly DiplomacyDataContainer _diplomacy;

    public WarReadySystem(DiplomacyDataContainer diplomacy) => _diplomacy = diplomacy;

    public event Action<WarReady>? onReadied;

    public event Action<WarReady>? onCanceled;

    public void Ready(Country attacking, Country defending)
    {
        var warReady = new WarReady(attacking, defending);
        _diplomacy.Data.warReadies.Add(warReady);
        onReadied?.Invoke(warReady);
        _diplomacy.WorldTension += Calculate.Diplomacy.deltaWorldTensionOnWarReady(warReady);
    }

    public void Cancel(WarReady warReady)
    {
        _diplomacy.Data.warReadies.Remove(warReady);
        onCanceled?.Invoke(warReady);
    }
}
