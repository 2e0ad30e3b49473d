using Quorvale;

namespace Assets.Scripts.Tiles;

/// <summary>A place where divisions can stand: a province, or a sea platform beside a coast under attack.</summary>
public interface IPlatform
{
    Vector2Int Coordinate { get; }

    ProvinceDivisionContainer DivisionContainer { get; }

    /// <summary>The ground battle defended here, or none.</summary>
    IGroundBattle? DefendingGB { get; }

    /// <summary>The owner.</summary>
    Country Country { get; }
}
