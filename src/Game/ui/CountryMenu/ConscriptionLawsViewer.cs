/*
 * Passes one country on to a row of rate buttons, which mark themselves, follow the rate and
 * handle their own presses; SetOptions replaces the list and has to come before Refresh, which
 * binds only the options it finds.
 */
using Assets.Scripts.Countries;
using Quorvale.Engine.Content;

namespace Quorvale.UI;

/// <summary>The national conscription rates of the country menu, one option per rate.</summary>
public sealed class ConscriptionLawsViewer : Visualizer<Country>
{
    [SerializeField] private List<CountryConscriptionOptions> _options = new();

    public Country? Current { get; private set; }

    public IReadOnlyList<CountryConscriptionOptions> Options => _options;

    public void SetOptions(IEnumerable<CountryConscriptionOptions> options)
    {
        _options.Clear();
        _options.AddRange(options);
    }

    public override void Refresh(Country data)
    {
        Current = data;
        foreach (var option in _options)
            option.Refresh(data);
    }

    /// <summary>
    /// Options stop listening when disabled, so showing the row again takes another Refresh.
    /// </summary>
    public void Hide() => GameObject.SetActive(false);
}
