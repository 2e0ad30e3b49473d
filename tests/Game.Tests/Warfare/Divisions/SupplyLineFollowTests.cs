namespace Quorvale.Tests.Warfare.Divisions;

/// <summary>
/// A supply line kept up move by move reads, after every move, as the plain rule on a list from the division's tile
/// to the source gives it: cut back to a province already on it, the end replaced beside the next, else put in front,
/// and searched again once it has outgrown the distance.
/// </summary>
[Collection("World statics")]
public class SupplyLineFollowTests
{
    [Theory]
    [InlineData(1, 0)]      // wandering among neighbours
    [InlineData(2, 0)]
    [InlineData(3, 0)]
    [InlineData(4, 3)]      // with now and then a jump across the land
    [InlineData(5, 3)]
    [InlineData(6, 1)]      // jumping all the time
    public void Every_move_leaves_the_line_the_plain_rule_gives(int seed, int jumpEvery)
    {
        using var world = new DivisionWorld();
        Division division = world.SpawnAlpha(2, 1);
        var expected = new PlainLine(world, division.Supply.Line!);
        var land = world.Alpha.provinces.ToArray();
        var random = new Random(seed);

        for (int move = 0; move < 300; move++)
        {
            Province from = world.At(division.Transform.CurrentPosition.x, division.Transform.CurrentPosition.y);
            Province to = jumpEvery > 0 && random.Next(jumpEvery) == 0
                ? land[random.Next(land.Length)]
                : Neighbour(land, from, random);

            division.Transform.Relocate(to);
            expected.Follow(to);

            Assert.Equal(expected.Line, division.Supply.Line!);
        }
    }

    private static Province Neighbour(Province[] land, Province from, Random random)
    {
        Province[] around = land.Where(p => DivisionServices.AreNeighbors(from.Coordinate, p.Coordinate)).ToArray();
        return around[random.Next(around.Length)];
    }

    // The rule on a list kept with the division's tile first.
    private sealed class PlainLine(DivisionWorld world, IEnumerable<Province> searched)
    {
        private int _searchedLength = searched.Count();

        public List<Province> Line { get; } = [.. searched];

        public void Follow(Province province)
        {
            List<Province> line = Line;
            if (ReferenceEquals(line[0], province))
                return;
            if (line.Count == 1)
            {
                if (DivisionServices.AreNeighbors(line[0].Coordinate, province.Coordinate))
                    line.Insert(0, province);
                return;
            }
            int onLine = line.IndexOf(province, 1);
            if (onLine > 0)
                line.RemoveRange(0, onLine);
            else if (DivisionServices.AreNeighbors(line[1].Coordinate, province.Coordinate))
                line[0] = province;
            else
                line.Insert(0, province);
            int distance = DivisionServices.HexSteps(line[0].Coordinate, line[^1].Coordinate);
            if (line.Count <= _searchedLength + DivisionSupply.LineSlack
                || line.Count <= DivisionSupply.LineGrowthFactor * (distance + 1) + DivisionSupply.LineSlack)
                return;
            List<Province>? fresh = SupplyLineSearch.Find(world.Services.Tilemap, world.Services.Algorithms, province, world.Alpha);
            if (fresh is { Count: > 0 })
            {
                line.Clear();
                line.AddRange(fresh);
            }
            _searchedLength = line.Count;
        }
    }
}
