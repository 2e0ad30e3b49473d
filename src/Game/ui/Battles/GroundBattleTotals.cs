using Assets.Scripts.BattleSystems;

namespace Quorvale.UI;

/// <summary>
/// One side's fighting totals as the battle overlay shows them, over its front-line divisions, each weighted by its
/// coefficient (research efficiency times health): infantry damage, armour damage and protection, the last times a
/// factor (0.75 for the attacker, the defended tile's defence for the defender).
/// </summary>
public readonly record struct GroundBattleTotals(float InfantryDamage, float ArmorDamage, float Protection)
{
    public static GroundBattleTotals Of(GroundBattleSide side, Country country, float protectionFactor)
    {
        float infantry = 0f, armor = 0f, protection = 0f;
        foreach (ulong uid in side.FrontlineDivisionUIDs)
        {
            if (!country.Divisions.TryGetValue(uid, out var division))
                continue;
            float c = Calculate.GroundBattles.GetCoefficient(division);
            infantry += c * division.Template.InfantryDamage;
            armor += c * division.Template.ArmorDamage;
            protection += c * division.Template.Protection * protectionFactor;
        }
        return new GroundBattleTotals(infantry, armor, protection);
    }

    /// <summary>The defence of the tile the side's first front-line division stands on; 1 (plain) without one.</summary>
    public static float DefenceFactor(GroundBattleSide side, Country country)
    {
        var uids = side.FrontlineDivisionUIDs;
        if (uids.Count == 0 || !country.Divisions.TryGetValue(uids[0], out var first) || first.Transform.Platform is not { } platform)
            return 1f;
        return platform.GetDefense();
    }

    /// <summary>The three totals, one a line.</summary>
    public override string ToString() =>
        FormatNumbers.Format(InfantryDamage) + "\n" + FormatNumbers.Format(ArmorDamage) + "\n" + FormatNumbers.Format(Protection);
}
