using Assets.Scripts.Tiles;

namespace Quorvale;

/// <summary>The division factory of a running game.</summary>
public class InGameDivisionFactory : DivisionFactory
{
    private readonly DivisionServices _services;
    private readonly SupplyPathHandler _supplyPathHandler;
    private readonly IDivisionVisualizerFactory _markers;

    public InGameDivisionFactory(DivisionServices services, SupplyPathHandler supplyPathHandler,
        IDivisionVisualizerFactory divisionVisualizerFactory)
    {
        _services = services;
        _supplyPathHandler = supplyPathHandler;
        _markers = divisionVisualizerFactory;
    }

    /// <summary>
    /// Builds the division, adds it to its owner's map (a UID already there is an argument failure) and to the
    /// container of its tile, shows the tile's marker, notes its UID, finds its supply and announces it.
    /// </summary>
    public override Division Create(DivisionData data)
    {
        var division = new Division(data, _services);
        IPlatform platform = division.Transform.Platform
            ?? throw new InvalidOperationException(string.Format(
                "Division {0} stands on {1}, where there is neither a province nor a sea platform", data.UID, data.currentPosition));
        division.Owner.Country.Divisions.Add(division.UID, division);
        platform.DivisionContainer.AddDivision(division);
        _markers.Show(platform);
        Division.NoteUID(division.UID);
        _supplyPathHandler.UpdateSupplyStatus(division);
        division.OnCreated();
        return division;
    }

    public override Division Conscript(Conscript conscript)
    {
        City city = _services.Cities.Cities[conscript.cityID];
        Division division = Create(new DivisionData(conscript, city));
        division.OnConscripted();
        return division;
    }

    /// <summary>
    /// The depot entry of the template is found before anything changes, so a missing entry leaves the division
    /// alive. Then the division is deleted, and the share of its status, times its health, of the template's
    /// soldiers (whole ones) goes back to the home city and of its equipment to the owner's depot.
    /// </summary>
    public override void Disband(Division division)
    {
        DepotElement stock = division.Owner.Country.depot.ammunition[division.Template.TemplateID];
        division.Delete();
        float share = Constants.Supply.divisionDisbandReturnPercent[division.Supply.Status] * division.Health.HealthPercent;
        division.Owner.AttachedCity.Demography.DisbandSoldiers((ulong)(share * division.Template.Soldiers));
        stock.Count += share * division.Template.Ammunition;
    }
}
