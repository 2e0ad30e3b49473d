using Quorvale;

public static partial class Calculate
{
    /// <summary>
    /// Building formulas. Products are taken in single precision, integers converted first, and truncated toward
    /// zero to the result type.
    /// </summary>
    public static class Buildings
    {
        public static ulong GetPrice(BuildingTemplate template, ulong deltaVolume) => deltaVolume * template.pricePerThousandWorker;

        /// <summary>Whole units of volume the capital buys; the remainder is dropped, and a free template buys nothing.</summary>
        public static ulong GetVolumeChange(Building building, ulong capital)
        {
            ulong price = building.Template.pricePerThousandWorker;
            return price == 0 ? 0 : capital / price;
        }

        public static ulong GetProjectCapital(float share, float efficiency, ulong ratedCapital) =>
            ToUnsigned(share * efficiency * (float)ratedCapital);

        public static uint GetSciencePointPower(ScienceBuilding scienceBuilding, float efficiency, ulong volume) =>
            ToUnsigned32((float)volume * efficiency * scienceBuilding.sciencePointPowerPerThousandWorker);

        public static uint GetMilitaryPointPower(MilitaryBuilding militaryBuilding, float efficiency, ulong volume) =>
            ToUnsigned32((float)volume * efficiency * militaryBuilding.militaryPointPowerPerThousandWorker);

        public static ulong GetGDP(Building building) =>
            ToUnsigned(building.Template.appendGDPPErThousandWorker * (building.Efficiency.Value * (float)building.CurrentVolume));

        public static ulong GetGDP(BuildingTemplate template, float efficiency, ulong volume) =>
            ToUnsigned((float)volume * efficiency * template.appendGDPPErThousandWorker);

        /// <summary>
        /// The budget that buys the building at least one unit of volume a day over <paramref name="duration"/>
        /// days at efficiency 1: a day's capital is the budget ÷ days, of which the building gets its share.
        /// </summary>
        public static long GetMinMoneyForStartInvestments(Building building, uint duration) =>
            (long)((float)(duration * building.Template.pricePerThousandWorker) / building.InvestmentShare.Value);

        /// <summary>The largest per-building budget over the buildings with a share; 0 when none has one.</summary>
        public static long GetMinMoneyForStartInvestments(City city, uint duration)
        {
            long largest = 0;
            foreach (Building building in city.Buildings)
            {
                if (building.InvestmentShare.Value == 0f)
                    continue;
                largest = System.Math.Max(largest, GetMinMoneyForStartInvestments(building, duration));
            }
            return largest;
        }

        /// <summary>The building templates of the registry counted by kind.</summary>
        public static void GetBuildingsCount(TemplateSystem registry, out int consumer, out int military, out int science)
        {
            consumer = military = science = 0;
            foreach (BuildingTemplate template in registry.buildings.Values)
            {
                switch (template)
                {
                    case ConsumerBuilding:
                        consumer++;
                        break;
                    case MilitaryBuilding:
                        military++;
                        break;
                    case ScienceBuilding:
                        science++;
                        break;
                }
            }
        }

        // Negative and NaN products give 0; the conversions saturate at the type's bounds.
        private static ulong ToUnsigned(float value) => value > 0f ? (ulong)value : 0;

        private static uint ToUnsigned32(float value) => value > 0f ? (uint)value : 0;
    }
}
