using Assets.Scripts.Cities;
using Quorvale;
using Quorvale.Engine.Content;
using Quorvale.UI;

namespace Assets.Scripts.UI;

/// <summary>
/// The city menu's row of local conscription rates, shown only for a city with a local rate of its own. When that
/// rate ends while the row is shown the row hides at once: the model would refuse every press on it with an error.
/// </summary>
public sealed class CityMenuLocalConscription : Visualizer<City>
{
    [SerializeField] private List<LocalConscriptionOption> _options = [];

    public City? Current { get; private set; }

    public IReadOnlyList<LocalConscriptionOption> Options => _options;

    public void SetOptions(IEnumerable<LocalConscriptionOption> options) => _options = [.. options];

    public override void Refresh(City data)
    {
        ArgumentNullException.ThrowIfNull(data);
        OnDisable();
        Current = data;
        GameObject.SetActive(true);
        foreach (var option in _options)
            option.Refresh(data);
        Listen(data.Conscription, c => c.LocalRateDeactivated += Hide, c => c.LocalRateDeactivated -= Hide);
    }

    public void Hide() => GameObject.SetActive(false);
}
