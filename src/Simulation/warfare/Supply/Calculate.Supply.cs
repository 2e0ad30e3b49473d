using Quorvale;

public static partial class Calculate
{
    public static class Supply
    {
        /// <summary>
        /// The city that takes over the divisions of a lost home city: the one with the most free soldiers, the
        /// current capital winning ties, then the earlier city of the country's list. None when the country has
        /// neither a registered capital nor a city.
        /// </summary>
        public static City? GetDefaultSupplyCity(Country country)
        {
            Country.CapitalInfo capital = country.Capital;
            string capitalID = capital.IsCapitalFree ? capital.ID : capital.TempCapitalID!;
            country.CityRegistry.Cities.TryGetValue(capitalID, out City? best);
            foreach (City city in country.Cities)
            {
                if (best is null || city.Demography.FreeSoldiers.Value > best.Demography.FreeSoldiers.Value)
                    best = city;
            }
            return best;
        }

        /// <summary>
        /// The health a division regains this step, at most <paramref name="maxRestoreSpeed"/>, never past full
        /// health, never more than the owner's depot can pay for, and only while the home city holds at least one
        /// division's worth of free soldiers. Outputs the equipment and the soldiers that health costs.
        /// </summary>
        public static float GetSupplyHealth(Division division, float maxRestoreSpeed, out float ammunition, out ulong soldiers)
        {
            DivisionTemplate template = division.Template;
            float stock = division.Owner.Country.depot.ammunition[template.TemplateID].Count;
            ulong freeSoldiers = division.Owner.AttachedCity.Demography.FreeSoldiers.Value;

            // A template that needs no equipment is not held back by the depot (0 / 0 would be NaN).
            float byDepot = template.Ammunition == 0 ? float.PositiveInfinity : stock / template.Ammunition;
            float bySoldiers = template.Soldiers == 0 ? 0f : freeSoldiers / template.Soldiers;
            float health = System.Math.Min(System.Math.Min(1f - division.Health.HealthPercent, maxRestoreSpeed),
                System.Math.Min(byDepot, bySoldiers));
            // A record may hold more than full health; nothing is then taken back into the depot or the city.
            health = System.Math.Max(health, 0f);

            ammunition = health * template.Ammunition;
            soldiers = (ulong)(health * template.Soldiers);
            return health;
        }
    }
}
