using Quorvale;
using Quorvale.Statistics;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.BuiltInScenario;

/// <summary>
/// The built-in scenario's world on the game clock with the whole economy: taxes, social spending and population,
/// building projects, production, innovation, research, politics, resistance, private investment and the world
/// statistics. No game is led by a player, so every country is computer-run. The game and the registries are the
/// world's own; none is made the process-wide one.
/// </summary>
public sealed class ScenarioEconomy : IDisposable
{
    public ScenarioEconomy(Scenario scenario)
    {
        ScenarioInfo header = scenario.scenarioInfo ?? throw new ArgumentException("The scenario has no header.");
        Header = header;
        World = new ScenarioWorld(scenario);
        Clock = new ClockWorld(header.stepsInDay, header.startDate, publishGame: false);
        CountrySystem countries = World.Countries;
        var taxes = Clock.Add<TaxSystem>("Taxes", handler => handler.Construct(countries));
        Social = Clock.Add<SocialAccumulationHandler>("Social", handler => handler.Construct(countries, taxes));
        Clock.Add<BuildingProjectHandler>("Projects", handler => handler.Construct(World.Cities, Clock.RunningStep));
        Clock.Add<ProductionHandler>("Production", handler => handler.Construct(countries, World.Templates, Clock.Running));
        Clock.Add<InnovatorHandler>("Innovation", handler => handler.Construct(countries));
        Clock.Add<ResearchHandler>("Research", handler => handler.Construct(countries, World.Templates, Clock.Running));
        Clock.Add<PoliticalHandler>("Politics", handler => handler.Construct(countries));
        Clock.Add<ResistanceHandler>("Resistance", handler => handler.Construct(World.Cities));
        Clock.Add<EntrepreneurshipHandler>("Entrepreneurship", handler => handler.Construct(countries, taxes, World.Templates));
        Statistics = new CountryWorldStatisticsModel(countries);
        Statistics.Initialize();
    }

    public ScenarioInfo Header { get; }

    public ScenarioWorld World { get; }

    public ClockWorld Clock { get; }

    public SocialAccumulationHandler Social { get; }

    public CountryWorldStatisticsModel Statistics { get; }

    public IEnumerable<Country> Countries => World.Countries.Countries.Values;

    public string Date => Calculate.Times.StepToDate(Clock.Step, Header);

    /// <summary>Runs the clock at the fastest speed, one step a frame, up to the step of the given date.</summary>
    public void RunUntil(string date)
    {
        if (!Clock.Clock.GameObject.ActiveSelf)
            Clock.Clock.Activate();
        Clock.Time.ChangeSpeed(GameSpeed.Fifth);
        Clock.Time.Resume();
        uint target = Calculate.Times.DateToStep(date, Header.startDate, Header.stepsInDay);
        Clock.Frames((int)(target - Clock.Step), Clock.Settings.GameMaxSpeed.Value);
    }

    public void Dispose()
    {
        Statistics.Dispose();
        Clock.Dispose();
    }
}
