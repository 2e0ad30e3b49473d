using Assets.Scripts.Tiles;
using Quorvale;
using Quorvale.Algorithms;

public static partial class Calculate
{
    /// <summary>The strike, protection, loss and front-line weight formulas of ground battles, in 32-bit floats.</summary>
    public static class GroundBattles
    {
        private const float CounterAttackFactor = 0.75f;
        private const float BaseDamageShare = 0.1f;
        private const float ExcessDamageShare = 0.5f;
        private const float OrganizationShare = 0.1f;
        private const float HealthShare = 0.01f;
        private const float FullOrganization = 1f;
        private const int BaseProvinceWeight = 100;
        private const int DirectionWeight = 20;
        private const float MaxRetreatLosses = 0.005f;

        /// <summary>How much of its strength a division still brings: research efficiency times health.</summary>
        public static float GetCoefficient(Division division) => division.Research.Efficiency * division.Health.HealthPercent;

        /// <summary>
        /// The protection of <paramref name="defending"/>: its coefficient times its template's protection times
        /// 0.75 in a counter-attack, else times the defence of the place it stands on; the player's divisions in the
        /// running game <paramref name="game"/> have it scaled by the difficulty (outside a game no division is the
        /// player's).
        /// </summary>
        public static float GetProtection(Division defending, bool isCounterAttack, GameModel? game)
        {
            float factor = isCounterAttack ? CounterAttackFactor : Defense(defending.Transform.Platform);
            float protection = GetCoefficient(defending) * defending.Template.Protection * factor;
            if (IsPlayers(defending, game, out GameDifficulty difficulty))
                protection *= Difficulty.DivisionProtection(difficulty);
            return protection;
        }

        /// <summary>
        /// The damage of a strike: the raw blow (armour damage against the defender's armoured share, infantry
        /// damage against the rest) counts a tenth, and half of what it exceeds the defender's protection by; the
        /// player's divisions in the running game <paramref name="game"/> have it scaled by the difficulty (outside a
        /// game no division is the player's).
        /// </summary>
        public static float GetDamage(Division attacking, Division defending, bool isCounterAttack, GameModel? game)
        {
            float coefficient = GetCoefficient(attacking);
            float armorness = defending.Template.Armorness;
            float raw = coefficient * attacking.Template.ArmorDamage * armorness
                + (1f - armorness) * (coefficient * attacking.Template.InfantryDamage);
            float protection = GetProtection(defending, isCounterAttack, game);
            float damage = raw > protection
                ? raw * BaseDamageShare + (raw - protection) * ExcessDamageShare
                : raw * BaseDamageShare;
            if (IsPlayers(attacking, game, out GameDifficulty difficulty))
                damage *= Difficulty.DivisionDamage(difficulty);
            return damage;
        }

        /// <summary>
        /// Organisation lost to a strike: a tenth of damage over protection. A defender without protection loses
        /// all of its organisation to any damage, and nothing to none, so the result is never infinite or NaN.
        /// </summary>
        public static float GetOrganizationDelta(float damage, float protection)
        {
            if (damage <= 0f)
                return 0f;
            if (protection <= 0f)
                return FullOrganization;
            return damage / protection * OrganizationShare;
        }

        public static float GetHealthDelta(float organizationDelta) => organizationDelta * HealthShare;

        /// <summary>The front-line weight budget of a province attacked from 1 + <paramref name="additionalDirections"/> cells.</summary>
        public static int GetProvinceWeight(int additionalDirections) => BaseProvinceWeight + DirectionWeight * additionalDirections;

        /// <summary>The health a division loses when it retreats: at most 0.005, and never more than it has.</summary>
        public static float GetRetreatLosses(Division division) => System.Math.Min(division.Health.HealthPercent, MaxRetreatLosses);

        /// <summary>
        /// Where a beaten division of the country falls back to from the cell: of the neighbour provinces of the cell owned by the country, in neighbour order, the one with the fewest
        /// divisions standing on it, the first on ties; none when the country owns no neighbour.
        /// </summary>
        public static Province? GetRetreatProvince(Vector2Int tile, Country country, NeighborFinder neighbors)
        {
            Span<Vector2Int> cells = stackalloc Vector2Int[HexNeighborOrder.Count];
            HexNeighborOrder.Fill(tile, cells);
            var owned = new List<Province>(HexNeighborOrder.Count);
            foreach (Vector2Int cell in cells)
            {
                Province? province = neighbors.Map.GetTile<Province>(cell);
                if (province is not null && Country.Compare(province.Country, country))
                    owned.Add(province);
            }
            return owned.GetMinDivision();
        }

        private static float Defense(IPlatform? platform) => platform?.GetDefense() ?? 0f;

        private static bool IsPlayers(Division division, GameModel? game, out GameDifficulty difficulty)
        {
            difficulty = default;
            if (game is null || division.Owner.Country.ID != game.PlayerCountryID)
                return false;
            difficulty = game.Difficulty;
            return true;
        }
    }
}
