namespace Quorvale;

/// <summary>A ground battle as the map sees it: the attacking and the defending country.</summary>
public interface IGroundBattle
{
    Country Attacking { get; }

    Country Defending { get; }
}
