using Assets.Scripts.Tilemap;
using Assets.Scripts.Tiles;
using Quorvale;

namespace Assets.Scripts.BattleSystems;

/// <summary>Embarks divisions in a port: they leave the map, their army and their orders until the landing ends.</summary>
public class LandingStarter
{
    private readonly SeaPlatformSystem _seaPlatformSystem;
    private readonly MapAlgorithms _algorithms;
    private readonly IWarRelations _wars;
    private readonly IRunningGame _game;

    public LandingStarter(SeaPlatformSystem seaPlatformSystem, MapAlgorithms algorithms, IWarRelations wars, IRunningGame game)
    {
        _seaPlatformSystem = seaPlatformSystem;
        _algorithms = algorithms;
        _wars = wars;
        _game = game;
    }

    public event OnValueChange<Landing>? onLandingStarted;

    /// <summary>
    /// Sends the start port owner's divisions of the IDs (an unknown ID is a key-not-found failure, before anything
    /// changes) to the end port. Divisions in a ground battle stay behind; when none is left nothing starts.
    /// </summary>
    public LandingStartingResult TryStart(IEnumerable<ulong> divisionIDs, Province startPort, Province endPort)
    {
        Country country = startPort.Country;
        var divisions = new List<Division>();
        foreach (ulong id in divisionIDs)
            divisions.Add(country.Divisions[id]);

        var landing = new Landing();
        foreach (Division division in divisions)
        {
            if (division.Battle is not null || landing.landingDivisions.Contains(division.UID))
                continue;
            HideDivision(division);
            landing.landingDivisions.Add(division.UID);
        }
        if (landing.landingDivisions.Count == 0)
            return LandingStartingResult.AllDivisionsOnBattle;

        uint now = CurrentStep();
        landing.startStep = now;
        landing.endStep = unchecked(now + Calculate.SeaBattles.GetLandingDurationInSteps(startPort, endPort, StepsInDay()));
        landing.startPoint = startPort.Coordinate;
        landing.endPoints = EndPoints(endPort, country);
        country.landings.Add(landing);
        onLandingStarted?.Invoke(landing);
        return LandingStartingResult.Success;
    }

    /// <summary>Takes the division off the map: its order undone, off its tile, out of its army.</summary>
    public void HideDivision(Division division)
    {
        division.Transform.UndoMovement();
        IPlatform? platform = division.Transform.Platform;
        if (platform is not null)
        {
            platform.DivisionContainer.RemoveDivision(division);
            // A platform lives only while divisions stand on it.
            if (platform is SeaPlatform sea && sea.DivisionContainer.IsEmpty && _seaPlatformSystem.Get(sea.Coordinate) == sea)
                _seaPlatformSystem.Delete(sea);
        }
        division.Army.DetachFromArmy();
    }

    // The end port, then its coastal neighbours the country may enter, last neighbour first.
    private List<Vector2Int> EndPoints(Province endPort, Country country)
    {
        List<Province> coastal = LandingFunctions.GetCoastalNeighbors(endPort, _algorithms.NeighborFinder);
        var points = new List<Vector2Int>(coastal.Count + 1) { endPort.Coordinate };
        for (int i = coastal.Count - 1; i >= 0; i--)
        {
            if (coastal[i].IsPassable(country, _wars))
                points.Add(coastal[i].Coordinate);
        }
        return points;
    }

    private uint CurrentStep() =>
        (_game.Game ?? throw new InvalidOperationException("A landing starts in a running game")).StepNumber;

    private uint StepsInDay() =>
        (_game.Scenario ?? throw new InvalidOperationException("A landing's voyage is counted in the steps of the running scenario")).StepsInDay;
}
