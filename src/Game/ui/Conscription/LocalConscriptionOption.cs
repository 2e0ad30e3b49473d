using Assets.Scripts.Conscipts;
using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.UI;

namespace Assets.Scripts.Cities;

/// <summary>
/// A local conscription rate of the city menu: a press moves the city to that rate at once, or is refused with the
/// toast "lackOfSoldiers" when the city has too few people to move. A city whose local rate has ended takes no
/// press: the model would refuse it with an error.
/// </summary>
public sealed class LocalConscriptionOption : ConscriptionOption<City>
{
    public const string RefusedKey = "lackOfSoldiers";

    [Inject] private GameUIBehaviour _gameUIBehaviour = null!;

    private City? _followed;

    protected override void Initialize()
    {
        Destruct();
        var city = Current!;
        if (city.Conscription.LocalRate is { } rate)
            Mark(rate);
        else
            Deactivate();
        city.Conscription.LocalRateChanged += Mark;
        _followed = city;
    }

    protected override void Destruct()
    {
        if (_followed is null)
            return;
        _followed.Conscription.LocalRateChanged -= Mark;
        _followed = null;
    }

    protected override void OnButtonClick()
    {
        var city = Current;
        if (city is null || !city.Conscription.LocalRate.HasValue)
            return;
        if (!city.Conscription.TryChangeRate(DecimalPercent))
            _gameUIBehaviour.Notification.Notify(RefusedKey);
    }
}
