using Quorvale;

public static partial class Calculate
{
    /// <summary>The voyage of a landing and the daily exchange of fire between two fleets.</summary>
    public static class SeaBattles
    {
        private const uint SameOwnerDays = 7;
        private const uint NearDays = 30;
        private const uint MiddleDays = 50;
        private const uint FarDays = 70;
        private const float NearDistance = 5f;
        private const float MiddleDistance = 15f;
        private const float DownedShipsFactor = 0.01f;

        /// <summary>The voyage's days (by the ports' owners and their distance) times the steps of a day.</summary>
        public static uint GetLandingDurationInSteps(Province startPort, Province endPort, uint stepsInDay)
        {
            float dx = endPort.Coordinate.x - startPort.Coordinate.x;
            float dy = endPort.Coordinate.y - startPort.Coordinate.y;
            bool sameOwner = startPort.Country.ID == endPort.Country.ID;
            return GetLandingDays(sameOwner, (float)System.Math.Sqrt(dx * dx + dy * dy)) * stepsInDay;
        }

        internal static uint GetLandingDays(bool sameOwner, float distance)
        {
            if (sameOwner)
                return SameOwnerDays;
            if (distance < NearDistance)
                return NearDays;
            return distance < MiddleDistance ? MiddleDays : FarDays;
        }

        /// <summary>The damage of one of the base's ships: its efficiency times the ship template's damage.</summary>
        public static float GetDamagePerShip(ShipBase shipBase, TemplateSystem templates) =>
            shipBase.Efficiency * templates.ship.Damage;

        /// <summary>The damage of the ships the base sets against the defending country.</summary>
        public static float GetDamage(ShipBase shipBase, Country defending, TemplateSystem templates) =>
            GetDamagePerShip(shipBase, templates) * shipBase.GetAllocationWith(defending).Count;

        /// <summary>The ships of the base that the damage sinks; none when its ships deal no damage.</summary>
        public static int GetDownedShips(float damage, ShipBase shipBase, TemplateSystem templates)
        {
            float perShip = GetDamagePerShip(shipBase, templates);
            if (perShip == 0f)
                return 0;
            return (int)(DownedShipsFactor / shipBase.Efficiency * damage / perShip);
        }

        /// <summary>A side's share of the day's damage.</summary>
        public static float GetPower(float attackingDamage, float defendingDamage) => Share(attackingDamage, defendingDamage);

        /// <summary>A side's win rate of the day: its share of the day's damage.</summary>
        public static float GetWinRate(float attackingDamage, float defendingDamage) => Share(attackingDamage, defendingDamage);

        private static float Share(float own, float other)
        {
            float total = own + other;
            return total == 0f ? 0f : own / total;
        }
    }
}
