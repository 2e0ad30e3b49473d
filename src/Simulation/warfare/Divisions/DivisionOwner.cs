using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>The country that owns a division for its whole life, and the home city that gives it soldiers.</summary>
public class DivisionOwner
{
    public DivisionOwner(Country country, City attachedCity)
    {
        Country = country;
        AttachedCity = attachedCity;
    }

    public Country Country { get; }

    public City AttachedCity { get; private set; }

    /// <summary>Gives the division a new home city; with none it only logs.</summary>
    public void Reattach(City? city)
    {
        if (city is null)
        {
            Log.Info("City is null");
            return;
        }
        AttachedCity = city;
    }
}
