/*
 * Keeps a grid coordinate and its ideology type in step: the constructor and ChangeCoordinate both
 * derive the type through Calculate.Politics.GetIdeology, and the private setters leave outside
 * callers no other way to change either.
 */
using Quorvale;

namespace Quorvale.Ideologies;

/// <summary>A position on the two-axis political grid and the ideology type that follows from it.</summary>
public class Ideology
{
    private const string CoordinateOutOfRangeMessage = "Abs of {0} coordinates must be less than or equal to {1}";

    /// <summary>A record may hold any coordinate, so construction does not test the bound.</summary>
    public Ideology(Vector2Int coordinate)
    {
        Coordinate = coordinate;
        Type = Calculate.Politics.GetIdeology(coordinate);
    }

    public Vector2Int Coordinate { get; private set; }

    public IdeologyType Type { get; private set; }

    public string ID => GetID(Type);

    public event OnValueChange<IdeologyType>? onIdeologyTypeChanged;

    public event OnValueChange<Vector2Int>? onCoordinateChanged;

    public void ChangeCoordinate(Vector2Int coordinate)
    {
        int radius = (int)Constants.politCoordinateRadius;
        // Each axis is tested on its own, so the limit is a square with its edge included; a
        // refused move throws before any state changes.
        if (System.Math.Abs(coordinate.x) > radius || System.Math.Abs(coordinate.y) > radius)
            throw new InvalidOperationException(string.Format(CoordinateOutOfRangeMessage, coordinate, radius));
        Coordinate = coordinate;
        IdeologyType type = Calculate.Politics.GetIdeology(coordinate);
        if (type != Type)
        {
            Type = type;
            // Coordinate and Type are both new by now, so listeners never see a mismatched pair.
            onIdeologyTypeChanged?.Invoke(type);
        }
        // Raised even when the coordinate equals the old one.
        onCoordinateChanged?.Invoke(coordinate);
    }

    /// <summary>
    /// The enum member's name ends up in the full IDs ProtoCountry builds, so renaming a member
    /// changes those lookup keys.
    /// </summary>
    public static string GetID(IdeologyType ideology) => ideology.ToString();

    public static bool CompareType(IdeologyType a, IdeologyType b) => a == b;

    /// <summary>
    /// Coordinates are ignored, and two nulls count as different.
    /// </summary>
    public static bool Compare(Ideology? a, Ideology? b) => a is not null && b is not null && a.Type == b.Type;
}
