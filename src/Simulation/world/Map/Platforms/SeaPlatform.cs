using Quorvale;

namespace Assets.Scripts.Tiles;

/// <summary>
/// A temporary place on a sea cell where landing divisions wait beside the provinces they attack. It belongs to
/// the country that made it and never has a ground battle defended on it.
/// </summary>
public class SeaPlatform : IPlatform
{
    private readonly Country origin;
    private readonly Vector2Int coordinate;
    private readonly ProvinceDivisionContainer divisionContainer = new();

    public SeaPlatform(Vector2Int coordinate, Country origin)
    {
        this.coordinate = coordinate;
        this.origin = origin;
    }

    public Vector2Int Coordinate => coordinate;

    public ProvinceDivisionContainer DivisionContainer => divisionContainer;

    public IGroundBattle? DefendingGB => null;

    public Country Country => origin;

    public override string ToString() => $"Sea platform {coordinate} of {origin}";
}
