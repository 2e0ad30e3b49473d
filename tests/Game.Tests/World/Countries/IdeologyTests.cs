/*
 * Checks how an Ideology derives its type from the signs of a grid coordinate, and what it
 * announces when that coordinate moves. Moves go through ChangeCoordinate, which throws on a point
 * out of range without storing it or raising onCoordinateChanged. The comparison tests use the
 * static helpers, which look at the type and not at the exact point.
 */
using Quorvale.Ideologies;

namespace Quorvale.Tests.World.Countries;

public sealed class IdeologyTests
{
    /// <summary>
    /// Zero counts as the positive side on x but as the negative side on y: (0, 1) is Fascism, (0,
    /// 0) Liberalism and (-1, 0) Socialism.
    /// </summary>
    [Theory]
    [InlineData(0, 1, IdeologyType.Fascism)]
    [InlineData(0, 0, IdeologyType.Liberalism)]
    [InlineData(3, -3, IdeologyType.Liberalism)]
    [InlineData(-1, 1, IdeologyType.Communism)]
    [InlineData(-1, 0, IdeologyType.Socialism)]
    public void The_type_is_the_quadrant_of_the_coordinate(int x, int y, IdeologyType type) =>
        Assert.Equal(type, new Ideology(new Vector2Int(x, y)).Type);

    [Theory]
    [InlineData(4, 0)]
    [InlineData(0, -4)]
    public void A_coordinate_beyond_three_is_refused_and_nothing_changes(int x, int y)
    {
        var ideology = new Ideology(new Vector2Int(1, 1));
        int notices = 0;
        ideology.onCoordinateChanged += _ => notices++;

        var error = Assert.Throws<InvalidOperationException>(() => ideology.ChangeCoordinate(new Vector2Int(x, y)));

        Assert.Equal($"Abs of ({x}, {y}) coordinates must be less than or equal to 3", error.Message);
        Assert.Equal((new Vector2Int(1, 1), 0), (ideology.Coordinate, notices));
    }

    [Fact]
    public void A_change_of_quadrant_announces_the_type_and_every_change_the_coordinate()
    {
        // The constructor accepts (5, 5), so the limit of 3 binds moves and not starting points.
        var ideology = new Ideology(new Vector2Int(5, 5));
        var notices = new List<string>();
        ideology.onIdeologyTypeChanged += type => notices.Add(type.ToString());
        ideology.onCoordinateChanged += c => notices.Add(c.ToString());

        // From (5, 5) to (2, 3) the type stays Fascism, so the coordinate alone is announced. The
        // move to (3, -3) crosses into Liberalism, and the type is announced before the
        // coordinate.
        ideology.ChangeCoordinate(new Vector2Int(2, 3));
        ideology.ChangeCoordinate(new Vector2Int(3, -3));

        Assert.Equal(new[] { "(2, 3)", "Liberalism", "(3, -3)" }, notices);
        Assert.Equal("Liberalism", ideology.ID);
    }

    [Fact]
    public void Ideologies_compare_by_type()
    {
        Assert.True(Ideology.Compare(new Ideology(new Vector2Int(1, 1)), new Ideology(new Vector2Int(3, 2))));
        Assert.False(Ideology.Compare(new Ideology(new Vector2Int(1, 1)), null));
        Assert.True(Ideology.CompareType(IdeologyType.Socialism, IdeologyType.Socialism));
        Assert.Equal("Communism", Ideology.GetID(IdeologyType.Communism));
    }
}
