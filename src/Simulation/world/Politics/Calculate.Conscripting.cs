using System.Runtime.CompilerServices;
using Quorvale;

public static partial class Calculate
{
    public static class Conscripting
    {
        /// <summary>
        /// Whether the city can conscript the template now: only national cities conscript; lacking equipment in the
        /// owner's depot weighs more than lacking soldiers.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static ConscriptingAvailabeStatus CanConsript(City city, DivisionTemplate template)
        {
            DepotElement stock = city.Owner.Country.depot.ammunition[template.TemplateID];
            if (city.InternalAffairs.OccupyStatus.Value != OccupyStatus.National)
                return ConscriptingAvailabeStatus.NonNational;
            if (stock.Count >= template.Ammunition)
            {
                return city.Demography.FreeSoldiers.Value < template.Soldiers
                    ? ConscriptingAvailabeStatus.SoldiersLack
                    : ConscriptingAvailabeStatus.Available;
            }
            return ConscriptingAvailabeStatus.AmmunitionLack;
        }
    }
}
