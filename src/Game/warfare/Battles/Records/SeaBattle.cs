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

    public bool IsActive => isActive;

    public Landing MainLanding => landings[0];
}
