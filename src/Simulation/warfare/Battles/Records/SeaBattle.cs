using Quorvale;

namespace Assets.Scripts.BattleSystems;

/// <summary>The one sea battle of a war, with its two sides and the landings it decides; the first is the main one.</summary>
[Serializable]
public class SeaBattle : Battle
{
    public bool isActive;
    public SeaBattleSide mainAttackingSide = new();
    public SeaBattleSide mainDefendingSide = new();
    public List<Landing> landings = [];

    public SeaBattle()
    {
    }

    /// <summary>A new battle of the war, in which <paramref name="origin"/>'s main landing meets <paramref name="destination"/>.</summary>
    public SeaBattle(WarBase war, Landing mainLanding, Country origin, Country destination, IRunningGame running)
        : base(war, origin, destination, running)
    {
        landings = [mainLanding];
        isActive = true;
    }

    public bool IsActive => isActive;

    public Landing MainLanding => landings[0];
}
